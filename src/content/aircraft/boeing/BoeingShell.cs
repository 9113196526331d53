using static Skavel.Content.BoeingLines;

namespace Skavel.Content;

/// <summary>
/// The 737's fuselage skin, cut into its pieces. It is slow to make and shared: copy a piece before changing it.
/// </summary>
internal sealed class BoeingShell
{
    private static readonly Color Well = Color.Hex(0x4A4D50);

    /// <summary>The right main wheel's well, from above.</summary>
    private static readonly Outline WheelBay = Outline.Ellipse(1.3f, 1.24f).Moved(1.25f, -2.4f);

    public BoeingShell()
    {
        Shape half = Fuselage.Skin(around: 48, steps: 3).Take(point => point.X > 0).Map(BoeingPaint.FromSide);
        Titles = new(
            half.Decal(TitleArea, View.Side, lift: 0.008f),
            half.Mirrored().Decal(TitleArea, View.Side, mirrored: true, lift: 0.008f));

        // The windscreen is drawn as the pilot sees it, the two side windows from the side.
        Glass = new Shape(
            Glaze(half, Outline.Of((0.02f, 3.3f), (0.02f, 3.8f), (0.64f, 3.79f), (0.9f, 3.25f)), View.Rear),
            Glaze(half, Outline.Of((15.27f, 3.25f), (14.95f, 3.79f), (14.42f, 3.78f), (14.42f, 3.2f)), View.Side),
            Glaze(half, Outline.Of((14.38f, 3.21f), (14.38f, 3.78f), (14.02f, 3.74f), (13.88f, 3.38f)), View.Side)).BothSides();

        NoseDoor = half.Cut(Outline.Of(new Rect(-0.1f, 12.95f, 0.5f, 2)), View.Top, point => point.Y < 2);
        half.Add(NoseDoor.Copy().Move(0, 0.25f, 0).Add(NoseDoor.Rim(0.3f).Flip().Take(point => point.X > 0.02f)).Paint(Well));
        NoseDoor.Thicken(0.025f);

        Shape fairing = Fairing.Skin(around: 32, steps: 3).Take(point => point.X > 0).Map(BoeingPaint.Belly);
        Shape bay = fairing.Cut(WheelBay, View.Top, point => point.Y < 1.4f);
        half.Cut(WheelBay.Grown(0.1f), View.Top, point => point.Y < 1.9f);
        half.Add(fairing).Add(bay.Rim(0.3f).Flip().Add(bay.Inflate(-0.3f)).Paint(Well));
        Skin = half.BothSides().Add(Fuselage.Bulkhead(-22.2f).Flip().Paint(Finishes.Rubber).Map(BoeingPaint.Plain));
    }

    /// <summary>Where the airline's name lies in the side view.</summary>
    public static Rect TitleArea => new(1.2f, 3.48f, 9.6f, 1.05f);

    public Shape Skin { get; }
    public Shape Titles { get; }

    /// <summary>Enough of a fuselage to cast its shadow.</summary>
    public Shape Coarse { get; } = Fuselage.Skin(around: 16, steps: 1).Inflate(-0.03f);

    /// <summary>The flight deck's windows, in vertex colours.</summary>
    public Shape Glass { get; }

    /// <summary>The right door of the nose wheel's bay, shut.</summary>
    public Shape NoseDoor { get; }

    /// <summary>Each carries a whole texture.</summary>
    public static Shape CabinWindows()
    {
        Shape pane = Shapes.Plate(Outline.Rectangle(0.24f, 0.34f).Rounded(0.1f, 2))
            .Map(vertex => new(0.5f, 0.5f + vertex.Uv.Y / 0.36f));
        return new Shape(Windows.Select(z => pane.Copy().Move(z, WindowLine, 0)))
            .Bend(point => new(Fuselage.HalfWidthAt(point.X, point.Y) + 0.012f, point.Y, point.X)).BothSides();
    }

    /// <summary>Takes a pane and its metal frame out of the nose.</summary>
    private static Shape Glaze(Shape skin, Outline window, View view)
    {
        Shape frame = skin.Cut(window.Rounded(0.04f, 2), view, point => point.Z > 13);
        Shape pane = frame.Cut(window.Grown(-0.028f).Rounded(0.06f, 2), view);
        return pane.Paint(point => Color.Lerp(Color.Hex(0x090D12), Color.Hex(0x22384A), (point.Y - 3.2f) / 0.6f))
            .Add(frame.Paint(Finishes.Steel));
    }
}
