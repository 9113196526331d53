namespace Skavel.Content;

/// <summary>The sea shows one depth map at a time: this keeps it that of the landmass nearest to the aircraft.</summary>
internal sealed class Shallows(DepthMap[] maps, SceneObject aircraft) : Component
{
    private DepthMap? shown;

    public static DepthMap[] Sound(Landscape land) => [.. land.Reliefs.Select(relief => Sound(land, relief))];

    protected override void OnFrame()
    {
        Vector3 position = Owner.Parent!.ToLocalPoint(aircraft.Position);
        DepthMap nearest = maps[0];
        foreach (DepthMap map in maps)
        {
            if (Distance(map) < Distance(nearest))
                nearest = map;
        }
        if (nearest != shown)
            (shown = nearest).ShowOn(Owner);

        float Distance(DepthMap map) => map.Area.DistanceTo(new(position.X, position.Z));
    }

    private static int Pixels(Rect area) => area.Width > 100_000 ? 2048 : 1024;

    /// <summary>The water deepens toward the map's edge, beyond which it is all deep.</summary>
    private static DepthMap Sound(Landscape land, Relief relief) => new(relief.Area, Pixels(relief.Area), (x, z) =>
    {
        if (relief.IsInland(new(x, z)))
            return 0;
        float rim = Maths.SmoothStep(0, 600, relief.Area.Grown(-600).DistanceTo(new(x, z)));
        return rim * DepthMap.Deepest - land.HeightAt(new(x, z), TerrainData.FinestSpacing);
    });
}
