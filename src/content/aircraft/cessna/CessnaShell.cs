using static Skavel.Content.CessnaLines;

namespace Skavel.Content;

/// <summary>The Cessna's fuselage skin, cut into its pieces. It is slow to make and shared: copy a piece before changing it.</summary>
internal sealed class CessnaShell
{
    private const float SealWidth = 0.012f, WallThickness = 0.025f;

    public CessnaShell()
    {
        Skin = Fuselage.Skin(around: 40, steps: 3).Map(CessnaPaint.FromSide);
        Markings = new(
            Skin.Decal(MarkingsArea, View.Side, point => point.X > 0),
            Skin.Decal(MarkingsArea, View.Side, point => point.X < 0, mirrored: true));

        DoorSkin = Skin.Cut(Door, View.Side, point => point.X < 0);
        DoorGlass = Glaze(DoorSkin, DoorWindow);
        WindscreenGlass = Glaze(Skin, Windscreen);
        Glass = new(WindscreenGlass, Glaze(Skin, DoorWindow), Glaze(Skin, SideWindow), Glaze(Skin, RearWindow));
        Lining = Line(Skin.Copy().Take(point => point.Z is < Firewall + 0.1f and > CabinEnd - 0.1f));
        DoorLining = Line(DoorSkin);

        Shape intakes = Skin.Cut(Outline.Ellipse(0.15f, 0.12f).Moved(0.245f, 0.765f), View.Rear, point => point.Z > 1.8f);
        intakes.Add(Skin.Cut(Outline.Ellipse(0.15f, 0.12f).Moved(-0.245f, 0.765f), View.Rear, point => point.Z > 1.8f));
        intakes.Add(Skin.Cut(Outline.Rectangle(0.17f, 0.08f).Rounded(0.02f, 2).Moved(0, 0.47f), View.Rear, point => point.Z > 1.7f));
        Skin.Add(intakes.Rim(0.03f).Flip().Paint(Color.Grey)).Add(intakes.Inflate(-0.03f).Paint(Color.Hex(0x0C0C0E)));
    }

    /// <summary>Where the registration lies in the side view.</summary>
    public static Rect MarkingsArea => new(-3.5f, 0.6f, 1.4f, 0.28f);

    public Shape Skin { get; }
    public Shape Markings { get; }
    public Shape Lining { get; }

    /// <summary>All fixed windows, and the windscreen alone.</summary>
    public Shape Glass { get; }

    public Shape WindscreenGlass { get; }

    /// <summary>The pilot's door, which opens.</summary>
    public Shape DoorSkin { get; }

    public Shape DoorLining { get; }
    public Shape DoorGlass { get; }

    /// <summary>Takes a pane out of a skin, and leaves a rubber seal round the opening.</summary>
    private static Shape Glaze(Shape skin, Outline window)
    {
        Shape seal = skin.Cut(window, View.Side), pane = seal.Cut(window.Grown(-SealWidth), View.Side);
        skin.Add(seal.Paint(Finishes.Rubber));
        return pane;
    }

    /// <summary>The trim inside a skin: pale round the windows, and darker toward the floor, where little light reaches.</summary>
    private static Shape Line(Shape skin)
    {
        Shape upper = skin.Copy().Inflate(-WallThickness).Flip();
        Shape lower = upper.Cut(Outline.Of(new Rect(-3, -1, 5, 1.88f)), View.Side);
        return new(
            upper.Paint(CessnaCabin.Trim),
            lower.Paint(point => CessnaCabin.Leather.Shade(Maths.Lerp(0.5f, 1, (point.Y - Floor) * 1.6f))),
            skin.Rim(WallThickness).Paint(Color.Hex(0x55565A)));
    }
}
