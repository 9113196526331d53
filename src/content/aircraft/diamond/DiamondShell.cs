using static Skavel.Content.DiamondLines;

namespace Skavel.Content;

/// <summary>The DA42's fuselage, cut into its pieces. It is slow to make and shared: copy a piece before changing it.</summary>
internal sealed class DiamondShell
{
    private DiamondShell()
    {
        Skin = Fuselage.Skin(around: 44, steps: 2).Map(CompositePaint.FromSide);
        Markings = DiamondLines.Registration.On(Skin);
        NoseDoor = DiamondGear.Hatch(Skin, new(0.002f, 1.26f, 0.15f, 1.16f), below: 0.5f);

        CanopySkin = Skin.Cut(Canopy, View.Side);
        CanopyGlass = CanopySkin.Glaze(CanopyWindow, sealWidth: 0.011f);
        StormPane = CanopyGlass.Cut(StormWindow, View.Side, point => point.X < 0);
        DoorSkin = Skin.Cut(RearDoor, View.Side, point => point.X < 0);
        DoorGlass = DoorSkin.Glaze(RearWindow);
        Glass = Skin.Glaze(RearWindow);

        Upholstery lining = DiamondCabin.Lining;
        CanopyLining = lining.Shaded(lining.Line(CanopySkin).Add(DiamondCabin.CanopyFittings()));
        DoorLining = lining.Shaded(lining.Line(DoorSkin));
        Shape cabin = lining.Shaded(new(lining.Line(CabinPart(Skin)), DiamondCabin.Structure(), DiamondCabin.Furnishings()));
        CabinPieces = [cabin.Take(point => point.Z > 0.45f), cabin.Take(point => point.Y < 0.65f), cabin];
        InnerCanopy = CanopyGlass.Copy().Inflate(-0.005f).Flip().Map(vertex => AroundThePilot(vertex.Position));

        Coarse = Fuselage.Skin(around: 20, steps: 1);
        Coarse.Cut(Canopy, View.Side);
        Coarse.Cut(RearDoor, View.Side, point => point.X < 0);
        Coarse.Cut(RearWindow, View.Side);
        Coarse.Inflate(-0.015f);
    }

    public Shape Skin { get; }
    public Shape Markings { get; }

    /// <summary>What lies ahead of the pilot, below and behind: seldom are all three in view.</summary>
    public Shape[] CabinPieces { get; }

    /// <summary>The one fixed window.</summary>
    public Shape Glass { get; }

    /// <summary>A rough skin just inside the real one, for the shadow.</summary>
    public Shape Coarse { get; }

    public Shape CanopySkin { get; }
    public Shape CanopyGlass { get; }
    public Shape CanopyLining { get; }
    public Shape InnerCanopy { get; }

    /// <summary>The small window in the canopy beside the pilot.</summary>
    public Shape StormPane { get; }

    /// <summary>The passengers' door, on the left.</summary>
    public Shape DoorSkin { get; }

    public Shape DoorGlass { get; }
    public Shape DoorLining { get; }

    /// <summary>The right door of the nose wheel's bay, shut.</summary>
    public Shape NoseDoor { get; }

    public static DiamondShell Shared(AssetCache assets) => assets.Get("Diamond", () => new DiamondShell());

    public static Shape CabinPart(Shape skin) => skin.Copy().Take(point => point.Z is < CabinFront + 0.2f and > CabinEnd - 0.3f);

    /// <summary>Bearing and elevation, as metres on a ball of the canopy's size: raindrops stay round on every side.</summary>
    private static Vector2 AroundThePilot(Vector3 point)
    {
        Vector3 sight = point - new Vector3(0, 0.9f, -0.2f);
        return 0.8f * new Vector2(MathF.Atan2(sight.X, sight.Z), MathF.Atan2(sight.Y, float.Hypot(sight.X, sight.Z)));
    }
}
