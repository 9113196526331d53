using static Skavel.Content.CessnaLines;

namespace Skavel.Content;

/// <summary>The Cessna's fuselage, cut into its pieces. It is slow to make and shared: copy a piece before changing it.</summary>
internal sealed class CessnaShell
{
    private CessnaShell()
    {
        Skin = Fuselage.Skin(around: 44, steps: 2).Map(CessnaPaint.FromSide);
        Markings = CessnaLines.Registration.On(Skin);

        Shape rightDoor = Skin.Copy().Cut(Door, View.Side, point => point.X > 0);
        DoorSkin = Skin.Cut(Door, View.Side, point => point.X < 0);
        DoorGlass = DoorSkin.Glaze(DoorWindow);
        Shape windscreen = Skin.Glaze(Windscreen);
        Glass = new(windscreen, Skin.Glaze(DoorWindow), Skin.Glaze(SideWindow), Skin.Glaze(RearWindow));
        InnerWindscreen = windscreen.Inflate(-0.005f).Flip()
            .Map(vertex => new(vertex.Position.X * 1.2f, vertex.Position.Y - vertex.Position.Z * 0.6f));

        Upholstery lining = CessnaCabin.Lining;
        Shape doorTrim = CessnaCabin.DoorTrim(rightDoor.Inflate(-Upholstery.WallThickness).Flip());
        DoorLining = lining.Shaded(lining.Line(DoorSkin).Add(doorTrim.Mirrored()));
        Shape cabin = lining.Shaded(new(lining.Line(CabinPart(Skin)), doorTrim, CessnaCabin.Structure(), CessnaCabin.Seating()));
        CabinPieces = [cabin.Take(point => point.Z > CessnaCabin.PanelZ), cabin.Take(point => point.Z < -0.6f), cabin];
        CutIntakes();

        Coarse = Fuselage.Skin(around: 20, steps: 1);
        Coarse.Cut(Door, View.Side, point => point.X < 0);
        foreach (Outline window in (Outline[])[Windscreen, DoorWindow, SideWindow, RearWindow])
            Coarse.Cut(window, View.Side);
        Coarse.Inflate(-0.02f);
        PlainCabin = CabinPart(Coarse).Flip().Paint(CessnaCabin.Leather).Add(CessnaCabin.Structure())
            .Add(CessnaCabin.PlainSeating());
    }

    public Shape Skin { get; }
    public Shape Markings { get; }

    /// <summary>The fixed windows, facing outward.</summary>
    public Shape Glass { get; }

    public Shape InnerWindscreen { get; }

    /// <summary>The pilot's door, which opens.</summary>
    public Shape DoorSkin { get; }

    public Shape DoorLining { get; }
    public Shape DoorGlass { get; }

    /// <summary>In pieces, so that what the panel hides is drawn after it, and the back is left out while out of view.</summary>
    public Shape[] CabinPieces { get; }

    /// <summary>A rough skin just inside the real one, for the shadow.</summary>
    public Shape Coarse { get; }

    /// <summary>As much of the cabin as shows through the windows.</summary>
    public Shape PlainCabin { get; }

    public static CessnaShell Shared(AssetCache assets) => assets.Get("Cessna", () => new CessnaShell());

    private static Shape CabinPart(Shape skin) => skin.Copy().Take(point => point.Z is < Firewall + 0.2f and > CabinEnd - 0.2f);

    private void CutIntakes()
    {
        Outline cooling = Outline.Ellipse(0.17f, 0.125f), filter = Outline.Rectangle(0.17f, 0.08f).Rounded(0.02f, 2);
        Skin.SinkIntakes(aheadOf: 1.7f, cooling.Moved(0.245f, 0.765f), cooling.Moved(-0.245f, 0.765f), filter.Moved(0, 0.47f));
    }
}
