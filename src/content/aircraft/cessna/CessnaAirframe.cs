/*
 * Makes the Cessna's outer shapes from the wing sections in CessnaLines, in the aircraft's own
 * space with x to the right and z forward. Fixed and moving surfaces are cut from the same section
 * by shares of its chord, so they meet at the hinge line: the same constant ends one panel and
 * starts the other. Most shapes are made for the right side and mirrored. Paint is mapped from the
 * final position, which is why the mapping follows the turns and mirroring.
 */
using static Skavel.Content.CessnaLines;

namespace Skavel.Content;

/// <summary>The Cessna's wings, tail, undercarriage and small fittings.</summary>
internal static class CessnaAirframe
{
    /// <summary>
    /// The right tip. Fittings puts a green lens here and a mirrored red one on the left.
    /// </summary>
    public static readonly Vector3 WingTipLamp = new(5.47f, 1.6f, 0.17f);
    public static readonly Vector3 Beacon = new(0, 2.25f, -5.56f), TailLamp = new(0, 2.05f, -5.99f);
    /// <summary>
    /// On the leading edge, 2.75 m out, with x negated to put it on the left wing. That is within
    /// the pane that Fittings lays from 2.6 to 3 m.
    /// </summary>
    public static readonly Vector3 LandingLamp = MainWing.Point(2.75f, 0) * new Vector3(-1, 1, 1);
    /// <summary>
    /// The open end of the pipe: the tube in Fittings stops here and the exhaust smoke is started
    /// from here.
    /// </summary>
    public static readonly Vector3 ExhaustPipe = new(0.17f, 0.1f, 1.36f);

    /// <summary>
    /// Flap root and tip are metres of span. The two chords are shares counted from the leading
    /// edge, so the flap is the last 30% of the wing and the rudder the last 40% of the fin.
    /// </summary>
    private const float FlapRoot = 0.58f, FlapTip = 2.55f, FlapChord = 0.7f, RudderChord = 0.6f;

    /// <summary>
    /// Taken at mid-span of the flap, 1.565 m out, then centred, so that one hinge serves both
    /// sides.
    /// </summary>
    public static Vector3 FlapHinge => MainWing.Point((FlapRoot + FlapTip) / 2, FlapChord) with { X = 0 };

    public static Shape Wings()
    {
        Shape elevator = Tailplane.Panel(0.07f, 1.725f, 0.58f);
        // Cuts a notch at the centreline, 0.08 m wide each side at its front and 0.3 m at its
        // rear. It has to come before the rim is made, so that the rim follows the new edge.
        elevator.Cut(Outline.Of((0, -4.85f), (0.08f, -4.85f), (0.3f, -5.4f), (0, -5.4f)), View.Top);
        // The wing is in three spans so that the middle one can stop at 70% of the chord and leave
        // the flap's bay open.
        return new Shape(
            MainWing.Panel(0, FlapRoot),
            MainWing.Panel(FlapRoot, FlapTip, 0, FlapChord),
            MainWing.Panel(FlapTip, 5.5f),
            Tailplane.Panel(0, 1.725f, 0, 0.58f),
            elevator.Add(elevator.Rim(0.02f))).BothSides().Map(CessnaPaint.FromAbove);
    }

    /// <summary>
    /// Made 10 mm short at each end to clear the bay's sides, and kept apart from the wings so that
    /// it can turn.
    /// </summary>
    public static Shape Flaps() =>
        MainWing.Panel(FlapRoot + 0.01f, FlapTip - 0.01f, FlapChord).BothSides().Map(CessnaPaint.FromAbove);

    public static Shape FinAndStruts()
    {
        // Laid out like a wing, so x here is the height: it rises from 0.92 to 1.36 m once the
        // turn by 90 degrees stands it up with the fin.
        Wing dorsal = new(
            new(new(0.92f, 0, -2.3f), 2.3f, 0.03f),
            new(new(1.08f, 0, -3.6f), 1.1f, 0.05f),
            new(new(1.19f, 0, -4.25f), 0.5f, 0.1f),
            new(new(1.36f, 0, -4.57f), 0.3f, 0.12f))
        { Detail = 5 };
        Vector3 foot = new(0.44f, 0.165f, 0.58f), head = MainWing.Point(2.5f, 0.22f, -0.5f);
        // The stations crowd towards both ends, which keeps the thicker end sections short.
        Vector3[] run = [.. ((float[])[0, 0.05f, 0.08f, 0.9f, 0.93f, 1]).Select(t => Vector3.Lerp(foot, head, t))];
        Shape strut = Shapes.Sweep(Fairings.Streamline(0.13f), run, Vector3.UnitZ, size: t => t is < 0.3f or > 0.7f ? 1.35f : 1);
        // The fin stops at the rudder's chord. The struts are added after the turn, since they are
        // already in place and would be tipped over by it.
        return new Shape(Fin.Panel(0.85f, 2.22f, 0, RudderChord), dorsal.Skin()).Turn(0, 0, 90).Map(CessnaPaint.FromSide)
            .Add(strut.BothSides().Map(CessnaPaint.Plain));
    }

    /// <summary>
    /// The rest of the fin's chord, but from 0.64 m up where the fin starts at 0.85, so it reaches
    /// lower than the fin does.
    /// </summary>
    public static Shape Rudder() => Fin.Panel(0.64f, 2.22f, RudderChord).Turn(0, 0, 90).Map(CessnaPaint.FromSide);

