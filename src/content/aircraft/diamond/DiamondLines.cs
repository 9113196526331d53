/*
 * Holds the DA42's shape as numbers, from which other classes build its skin, cut its openings and
 * paint its seams, so that geometry and artwork agree. Here x runs to the right, y up and z
 * forward, and the wing and nacelle are given for one side or about their own plane, to be
 * mirrored or moved by the user. Hulls are cross-sections from front to back, and wings are
 * sections from the root outward. The outlines depend on one another, because one piece is cut
 * from another.
 */
namespace Skavel.Content;

/// <summary>The DA42's three-view drawing, in metres from its origin, which rests half a metre above the ground.</summary>
internal static class DiamondLines
{
    /// <summary>
    /// WingRoot is the x of the first section of MainWing, and NacelleX is the middle of the right
    /// nacelle, negated for the left one.
    /// </summary>
    public const float Ground = -0.5f, Floor = 0.28f, WingRoot = 0.4f, NacelleX = 1.72f;

    /// <summary>The z of the cabin's two ends.</summary>
    public const float CabinFront = 1.42f, CabinEnd = -1.75f;

    public static readonly Registration Registration = new("OE-FSK", new(-3.85f, 0.625f, 1.25f, 0.25f));

    /// <summary>The right one.</summary>
    public static readonly Vector3 PropellerHub = new(NacelleX, 0.69f, 1.57f);

    /// <summary>
    /// A section starts with its z, half width, bottom and top. The first and last have no width
    /// and equal heights, which closes the hull at both ends; the one at z = 0.2 is 1.24 m wide and
    /// 1.34 m high.
    /// </summary>
    public static readonly Hull Fuselage = new(
        new(2.7f, 0, 0.54f, 0.54f),
        new(2.68f, 0.06f, 0.485f, 0.59f),
        new(2.58f, 0.15f, 0.41f, 0.665f),
        new(2.35f, 0.27f, 0.32f, 0.76f),
        new(1.95f, 0.41f, 0.22f, 0.86f, 2.2f, 2.4f),
        new(1.5f, 0.52f, 0.16f, 0.935f, 2.5f, 2.8f, 0.56f),
        new(1.38f, 0.545f, 0.148f, 0.965f, 2.6f, 3, 0.57f),
        new(1.08f, 0.585f, 0.127f, 1.18f, 2.6f, 3.2f, 0.52f),
        new(0.7f, 0.612f, 0.115f, 1.355f, 2.6f, 3.4f, 0.48f),
        new(0.2f, 0.62f, 0.11f, 1.45f, 2.6f, 3.4f, 0.46f),
        new(-0.4f, 0.61f, 0.115f, 1.435f, 2.6f, 3.4f, 0.46f),
        new(-1, 0.555f, 0.145f, 1.345f, 2.4f, 3, 0.48f),
        new(-1.6f, 0.42f, 0.25f, 1.19f, 2.2f, 2.4f, 0.52f),
        new(-2.2f, 0.27f, 0.41f, 1.045f),
        new(-2.9f, 0.18f, 0.52f, 0.955f),
        new(-3.8f, 0.135f, 0.575f, 0.9f),
        new(-4.9f, 0.085f, 0.62f, 0.85f),
        new(-5.12f, 0.04f, 0.65f, 0.82f),
        new(-5.14f, 0, 0.73f, 0.73f));

    /// <summary>About its own middle plane.</summary>
    public static readonly Hull Nacelle = new(
        new(1.5f, 0, 0.68f, 0.68f),
        new(1.495f, 0.17f, 0.5f, 0.855f),
        new(1.42f, 0.26f, 0.34f, 0.89f, 2.3f, 2.6f, 0.6f),
        new(1.15f, 0.32f, 0.22f, 0.925f, 2.7f, 3, 0.58f),
        new(0.55f, 0.335f, 0.19f, 0.915f, 2.8f, 3, 0.52f),
        new(-0.1f, 0.3f, 0.26f, 0.8f, 2.6f, 2.6f, 0.4f),
        new(-0.7f, 0.22f, 0.32f, 0.59f, 2.3f, 2.3f, 0.35f),
        new(-1.08f, 0.09f, 0.36f, 0.44f),
        new(-1.12f, 0, 0.39f, 0.39f));

    // Side views, in (z, y).
    public static readonly Outline Canopy =
        Outline.Of((1.44f, 0.9f), (1.1f, 0.8f), (-0.12f, 0.82f), (-0.27f, 1.55f), (1.44f, 1.55f)).Rounded(0.1f, 2);

