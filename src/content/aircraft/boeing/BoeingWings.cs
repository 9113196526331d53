using static Skavel.Content.BoeingLines;

namespace Skavel.Content;

/// <summary>The 737's wings and tail. Whatever comes in pairs is modelled on the right.</summary>
internal static class BoeingWings
{
    /// <summary>Shares of the chord.</summary>
    public const float FlapChord = 0.76f, SpoilerChord = 0.62f, RudderChord = 0.7f;

    /// <summary>From x to x, the inner one first.</summary>
    public static readonly (float Root, float Tip)[] Flaps = [(2.05f, 5.8f), (5.8f, 12.2f)];

    public static readonly (float Root, float Tip)[] Spoilers = [(2.3f, 4.3f), (6.1f, 11.6f)];

    private static readonly float[] FlapTracks = [3.75f, 6.9f, 10.2f];

    /// <summary>All that is grey and does not move.</summary>
    public static Shape Fixed() => new Shape(
        MainWing.Panel(1.5f, Flaps[0].Root),
        MainWing.Panel(Flaps[0].Root, Flaps[1].Tip, 0, FlapChord),
        MainWing.Panel(Flaps[1].Tip, WingTip),
        Tailplane.Skin()).Map(BoeingPlan.FromAbove).Add(new(FlapTracks.Select(x => Canoe(x, aft: false))));

    public static Shape Winglet() => MainWing.Panel(WingTip, 17.9f).Map(BoeingPaint.OnWinglet);

    /// <summary>A flap with the tails of its track fairings.</summary>
    public static Shape Flap(float root, float tip) =>
        MainWing.Panel(root + 0.02f, tip - 0.02f, FlapChord).Map(BoeingPlan.FromAbove)
            .Add(new(FlapTracks.Where(x => x > root && x < tip).Select(x => Canoe(x, aft: true))));

    /// <summary>
    /// A flap turns about a line well below the wing, so that it runs out aft as it goes down and opens a slot, as the tracks
    /// carry it.
    /// </summary>
    public static Vector3 FlapHinge(float x) => MainWing.Point(x, FlapChord) - new Vector3(0, 1.6f, 0);

    /// <summary>A row of panels about a metre and a half long.</summary>
    public static Shape Spoiler(float root, float tip)
    {
        float[] edges = [.. Curve.Steps(root, tip, (int)((tip - root) / 1.3f))];
        return new Shape(edges.Zip(edges.Skip(1), (from, to) => Shape.Skin([Edge(from + 0.02f), Edge(to - 0.02f)])))
            .Thicken(0.02f).Map(BoeingPlan.Plain);

        static IEnumerable<Vector3> Edge(float x) =>
            Curve.Steps(SpoilerChord, FlapChord + 0.03f, 2).Select(share => SpoilerPoint(x, share));
    }

    public static Vector3 SpoilerPoint(float x, float share) => MainWing.Point(x, share, 1) + new Vector3(0, 0.022f, 0);

    public static Shape FinAndFillet()
    {
        Wing fillet = new(new(new(4.75f, 0, -9.8f), 6.5f, 0.035f), new(new(6.45f, 0, -15.72f), 1.2f, 0.1f)) { Detail = 7 };
        return new Shape(Fin.Panel(4.4f, 4.9f), Fin.Panel(4.9f, 12, 0, RudderChord), fillet.Skin()).Turn(0, 0, 90)
            .Map(BoeingPaint.FromSide);
    }

    public static Shape Rudder() => Fin.Panel(4.92f, 12, RudderChord).Turn(0, 0, 90).Map(BoeingPaint.FromSide);

    /// <summary>The point of the rudder's hinge at a height.</summary>
    public static Vector3 RudderHinge(float y) => new(0, y, Fin.Point(y, RudderChord).Z);

    /// <summary>The fixed front of a flap track's fairing, or the tail that goes down with the flap.</summary>
    private static Shape Canoe(float x, bool aft)
    {
        Section joint = new(0, 0.19f, -0.52f, 0.08f, 3);
        Hull hull = aft
            ? new(new(0.35f, 0, -0.3f, -0.3f), new(0.25f, 0.14f, -0.46f, 0), joint, new(-0.8f, 0.16f, -0.4f, 0.08f, 3),
                new(-1.75f, 0, -0.08f, -0.06f))
            : new(new(1.9f, 0, -0.05f, -0.05f), new(1.2f, 0.14f, -0.36f, 0.05f, 3), joint, new(-0.02f, 0, -0.2f, -0.2f));
        return hull.Skin(around: 12, steps: 3).Move(MainWing.Point(x, FlapChord, -1)).Map(BoeingPlan.Plain);
    }
}