    /// <summary>The point of the rudder's hinge at a height.</summary>
    public static Vector3 RudderHinge(float y) => new(0, y, Fin.Point(y, RudderChord).Z);

    /// <summary>
    /// A wheel's spat and leg about its hub. The leg ends inside the fuselage, so that it can follow the suspension.
    /// </summary>
    public static Shape Spat(Vector3 hub)
    {
        Shape spat = Fairings.Spat();
        // The paint is looked up at the wheel's place on the aircraft, while the spat itself stays
        // about its hub. Without the added hub, every spat would take its colours from around the
        // aircraft's origin.
        spat.Map(vertex => CessnaPaint.FromSide(vertex with { Position = vertex.Position + hub }));
        // Exactly zero means the nose wheel. It has to return here: the sign used for the main
        // legs would be 0 and flatten its leg.
        if (hub.X == 0)
        {
            return spat.Add(new Shape(
                Shapes.Tube(0.024f, 8, new(0, 0.2f, 0), new(0, 0.45f, -0.02f)).Paint(Finishes.Chrome),
                Shapes.Tube(0.038f, 8, new(0, 0.36f, -0.013f), new(0, 0.8f, -0.05f)),
                Shapes.Tube(0.012f, 5, new(0, 0.23f, -0.02f), new(0, 0.31f, -0.13f), new(0, 0.39f, -0.03f))
                    .Paint(Finishes.Steel)).Map(CessnaPaint.Plain));
        }
        // Runs from the hub inwards, towards negative x, which suits the right wheel.
        Vector3[] bow =
            Curve.Path(3, new(-0.06f, 0.03f, 0), new(-0.3f, 0.24f, 0.01f), new(-0.7f, 0.52f, 0.04f), new(-0.9f, 0.56f, 0.05f));
        // The section grows from 0.75 of its size at the hub to 1.5 at the fuselage.
        Shape leg = Shapes.Sweep(Fairings.Streamline(0.13f), bow, Vector3.UnitZ, size: t => 0.75f + 0.75f * t);
        leg.Add(Shapes.RoundedBox(0.1f, 0.012f, 0.12f, 0.005f, 1).Move(-0.42f, 0.34f, 0.1f).Paint(Finishes.Black));
        // Keeps the leg as it is for the right wheel and mirrors it for the left.
        return spat.Add(leg.Map(CessnaPaint.Plain).Scale(MathF.Sign(hub.X), 1, 1));
    }

    /// <summary>Aerials, lamps, fuel caps, pitot tube and exhaust, in vertex colours.</summary>
    public static Shape Fittings() => new(
        Shapes.Sweep(Fairings.Streamline(0.045f), [new(0.25f, 1.55f, -0.35f), new(0.25f, 1.7f, -0.42f), new(0.25f, 2, -0.68f)],
            Vector3.UnitZ, t => 1.3f - t)
            .Paint(Finishes.White).BothSides(),
        Shapes.Sphere(0.04f, 8).Scale(1, 0.5f, 1.6f).Move(0, 1.59f, -0.05f).Paint(Finishes.White),
        Shapes.Tube(0.005f, 4, new(0.1f, 1.01f, -2.3f), new(0.1f, 1.35f, -2.42f)).Paint(Finishes.Black),
        Shapes.Tube(0.005f, 4, new(0, 2.03f, -5.35f), new(0.45f, 2.03f, -5.7f)).Paint(Finishes.Steel).BothSides(),
        Shapes.Tube(0.011f, 6, new(-2.85f, 1.49f, 0.15f), new(-2.85f, 1.37f, 0.19f), new(-2.85f, 1.36f, 0.36f))
            .Paint(Finishes.Chrome),
        Shapes.Cylinder(0.045f, 0.025f).Turn(90, 0, 0).Move(MainWing.Point(0.95f, 0.3f, 1)).Paint(Finishes.Red).BothSides(),
        Shapes.Tube(0.028f, 8, ExhaustPipe + new Vector3(0, 0.16f, 0.08f), ExhaustPipe).Paint(Color.Hex(0x4A403A)),
        Shapes.Tube(0.008f, 4, new(0, 0.6f, -4.6f), new(0, 0.53f, -4.68f), new(0, 0.61f, -4.73f)).Paint(Finishes.Steel),
        OutsideHandle().Mirrored(),
        MainWing.Panel(2.6f, 3, 0, 0.035f).Inflate(0.003f).Mirrored().Paint(Color.Hex(0x9FB0BC)),
        Lamps.Lens(WingTipLamp, 0.028f, Lamps.Green),
        Lamps.Lens(WingTipLamp, 0.028f, Lamps.Red).Mirrored(),
        Shapes.Lathe(8, (0.03f, -0.06f), (0.03f, 0.03f), (0.018f, 0.055f), (0, 0.06f)).Turn(-90, 0, 0).Move(Beacon)
            .Paint(Finishes.Red));

    /// <summary>The one on the pilot's door.</summary>
    public static Shape OutsideHandle() =>
        Shapes.RoundedBox(0.014f, 0.028f, 0.13f, 0.006f, 1).Move(-0.56f, 0.84f, -0.3f).Paint(Finishes.Steel);
}
