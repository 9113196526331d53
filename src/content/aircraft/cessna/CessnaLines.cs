/*
 * Holds the measured shape of the Cessna 172 as constants and read-only outlines, hull stations
 * and wing sections. CessnaShell skins the hull and cuts door and windows out of it, while
 * CessnaPaint draws seams from the same figures, so a change here moves the geometry and its paint
 * together. The bands in CessnaPaint have coordinates of their own and do not follow.
 */
namespace Skavel.Content;

/// <summary>The Cessna 172's three-view drawing, in metres from its origin, which rests half a metre above the ground.</summary>
internal static class CessnaLines
{
    /// <summary>
    /// A wheel's hub is at Ground + WheelRadius, which is y = -0.3.
    /// </summary>
    public const float Ground = -0.5f, WheelRadius = 0.2f, Floor = 0.3f;

    /// <summary>The z of the cabin's two ends.</summary>
    public const float Firewall = 1.07f, CabinEnd = -2;

    public static readonly Registration Registration = new("N172SK", new(-3.5f, 0.6f, 1.4f, 0.28f));
    public static readonly Vector3 PropellerHub = new(0, 0.74f, 2.01f);

    /// <summary>
    /// The stations run from nose to tail, each starting with its z, half width, bottom and top.
    /// The first and last have no width and equal heights, which closes the hull to a point.
    /// </summary>
    public static readonly Hull Fuselage = new(
        new(1.95f, 0, 0.72f, 0.72f),
        new(1.945f, 0.27f, 0.55f, 0.87f, 3, 2.4f, 0.6f),
        new(1.91f, 0.365f, 0.45f, 0.9f, 3, 2.4f, 0.62f),
        new(1.8f, 0.42f, 0.35f, 0.925f, 3, 2.5f, 0.62f),
        new(1.5f, 0.48f, 0.22f, 0.97f, 3, 3, 0.58f),
        new(1.07f, 0.525f, 0.135f, 1.015f, 3.2f, 3.8f, 0.55f),
        new(1, 0.53f, 0.13f, 1.04f, 3.2f, 3.9f, 0.54f),
        new(0.7f, 0.55f, 0.11f, 1.305f, 3.4f, 4.3f, 0.48f),
        new(0.4f, 0.56f, 0.1f, 1.485f, 4.6f, 4.5f, 0.45f),
        new(0.15f, 0.56f, 0.1f, 1.53f, 5.4f, 4.5f, 0.44f),
        new(-0.5f, 0.555f, 0.105f, 1.53f, 5.6f, 4.5f, 0.44f),
        new(-1.15f, 0.5f, 0.15f, 1.44f, 5, 4.2f, 0.44f),
        new(-1.55f, 0.445f, 0.195f, 1.255f, 3.4f, 3.8f, 0.48f),
        new(-1.95f, 0.39f, 0.245f, 1.075f, 3, 3.4f, 0.52f),
        new(-2.2f, 0.36f, 0.275f, 1.04f, 2.8f, 3.2f),
        new(-3.3f, 0.24f, 0.42f, 0.96f, 2.5f, 2.8f),
        new(-4.5f, 0.11f, 0.58f, 0.88f, 2.3f, 2.3f),
        new(-4.95f, 0.055f, 0.64f, 0.85f),
        new(-4.97f, 0, 0.74f, 0.74f));

    // Side views, in (z, y).
    public static readonly Outline Windscreen = Outline.Of(
        (1.09f, 1.05f), (0.9f, 0.955f), (0.48f, 0.935f), (0.25f, 1.385f), (0.4f, 1.45f), (0.4f, 1.7f), (1.09f, 1.7f))
        .Rounded(0.08f);

    /// <summary>
    /// A side view has no x, so the outline fits both flanks; CessnaShell picks the left or right
    /// door by the sign of x.
    /// </summary>
    public static readonly Outline Door =
        Outline.Of((0.49f, 0.27f), (0.475f, 0.91f), (0.24f, 1.365f), (-0.5f, 1.365f), (-0.42f, 0.27f)).Rounded(0.05f, 2);

    /// <summary>
    /// It has to stay inside Door, because the opening door's glass is taken from the door's own
    /// skin.
    /// </summary>
    public static readonly Outline DoorWindow =
        Outline.Of((0.45f, 0.92f), (0.232f, 1.34f), (-0.46f, 1.34f), (-0.43f, 0.92f)).Rounded(0.08f);

    public static readonly Outline SideWindow =
        Outline.Of((-0.54f, 0.92f), (-0.56f, 1.34f), (-1.02f, 1.3f), (-1.45f, 0.95f)).Rounded(0.11f, 3);

    /// <summary>
    /// The top edge reaches y = 1.6, above the roof at this z, so the cut runs right over the back
    /// of the cabin.
    /// </summary>
    public static readonly Outline RearWindow =
        Outline.Of((-1.24f, 1.6f), (-1.24f, 1.27f), (-1.55f, 1.02f), (-1.9f, 1.02f), (-1.93f, 1.3f)).Rounded(0.1f, 3);

    /// <summary>
    /// Half a wing, from the centreline to the tip. A section starts with its leading edge and its
    /// chord: at the root, z = 0.43 and 1.63 put the trailing edge at -1.2.
    /// </summary>
    public static readonly Wing MainWing = new(
        new(new(0, 1.475f, 0.43f), 1.63f, 0.12f, 0.02f, 1.5f),
        new(new(0.55f, 1.475f, 0.43f), 1.63f, 0.12f, 0.02f, 1.5f),
        new(new(2.55f, 1.535f, 0.43f), 1.63f, 0.12f, 0.02f, 1.5f),
        new(new(5.3f, 1.6f, 0.3f), 1.13f, 0.11f, 0.015f),
        new(new(5.42f, 1.6f, 0.27f), 1.1f, 0.09f, 0.015f),
        new(new(5.48f, 1.585f, 0.19f), 1.03f, 0.055f, 0.01f),
        new(new(5.5f, 1.565f, 0.05f), 0.9f, 0.015f));

    /// <summary>
    /// All of it lies behind z = -3, which CessnaPaint.FromAbove relies on to tell it from the
    /// wing.
    /// </summary>
    public static readonly Wing Tailplane = new(
        new(new(0, 0.76f, -3.98f), 1.36f, 0.085f),
        new(new(1.6f, 0.76f, -4.28f), 0.8f, 0.085f),
        new(new(1.69f, 0.76f, -4.33f), 0.71f, 0.065f),
        new(new(1.725f, 0.76f, -4.45f), 0.52f, 0.02f))
    { Detail = 8 };

    /// <summary>Lying on its side: its x is the height.</summary>
    public static readonly Wing Fin = new(
        new(new(0.64f, 0, -4.05f), 1.3f, 0.06f),
        new(new(0.85f, 0, -4.12f), 1.46f, 0.075f),
        new(new(2.13f, 0, -5.27f), 0.74f, 0.085f),
        new(new(2.2f, 0, -5.38f), 0.65f, 0.06f),
        new(new(2.22f, 0, -5.5f), 0.52f, 0.02f))
    { Detail = 8 };
}