    /// <summary>
    /// The top edge climbs from 1.35 to 1.52 between z = 0.3 and 0.5. Ahead of that it lies above
    /// the roof, so the glass runs over the top; behind, a strip of solid roof remains.
    /// </summary>
    public static readonly Outline CanopyWindow = Outline
        .Of((1.39f, 0.94f), (1.08f, 0.845f), (-0.07f, 0.87f), (-0.16f, 1.32f), (0.3f, 1.35f), (0.5f, 1.52f), (1.39f, 1.52f))
        .Rounded(0.16f, 5);

    /// <summary>
    /// This pane is cut from the canopy's glass, so it has to stay inside CanopyWindow.
    /// </summary>
    public static readonly Outline StormWindow = Outline.Of(new Rect(0.26f, 0.9f, 0.24f, 0.12f)).Rounded(0.035f, 2);

    /// <summary>
    /// It has to stay inside RearDoor, since it glazes the door on the left as well as the fixed
    /// skin on the right.
    /// </summary>
    public static readonly Outline RearWindow =
        Outline.Of((-0.31f, 0.88f), (-0.38f, 1.3f), (-0.95f, 1.22f), (-1.46f, 1), (-1.15f, 0.9f)).Rounded(0.16f, 5);

    /// <summary>
    /// The front edge keeps about 0.1 m behind the canopy's rear edge, which leaves a post between
    /// the two openings: at y = 1.41 they lie at z = -0.33 and -0.24.
    /// </summary>
    public static readonly Outline RearDoor = Outline
        .Of((-0.22f, 0.7f), (-0.33f, 1.41f), (-0.9f, 1.33f), (-1.5f, 1.17f), (-1.5f, 0.9f), (-1.05f, 0.7f)).Rounded(0.07f, 2);

    /// <summary>
    /// A section gives its leading edge, then the chord running back from it: at the root, 1.05 -
    /// 2.3 puts the trailing edge at z = -1.25. The rising cant turns the tip up into a winglet.
    /// </summary>
    public static readonly Wing MainWing = new(
        new(new(WingRoot, 0.34f, 1.05f), 2.3f, 0.14f, 0.01f),
        new(new(0.75f, 0.335f, 0.68f), 1.78f, 0.175f, 0.01f),
        new(new(1.4f, 0.365f, 0.56f), 1.52f, 0.155f, 0.02f),
        new(new(2.04f, 0.41f, 0.52f), 1.34f, 0.15f, 0.025f),
        new(new(6.2f, 0.77f, 0.36f), 0.92f, 0.13f, 0.02f),
        new(new(6.4f, 0.805f, 0.32f), 0.87f, 0.11f, 0.01f, Cant: 20),
        new(new(6.54f, 0.9f, 0.22f), 0.78f, 0.09f, Cant: 48),
        new(new(6.62f, 1.08f, 0.04f), 0.64f, 0.08f, Cant: 72),
        new(new(6.695f, 1.48f, -0.38f), 0.36f, 0.08f, Cant: 79),
        new(new(6.7f, 1.52f, -0.5f), 0.25f, 0.02f, Cant: 79));

    /// <summary>
    /// Negative cants bend the tips down, from y = 1.95 to 1.71.
    /// </summary>
    public static readonly Wing Tailplane = new(
        new(new(0, 1.95f, -4.93f), 0.9f, 0.1f),
        new(new(1.42f, 1.95f, -5.17f), 0.6f, 0.1f),
        new(new(1.56f, 1.925f, -5.22f), 0.56f, 0.09f, Cant: -25),
        new(new(1.66f, 1.83f, -5.35f), 0.47f, 0.08f, Cant: -52),
        new(new(1.73f, 1.71f, -5.58f), 0.28f, 0.02f, Cant: -58))
    { Detail = 8 };

    /// <summary>Lying on its side, the ventral fin included: its x is the height.</summary>
    public static readonly Wing Fin = new(
        new(new(0.22f, 0, -4.85f), 0.45f, 0.03f),
        new(new(0.42f, 0, -4.45f), 0.95f, 0.05f),
        new(new(0.62f, 0, -4.2f), 1.26f, 0.07f),
        new(new(0.9f, 0, -4.27f), 1.25f, 0.09f),
        new(new(1.93f, 0, -4.97f), 0.78f, 0.1f))
    { Detail = 8 };
}
