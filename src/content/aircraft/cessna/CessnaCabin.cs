using static Skavel.Content.CessnaLines;

namespace Skavel.Content;

/// <summary>The fixed furnishings of the Cessna's cabin, in vertex colours.</summary>
internal static class CessnaCabin
{
    /// <summary>The z of the instrument panel's face.</summary>
    public const float PanelZ = 0.6f;

    public static readonly Color Trim = Color.Hex(0xC4C0B6), Leather = Color.Hex(0x9C9284), Carpet = Color.Hex(0x34363B);

    /// <summary>Where the pilot's cushion meets its back.</summary>
    public static readonly Vector3 PilotSeat = new(-0.25f, 0.52f, -0.16f);

    /// <summary>The panel as the pilot sees it.</summary>
    public static readonly Outline Panel = Outline.Of(
        (-0.52f, 0.6f), (0.52f, 0.6f), (0.505f, 0.93f), (0.48f, 1.03f), (0.4f, 1.066f), (0, 1.075f), (-0.4f, 1.066f), (-0.48f, 1.03f), (-0.505f, 0.93f));

    public static Shape Furnishings()
    {
        Color dark = Color.Hex(0x5E5850);
        Shape seat = Seats.Chair(0.42f, 0.56f, Leather, dark).Add(Shapes.Box(0.3f, 0.2f, 0.34f).Move(0, -0.18f, 0.2f).Paint(Finishes.Black));
        return new(
            seat.Move(PilotSeat).BothSides(),
            Seats.Chair(0.45f, 0.52f, Leather, dark, headrest: false).Move(0.22f, 0.44f, -1.05f).BothSides(),
            Shape.Skin(Curve.Steps(Firewall, CabinEnd, 8).Select(FloorAt)).Flip().Paint(Carpet),
            Fuselage.Bulkhead(Firewall - 0.02f).Flip().Scale(0.97f, 0.97f, 1).Move(0, 0.01f, 0).Paint(Finishes.Rubber),
            Fuselage.Bulkhead(CabinEnd).Scale(0.97f, 0.97f, 1).Move(0, 0.02f, 0).Paint(dark),
            Shapes.Extrude(Panel, 0.06f).Move(0, 0, PanelZ + 0.031f).Paint(Finishes.Black),
            Pedestal(),
            GlareShield(),
            Headlining(),
            Armrest().Mirrored());

        static Vector3[] FloorAt(float z)
        {
            float y = MathF.Max(Floor, Fuselage.At(z).Bottom + 0.08f), x = Fuselage.HalfWidthAt(z, y) - 0.01f;
            return [new(-x, y, z), new(x, y, z)];
        }
    }

    /// <summary>The one on the pilot's door.</summary>
    public static Shape Armrest() => Shapes.RoundedBox(0.06f, 0.05f, 0.42f, 0.02f).Move(-0.515f, 0.7f, -0.08f).Paint(Color.Hex(0x4A463F));

    private static Shape Pedestal() =>
        Shapes.Extrude(Outline.Of((0.48f, Floor), (0.58f, 0.6f), (0.8f, 0.6f), (0.8f, Floor)), 0.15f, bevel: 0.012f).Turn(0, -90, 0).Paint(Color.Hex(0x3C3E43));

    // A padded brow over the panel, and the deck that slopes from it to the foot of the windscreen.
    private static Shape GlareShield()
    {
        Vector3[] half = [new(0.5f, 0.9f, 0.585f), new(0.485f, 1.01f, 0.565f), new(0.42f, 1.068f, 0.55f), new(0.22f, 1.083f, 0.545f)];
        Vector3[] brow = Curve.Path(4, [.. half.Select(point => point with { X = -point.X }), .. half.Reverse()]);
        Shape deck = Shape.Skin(Curve.Steps(0, 1, 6).Select(t => brow.Select(point =>
        {
            float z = float.Lerp(point.Z, Firewall - 0.03f, t), y = point.Y + 0.01f - t * t * (0.085f + 0.3f * point.X * point.X);
            float reach = Fuselage.HalfWidthAt(z, y) - 0.012f;
            return new Vector3(Math.Clamp(point.X, -MathF.Abs(reach), MathF.Abs(reach)), y, z);
        })));
        return new Shape(deck, deck.Copy().Flip(), Shapes.Tube(0.012f, 8, brow)).Paint(Color.Hex(0x2A2B2E));
    }

    // It hides the wing, which runs through the roof.
    private static Shape Headlining() => new(
        Shape.Skin(((float[])[0.002f, 0.02f, 0.06f, 0.15f, 0.3f, 0.6f, 0.98f]).Select(share =>
        {
            Vector3 point = MainWing.Point(0, share, -1) - new Vector3(0, 0.008f, 0);
            float reach = MathF.Max(0.2f, Fuselage.HalfWidthAt(point.Z, point.Y) - 0.01f);
            return (Vector3[])[point with { X = -reach }, point with { X = reach }];
        })).Paint(Trim),
        Shapes.RoundedBox(0.16f, 0.03f, 0.5f, 0.012f).Move(0, 1.385f, -0.15f).Paint(Trim.Shade(0.8f)),
        Shapes.RoundedBox(0.3f, 0.008f, 0.12f, 0.004f, 1).Move(0.25f, 1.385f, 0.2f).Paint(Color.Hex(0x3A3630)).BothSides());
}
