/*
 * Holds the measured shape of the Cessna 400 as read-only data: hull stations, window and door
 * outlines, wing sections, wheel hubs and the registration's place. Side outlines are in (z, y),
 * while hubs and wing sections are in (x, y, z) with z pointing forward. The parts are fitted to
 * each other by number alone, so moving one means checking its neighbours.
 */
namespace Skavel.Content;

/// <summary>The Cessna 400's three-view drawing, in metres from its origin, which rests half a metre above the ground.</summary>
internal static class Cessna400Lines
{
    /// <summary>
    /// The main wing starts at this x and not at the centreline. The hull is about 0.6 to each side
    /// there, so the root is buried in it.
    /// </summary>
    public const float WingRoot = 0.4f, WheelRadius = 0.2f;

    public static readonly Registration Registration = new("N400SK", new(-3.55f, 0.72f, 1.25f, 0.25f));
    public static readonly Vector3 PropellerHub = new(0, 0.8f, 2.3f);
    /// <summary>
    /// Hub heights are the ground at -0.5 plus the wheel's radius, -0.3; a new WheelRadius does not
    /// change them by itself. MainHub is the wheel on the positive x side.
    /// </summary>
    public static readonly Vector3 NoseHub = new(0, -0.3f, 1.6f), MainHub = new(1.12f, -0.3f, -0.45f);

    /// <summary>
    /// Stations go from nose to tail in falling z, each starting with z, half width, bottom and
    /// top. Both end stations have zero width and equal heights, which closes the hull.
    /// </summary>
    public static readonly Hull Fuselage = new(
        new(2.23f, 0, 0.78f, 0.78f),
        new(2.225f, 0.3f, 0.63f, 0.96f, 2.6f, 2.2f),
        new(2.17f, 0.41f, 0.53f, 0.98f, 2.8f, 2.3f, 0.58f),
        new(1.9f, 0.49f, 0.39f, 1.015f, 2.8f, 2.5f, 0.6f),
        new(1.3f, 0.57f, 0.25f, 1.07f, 2.7f, 2.8f, 0.56f),
        new(1.1f, 0.59f, 0.225f, 1.1f, 2.6f, 2.9f, 0.55f),
        new(0.7f, 0.62f, 0.2f, 1.35f, 2.4f, 3, 0.48f),
        new(0.2f, 0.635f, 0.19f, 1.5f, 2.5f, 3, 0.45f),
        new(-0.4f, 0.625f, 0.2f, 1.52f, 2.5f, 3, 0.45f),
        new(-1.2f, 0.54f, 0.25f, 1.41f, 2.3f, 2.6f, 0.47f),
        new(-2.1f, 0.365f, 0.39f, 1.21f),
        new(-3.1f, 0.21f, 0.56f, 1.07f),
        new(-4.2f, 0.11f, 0.69f, 1),
        new(-4.68f, 0.04f, 0.75f, 0.96f),
        new(-4.7f, 0, 0.85f, 0.85f));

    // Side views, in (z, y).
    public static readonly Outline[] Windows =
    [
        Outline.Of((1.14f, 1.07f), (0.72f, 0.98f), (0.25f, 1.4f), (0.25f, 1.7f), (1.14f, 1.7f)).Rounded(0.1f, 3),
        Outline.Of((0.63f, 0.96f), (0.18f, 1.37f), (-0.5f, 1.38f), (-0.5f, 0.98f)).Rounded(0.14f, 3),
        Outline.Of((-0.63f, 0.99f), (-0.63f, 1.37f), (-1.15f, 1.29f), (-1.7f, 1.05f)).Rounded(0.16f, 3),
    ];

    /// <summary>
    /// It encloses the second of the Windows outlines, so a change to either must keep that window
    /// within the door's edges.
    /// </summary>
    public static readonly Outline Door = Outline.Of((0.7f, 0.94f), (0.2f, 1.44f), (-0.56f, 1.46f), (-0.56f, 0.68f),
        (0.55f, 0.68f)).Rounded(0.08f);

    /// <summary>
    /// Sections run outward to the tip, whose last three rise and cant more and more, from 12 to
    /// 40, to form an upturned end.
    /// </summary>
    public static readonly Wing MainWing = new(
        new(new(WingRoot, 0.37f, 0.85f), 1.95f, 0.12f, 0.015f),
        new(new(0.78f, 0.37f, 0.62f), 1.5f, 0.15f, 0.02f),
        new(new(5.15f, 0.74f, 0.45f), 0.95f, 0.12f, 0.02f),
        new(new(5.36f, 0.77f, 0.36f), 0.86f, 0.09f, 0.01f, Cant: 12),
        new(new(5.46f, 0.81f, 0.15f), 0.68f, 0.06f, Cant: 30),
        new(new(5.5f, 0.86f, -0.2f), 0.38f, 0.02f, Cant: 40));

    /// <summary>
    /// The root's chord of 0.95 ends at z = -4.67, just ahead of the hull's end at -4.7.
    /// </summary>
    public static readonly Wing Tailplane = new(
        new(new(0, 0.9f, -3.72f), 0.95f, 0.1f),
        new(new(1.92f, 0.9f, -4.02f), 0.58f, 0.1f),
        new(new(2.04f, 0.9f, -4.1f), 0.5f, 0.07f),
        new(new(2.09f, 0.9f, -4.3f), 0.3f, 0.02f))
    { Detail = 8 };

    /// <summary>Lying on its side, the ventral strake included: its x is the height.</summary>
    public static readonly Wing Fin = new(
        new(new(0.5f, 0, -4.2f), 0.5f, 0.03f),
        new(new(0.7f, 0, -3.3f), 1.55f, 0.04f),
        new(new(1.04f, 0, -2.8f), 2.1f, 0.04f),
        new(new(1.14f, 0, -3.45f), 1.47f, 0.07f),
        new(new(1.32f, 0, -3.78f), 1.17f, 0.09f),
        new(new(2.14f, 0, -4.42f), 0.66f, 0.09f),
        new(new(2.22f, 0, -4.54f), 0.55f, 0.06f),
        new(new(2.24f, 0, -4.72f), 0.38f, 0.02f))
    { Detail = 8 };
}
