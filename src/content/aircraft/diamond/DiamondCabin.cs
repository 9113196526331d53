using static Skavel.Content.DiamondLines;

namespace Skavel.Content;

/// <summary>The fixed furnishings of the DA42's cabin, in vertex colours.</summary>
internal static class DiamondCabin
{
    /// <summary>The z of the instrument panel's face, and the y of the console's top.</summary>
    public const float PanelZ = 0.76f, ConsoleY = 0.58f;

    public static readonly Color Trim = Color.Hex(0xF0ECE4), Slate = Color.Hex(0x9096A0), Leather = Color.Hex(0xC98F58);
    public static readonly Upholstery Lining = new(Trim, Slate, Sill: 0.76f, Floor);

    /// <summary>Where the pilot's cushion meets its back.</summary>
    public static readonly Vector3 PilotSeat = new(-0.28f, 0.5f, -0.04f);

    /// <summary>The right one.</summary>
    public static readonly Vector3 StickPivot = new(0.255f, 0.49f, 0.5f);

    /// <summary>The panel as the pilot sees it.</summary>
    public static readonly Outline Panel = Outline.Of(
        (-0.585f, 0.635f), (0.585f, 0.635f), (0.585f, 0.85f), (0.555f, 0.97f), (0.49f, 1.035f), (0.36f, 1.062f),
        (0, 1.075f), (-0.36f, 1.062f), (-0.49f, 1.035f), (-0.555f, 0.97f), (-0.585f, 0.85f));

    private static readonly Vector3 RearSeat = new(0.235f, 0.5f, -1.02f);
    private static readonly Color Charcoal = Color.Hex(0x54575E);

    public static Shape Structure()
    {
        Outline console = Outline.Of((-0.7f, Floor), (-0.7f, 0.45f), (-0.1f, ConsoleY), (1, ConsoleY), (1, Floor));
        return new(
            Shape.Skin(Curve.Steps(CabinFront, CabinEnd, 8).Select(FloorAt)).Flip().Paint(Color.Hex(0x3E4148)),
            Fuselage.Bulkhead(CabinFront - 0.02f).Flip().Scale(0.97f, 0.97f, 1).Move(0, 0.005f, 0).Paint(Finishes.Rubber),
            Fuselage.Bulkhead(CabinEnd).Scale(0.96f, 0.96f, 1).Move(0, 0.03f, 0).Paint(Slate),
            Shapes.Extrude(Panel, 0.06f).Move(0, 0, PanelZ + 0.031f).Paint(Finishes.Black),
            Shapes.Extrude(console, 0.16f, bevel: 0.006f).Turn(0, -90, 0).Move(0, -0.001f, 0).Paint(Charcoal),
            Shapes.Box(0.16f, 0.06f, 0.2f).Move(0, 0.607f, PanelZ + 0.1f).Paint(Charcoal),
            // The wing's spars cross under the seats, and hide the wheel wells.
            Shapes.Box(1.02f, 0.14f, 1.2f).Move(0, Floor + 0.08f, -0.18f).Paint(Charcoal),
            GlareShield());

        static Vector3[] FloorAt(float z) => Across(MathF.Max(Floor, Fuselage.At(z).Bottom + 0.08f), z);
    }

    public static Shape Furnishings() => new Shape(
        Seats.Chair(0.4f, 0.52f, Leather, Leather.Shade(0.62f)).Move(PilotSeat),
        Seats.Chair(0.44f, 0.48f, Leather, Leather.Shade(0.62f)).Move(RearSeat),
        Shapes.Lathe(10, (0.07f, 0.36f), (0.06f, 0.46f), (0.035f, 0.5f), (0, 0.52f)).Turn(-90, 0, 0)
            .Move(StickPivot with { Y = 0 })
            .Paint(Finishes.Black),
        Shapes.RoundedBox(0.07f, 0.045f, 0.5f, 0.02f).Move(0.58f, 0.68f, 0.22f).Paint(Charcoal),
        Shapes.RoundedBox(0.03f, 0.12f, 0.3f, 0.012f).Move(0.585f, 0.56f, 0.5f).Paint(Charcoal)).BothSides();

    /// <summary>The overhead lamp, and a handle on each side to pull the canopy down by.</summary>
    public static Shape CanopyFittings() => new(
        Shapes.RoundedBox(0.14f, 0.024f, 0.3f, 0.01f, 1).Move(0, 1.425f, 0.05f).Paint(Slate),
        Shapes.Tube(0.008f, 5, new(0.39f, 1.345f, 0.2f), new(0.37f, 1.325f, 0.18f), new(0.37f, 1.325f, 0),
            new(0.39f, 1.345f, -0.02f))
            .Paint(Charcoal).BothSides());

    /// <summary>Seats and dark displays, for the view through the canopy.</summary>
    public static Shape PlainFurnishings() => new Shape(
        Seats.Plain(0.4f, 0.68f, Leather).Move(PilotSeat),
        Seats.Plain(0.44f, 0.56f, Leather).Move(RearSeat),
        Shapes.Quad(0.3f, 0.21f).Move(0.2f, 0.86f, PanelZ - 0.002f).Paint(Color.Hex(0x1E3A5C))).BothSides();

    /// <summary>A line from wall to wall.</summary>
    private static Vector3[] Across(float y, float z)
    {
        float x = Fuselage.HalfWidthAt(z, y) - 0.012f;
        return [new(-x, y, z), new(x, y, z)];
    }

    // An arched brow over the panel, and the deck that falls from it to the canopy's sill.
    private static Shape GlareShield()
    {
        Vector3[] half =
            [new(0.588f, 0.8f, 0.75f), new(0.555f, 0.965f, 0.74f), new(0.47f, 1.046f, 0.725f), new(0.22f, 1.078f, 0.715f)];
        Vector3[] brow = Curve.Path(4, [.. half.Select(point => point with { X = -point.X }), .. half.Reverse()]);
        Shape deck = Shape.Skin(Curve.Steps(0, 1, 6).Select(t => brow.Select(point =>
        {
            float z = float.Lerp(point.Z, CabinFront - 0.03f, t);
            float y = float.Lerp(point.Y + 0.008f, 0.92f - 0.42f * point.X * point.X, t * (0.5f + 0.5f * t));
            float reach = Across(y, z)[1].X;
            return new Vector3(Math.Clamp(point.X, -reach, reach), y, z);
        })));
        return deck.Paint(Color.Hex(0x3A3C42)).Add(Shapes.Tube(0.01f, 6, brow).Paint(Color.Hex(0x2A2B2F)));
    }
}
