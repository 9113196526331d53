/*
 * Shapes the engine as separate pieces, so that the sleeve can slide and the fan can spin while
 * the rest stays still. Most pieces are profiles that Turned spins round the engine's axis,
 * flattens below and moves into place. Neighbouring profiles share their end points, so a change
 * to one rim must be made in the other piece too.
 */
using static Skavel.Content.BoeingLines;

namespace Skavel.Content;

/// <summary>The 737's right engine. Profiles are (radius, z).</summary>
internal static class BoeingEngine
{
    /// <summary>
    /// The blades reach from 0.06 ahead of the hub to 0.08 behind it, so at 3.55 their rear edges,
    /// at 3.47, just clear the black disc at 3.45 that closes the intake.
    /// </summary>
    public static readonly Vector3 FanHub = EngineAxis with { Z = 3.55f };

    /// <summary>Metres that the reverser's sleeve slides aft.</summary>
    public const float ReverserTravel = 0.5f;

    private const int Sides = 32, Blades = 24;

    private static readonly Color Duct = Color.Hex(0x55585D), Scorched = Color.Hex(0x6E6862);

    public static Shape Cowl() =>
        Turned((1.12f, 2.3f), (1.135f, 2.8f), (1.11f, 3.35f), (1.05f, 3.8f), (0.975f, 4.1f)).Map(BoeingPaint.OnNacelle);

    /// <summary>
    /// The second profile runs from the outer skin's front rim back along the inside, closing the
    /// section. Slid aft by ReverserTravel, the front edge goes from 2.29 to 1.79 and bares the
    /// dark band that Metal has there.
    /// </summary>
    public static Shape Sleeve() => Turned((0.87f, 1), (0.99f, 1.45f), (1.08f, 1.9f), (1.12f, 2.29f)).Map(BoeingPaint.OnNacelle)
        .Add(Turned((1.12f, 2.29f), (0.9f, 2.29f), (0.85f, 1), (0.87f, 1)).Paint(Duct).Map(BoeingPaint.Plain));

    /// <summary>
    /// Moved sideways only: its heights are already the aircraft's, not measured from the engine's
    /// axis.
    /// </summary>
    public static Shape Pylon() => new Hull(
        new(3.5f, 0, 2.05f, 2.05f), new(2.9f, 0.17f, 1.9f, 2.26f, 2.6f), new(1.6f, 0.22f, 1.5f, 2.36f, 3, 4),
        new(0.7f, 0.22f, 1.4f, 2.36f, 3, 4), new(-0.6f, 0.19f, 1.5f, 2.1f, 3, 3), new(-2.6f, 0, 1.9f, 1.95f))
        .Skin(around: 14, steps: 3).Move(EngineAxis.X, 0, 0).Map(BoeingPlan.Plain);

    /// <summary>Lip, intake, reverser cascades, core and plug, in vertex colours.</summary>
    public static Shape Metal() => new(
        Turned((0.975f, 4.1f), (0.93f, 4.22f), (0.885f, 4.285f), (0.845f, 4.3f), (0.805f, 4.27f), (0.78f, 4.18f), (0.77f, 4.08f))
            .Paint(Finishes.Chrome),
        Turned((0.77f, 4.08f), (0.79f, 3.45f)).Paint(point =>
            Color.Lerp(Finishes.Black, Finishes.Steel, (point.Z - 3.4f) / 0.8f)),
        Turned((0.79f, 3.45f), (0, 3.45f)).Paint(Color.Black),
        Turned((0, 1.7f), (1, 1.7f), (1.03f, 2.3f), (1.12f, 2.3f)).Paint(Finishes.Rubber),
        Turned((0.43f, 0.05f), (0.56f, 0.5f), (0.66f, 1.1f), (0.68f, 1.7f)).Paint(Finishes.Steel),
        Turned((0, 0.2f), (0.36f, 0.2f), (0.37f, -0.3f)).Paint(Finishes.Rubber),
        Turned((0.37f, -0.3f), (0.43f, 0.05f)).Paint(Scorched),
        Turned((0, -0.95f), (0.17f, -0.55f), (0.27f, -0.2f), (0.28f, 0.2f)).Paint(Scorched),
        Shapes.Extrude(Outline.Of((0, 0), (0.22f, -0.75f), (0.22f, -1), (0, -1)), 0.02f).Turn(90, 0, 0).Turn(0, 0, 135)
            .Move(EngineAxis + new Vector3(-0.76f, 0.76f, 3.5f)).Paint(Finishes.Chrome));

    /// <summary>Blades and spinner about the origin; the white mark shows it turning.</summary>
    public static Shape Fan()
    {
        // Here t runs from root to tip and edge from front to back. The square of t sweeps the
        // blade more towards the tip, where its front edge is 14 degrees round and its rear edge
        // 25.
        Shape blade = Shape.Skin(Curve.Steps(0, 1, 3).Select(t => Curve.Steps(0, 1, 1).Select(edge =>
            new Vector3(Symbols.Polar(11 * edge + 14 * t * t, float.Lerp(0.22f, 0.78f, t)), 0.06f - 0.14f * edge))))
            .Paint(point => point.Z > 0 ? Finishes.Chrome : Duct);
        Shape spinner = Shapes.Lathe(16, (0.27f, 0), (0.2f, 0.2f), (0.1f, 0.36f), (0, 0.44f)).Paint(Finishes.Black);
        Outline swirl = Outline.Of((0, 0.04f), (0.1f, 0.04f), (0.19f, -0.07f), (0.15f, 0.1f), (0.05f, 0.13f));
        spinner.Add(spinner.Cut(swirl, View.Rear).Paint(Finishes.White));
        return spinner.Add(new(Enumerable.Range(0, Blades).Select(i => blade.Copy().Turn(0, 0, 360f * i / Blades))));
    }

    /// <summary>
    /// The bend must come before the move, since Flattened measures the radius from the origin.
    /// </summary>
    private static Shape Turned(params (float Radius, float Z)[] profile) =>
        Shapes.Lathe(profile.Max(p => p.Radius) > 0.7f ? Sides : 16, profile).Bend(Flattened).Smooth().Move(EngineAxis);

    // The nacelle hangs so low that its underside is flat and its cheeks are full; what lies within the fan's rim stays round.
    private static Vector3 Flattened(Vector3 point)
    {
        const float squareness = 2.7f;
        float radius = point.AsVector2().Length();
        if (point.Y >= 0 || radius < 0.7f)
            return point;
        // Scaling by radius / reach turns the circle into a rounded square. Straight down the two
        // are equal, so only the 0.87 acts and -1 becomes -0.87; at (0.8, -0.8) the ratio is about
        // 1.09, which pushes the cheek out to 0.875.
        float reach = MathF.Pow(MathF.Pow(MathF.Abs(point.X), squareness) + MathF.Pow(-point.Y, squareness), 1 / squareness);
        // Fades the bend in from nothing at radius 0.7, where the early return ends, so no step
        // shows. At radius 0.8 and z 1.9 both factors are 0.5 and a quarter of it applies.
        float share = Maths.InverseLerp(0.7f, 0.9f, radius) * Maths.InverseLerp(0.8f, 3, point.Z);
        return Vector3.Lerp(point, point * new Vector3(radius / reach, 0.87f * radius / reach, 1), share);
    }
}
