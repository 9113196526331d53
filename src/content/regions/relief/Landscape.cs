using System.Collections.Concurrent;

namespace Skavel.Content;

/// <summary>A region's ground: its landmasses and earthworks as one surface. Points are the scenery's x and z.</summary>
internal sealed class Landscape
{
    /// <summary>Makes a tile 197 km across.</summary>
    private const int Levels = 10;

    /// <summary>Metres over which the land falls away toward a tile's edge, so that the next tile joins it.</summary>
    private const float Margin = 14_000;

    private readonly Region region;
    private readonly Earthworks[] works;
    private readonly Rect tile;
    private readonly float ceiling;
    private readonly PatchPainter painter;
    private readonly ConcurrentDictionary<int, Lazy<TerrainData>> terrains = new();

    public Landscape(Region region, AssetCache assets)
    {
        this.region = region;
        works = [.. region.Airports.Select(airport => airport.Earthworks(region.SeaLevel)),
            .. region.Highways?.Earthworks(region.SeaLevel) ?? []];
        Spot[][] coast = Coast.Load(region.Scene);
        Reliefs = [.. region.Landmasses.AsParallel().AsOrdered().Select(land => new Relief(land, coast, works))];
        painter = new(this, region, Grain.Of(assets));
        Vector2 min = Reliefs.Select(relief => relief.Area.Min).Aggregate(Vector2.Min);
        Vector2 max = Reliefs.Select(relief => relief.Area.Max).Aggregate(Vector2.Max);
        float size = TerrainData.FinestPatch * (1 << Levels);
        tile = new((min + max) / 2 - new Vector2(size / 2), new(size));
        ceiling = Reliefs.Max(relief => relief.Ceiling);
    }

    public Relief[] Reliefs { get; }

    /// <summary>
    /// The ground as a terrain whose baked colours are halved along a side that many times, as the texture level asks. Patches
    /// made at one level are never shown at another.
    /// </summary>
    public TerrainData TerrainAt(int halvings) => terrains.GetOrAdd(Math.Clamp(halvings, 0, PatchPainter.MostHalvings), level =>
        new(() => new(new Detailed(this, level), tile.Centre, Levels, ceiling)
        {
            Covers = [.. new Woods(this, region.Biome).Covers(), .. new Houses(this, region.Biome).Covers()],
        })).Value;

    public float HeightAt(Vector2 point, float spacing) => At(point, spacing).Height;

    /// <summary>One for each landmass. A mainland also has fine ones around its airports and a coarse one of the whole tile.</summary>
    public (Rect Area, Texture Picture)[] Charts()
    {
        const float Fine = 40, Coarse = 700, MostPixels = 600_000, AroundAirport = 7000;
        IEnumerable<(Rect Area, float Spacing)> sheets = Reliefs.Select(relief =>
            (relief.Area, MathF.Max(Fine, MathF.Sqrt(relief.Area.Width * relief.Area.Height / MostPixels))));
        if (region.Landmasses[0].IsMainland)
        {
            sheets = region.Airports.Select(airport => (new Rect(airport.Position.X, airport.Position.Z, 0, 0).Grown(AroundAirport), Fine))
                .Concat(sheets).Append((tile, Coarse));
        }
        return [.. sheets.Select(sheet => (sheet.Area, painter.Chart(sheet.Area, (int)(sheet.Area.Width / sheet.Spacing))))];
    }

    public Ground At(Vector2 point, float spacing)
    {
        foreach (Relief relief in Reliefs)
        {
            if (!relief.Covers(point))
                continue;
            Ground ground = relief.At(point, spacing);
            foreach (Earthworks earthworks in works)
                earthworks.Grade(point, spacing, ref ground);
            FallAway(point, ref ground);
            return ground;
        }
        return Ground.OpenSea;
    }

    private void FallAway(Vector2 point, ref Ground ground)
    {
        Vector2 room = tile.Size / 2 - Vector2.Abs(point - tile.Centre);
        float inside = MathF.Min(room.X, room.Y) / Margin;
        if (inside >= 1)
            return;
        float kept = Maths.SmoothStep(0, 1, inside * (1 + (1 - inside) * Fractal.Clouds(point, 9000, 2000, 60)));
        ground.Height = float.Lerp(region.Water is null ? region.Landmasses[0].Plain : -Ground.Abyss, ground.Height, kept);
        (ground.Slope, ground.Ice, ground.Town) = (ground.Slope * kept, ground.Ice * kept, 0);
    }

    private sealed class Detailed(Landscape land, int halvings) : ITerrainSource
    {
        public float HeightAt(Vector2 point, float spacing) => land.HeightAt(point, spacing);

        public Material Dress(Rect square) => land.painter.Dress(square, null, halvings);

        public Material Dress(Rect square, Material? reused) => land.painter.Dress(square, reused, halvings);
    }
}
