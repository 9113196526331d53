/*
 * Builds the fixed and moving surfaces of the airframe as shapes, and holds the positions that
 * other classes hang lamps, exhaust smoke and hinges on. The shapes are made in the aircraft's own
 * coordinates, already mapped or coloured. The flap and rudder measurements are shared between the
 * fixed part and the cut-out it leaves, so that a moving surface fits its gap.
 */
using static Skavel.Content.DiamondLines;

namespace Skavel.Content;

/// <summary>The DA42's wings, tail, nacelles and small fittings.</summary>
internal static class DiamondAirframe
{
    /// <summary>
    /// Fractions of the chord, counted from the leading edge, at which the fixed part stops and the
    /// moving one begins. Wing cuts its panels at FlapChord only along the spans in Flaps, and
    /// leaves them whole from 1.4 to 2.04 and beyond 4.7.
    /// </summary>
    public const float FlapChord = 0.8f, RudderChord = 0.64f;

    /// <summary>The x of the ends of a wing's two flaps, either side of the nacelle.</summary>
    public static readonly (float From, float To)[] Flaps = [(0.75f, 1.4f), (2.04f, 4.7f)];

    /// <summary>On the right side, where there are two.</summary>
    public static readonly Vector3 WingTipLamp = new(6.46f, 0.825f, 0.27f), TailLamp = new(0, 2.02f, -5.6f),
        BellyLamp = new(0.13f, 0.1f, 0.55f), ExhaustPipe = new(NacelleX + 0.16f, 0.15f, 0.3f);

    /// <summary>The right one, without its flaps.</summary>
    public static Shape Wing() => new Shape(
    [
        Fairings.WingRoot(MainWing, WingRoot, Flaps[0].From, Fuselage),
        .. Flaps.Select(flap => MainWing.Panel(flap.From, flap.To, 0, FlapChord)),
        MainWing.Panel(Flaps[0].To, Flaps[1].From),
        MainWing.Panel(Flaps[1].To, 6.7f),
    ]).Map(CompositePaint.OnWing);

    /// <summary>
    /// Both halves in one shape, unlike Wing, which gives the right one alone.
    /// </summary>
    public static Shape Stabiliser() => Tailplane.Skin().Map(CompositePaint.OnTailplane).BothSides();

    public static Shape FinAndNacelles()
    {
        // The fin's parts are laid out flat like a wing, with x as the height, until the turn at
        // the end stands them up. This fillet therefore climbs from 0.88 to 1.22.
        Wing dorsal = new(
            new(new(0.88f, 0, -3.35f), 1.3f, 0.03f),
            new(new(0.99f, 0, -4.05f), 0.6f, 0.07f),
            new(new(1.22f, 0, -4.48f), 0.25f, 0.12f))
        { Detail = 5 };
        Shape fin = new(Fin.Panel(0.22f, 0.62f), Fin.Panel(0.62f, 1.88f, 0, RudderChord), Fin.Panel(1.88f, 1.93f), dorsal.Skin());

        Shape nacelle = Nacelle.Skin(around: 24, steps: 2).Map(DiamondPaint.OnNacelle);
        Outline cheek = Outline.Ellipse(0.06f, 0.13f, 10);
        // The openings are placed about the nacelle's own centre line, so they must be sunk before
        // it is moved out to NacelleX.
        nacelle.SinkIntakes(aheadOf: 1.2f,
            Outline.Rectangle(0.28f, 0.11f).Rounded(0.05f, 2).Moved(0, 0.41f), cheek.Moved(0.215f, 0.66f),
                cheek.Moved(-0.215f, 0.66f));
        // The nacelles join after the turn and the side mapping, which are for the fin only, and
        // are mirrored on their own so that the fin stays single.
        return fin.Turn(0, 0, 90).Map(CompositePaint.FromSide).Add(nacelle.Move(NacelleX, 0, 0).BothSides());
    }

    /// <summary>
    /// Spans 0.63 to 1.87 in a gap of 0.62 to 1.88, which leaves 0.01 free at each end.
    /// </summary>
    public static Shape Rudder() => Fin.Panel(0.63f, 1.87f, RudderChord).Turn(0, 0, 90).Map(CompositePaint.FromSide);

    /// <summary>The point of the rudder's hinge at a height.</summary>
    public static Vector3 RudderHinge(float y) => new(0, y, Fin.Point(y, RudderChord).Z);

    /// <summary>Aerials, lamps, fuel caps, steps, flap hinges and exhausts, in vertex colours.</summary>
    public static Shape Fittings() => new(
        Fairings.Aerial(new(0, 1.19f, -1.55f), 0.3f),
        Fairings.Aerial(new(0, 0.4f, -2.1f), -0.22f),
        Shapes.Tube(0.01f, 5, new(-4.9f, 0.62f, 0.1f), new(-4.9f, 0.48f, 0.14f), new(-4.9f, 0.47f, 0.3f)).Paint(Finishes.Chrome),
        Lamps.Lens(WingTipLamp, 0.03f, Lamps.Green),
        Lamps.Lens(WingTipLamp, 0.03f, Lamps.Red).Mirrored(),
        Lamps.Lens(TailLamp with { Y = 1.98f }, 0.022f, Lamps.White),
        new Shape(
        [
            Lamps.Lens(BellyLamp with { Y = 0.125f }, 0.05f, Lamps.Warm),
            Shapes.Cylinder(0.05f, 0.012f).Turn(90, 0, 5).Move(MainWing.Point(4.3f, 0.3f, 1)).Paint(Finishes.Steel),
            Shapes.Tube(0.035f, 8, ExhaustPipe + new Vector3(0, 0.12f, 0.2f), ExhaustPipe).Paint(Color.Hex(0x4A403A)),
            Shapes.Tube(0.012f, 5, new(0.36f, 0.3f, -1.3f), new(0.5f, 0.04f, -1.36f), new(0.66f, 0.04f, -1.36f))
                .Paint(Finishes.Black),
            .. Curve.Steps(2.4f, 5.8f, 3).Select(x =>
                Shapes.Sphere(0.03f, 6).Scale(0.5f, 1.3f, 5).Move(MainWing.Point(x, 0.7f, -1.2f)).Paint(Finishes.White)),
        ]).BothSides());
}
