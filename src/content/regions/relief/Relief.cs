namespace Skavel.Content;

/// <summary>A landmass worked out on a grid: its sketch raised into hills, bent toward its airports, and eroded.</summary>
internal sealed class Relief
{
    private readonly Landmass land;
    private readonly Field heights, inland, streams, rivers, towns, ice;

    public Relief(Landmass land, Spot[][] coast, IReadOnlyList<Earthworks> works)
    {
        this.land = land;
        Vector2 corner = land.Locate(land.SouthWest);
        Area = new(corner, land.Locate(land.NorthEast) - corner);
        Vector2[][] rings = [.. coast.Select(ring => ring.Select(spot => (land.Locate(spot) - corner) / land.Cell).ToArray())];
        inland = Coast.Inland(rings, (int)(Area.Width / land.Cell) + 1, (int)(Area.Height / land.Cell) + 1, land.Cell);

        Sketch sketch = new(land);
        inland.Fill((x, y) => sketch.Inland(PointOf(x, y), inland[x, y]));
        rivers = NewField().Fill((_, _) => Ground.NoRiver);
        heights = OnLand((x, y) => Bend(x, y, sketch.HeightAt(PointOf(x, y), inland[x, y], out rivers[x, y]), 1));
        Field bedrock = OnLand((x, y) => Bend(x, y, heights[x, y] - land.Incision, 2));
        Field drained = new Erosion(heights, bedrock, IsOutlet, land).Run();
        streams = OnLand((x, y) => Maths.Clamp01(MathF.Log2(drained[x, y]) / 12));
        ice = OnLand((x, y) => sketch.Freeze(PointOf(x, y), ref heights[x, y]));
        heights = OnLand((x, y) => Bend(x, y, MathF.Max(heights[x, y], sketch.SummitAt(PointOf(x, y))), 0.6f));
        towns = OnLand((x, y) => sketch.TownAt(PointOf(x, y)));
        Ceiling = heights.Values.Max() + 3 * land.Cell;

        bool IsOutlet(int cell) => inland.Values[cell] <= 0 || rivers.Values[cell] < 0.6f * land.Cell;

        float Bend(int x, int y, float height, float share)
        {
            for (int i = 0; i < works.Count; i++)
                height = works[i].Bend(PointOf(x, y), height, share);
            return height;
        }
    }

    /// <summary>In the scenery's x and z.</summary>
    public Rect Area { get; }

    /// <summary>A height that none of it reaches.</summary>
    public float Ceiling { get; }

    public bool Covers(Vector2 point) => land.IsMainland || Area.Contains(point);

    /// <summary>Whether a point is well clear of the sea: a far quicker question than its height.</summary>
    public bool IsInland(Vector2 point) => inland.At(inland.Around((point - Area.Min) / land.Cell)) > 2 * land.Cell;

    /// <summary>The natural ground, with the features that samples <paramref name="spacing"/> metres apart can show.</summary>
    public Ground At(Vector2 point, float spacing)
    {
        Vector2 position = Mirror(point - Area.Min, out Vector2 flip) / land.Cell;
        Field.Stencil stencil = heights.Around(position);
        float shore = inland.At(stencil), finest = 2.2f * spacing;
        if (MathF.Abs(shore) < 4 * land.Cell)
            shore += Fractal.Clouds(point, 2.5f * land.Cell, MathF.Max(finest, 12), 40) * land.Cell * 0.3f;
        Vector2 slope = heights.SlopeAt(stencil) * flip / land.Cell;
        Ground ground = new() { Shore = shore, Slope = slope.Length(), River = Ground.NoRiver };
        if (shore <= 0)
        {
            // Banks and reefs make the shallows uneven. A coarse mesh needs a steeper sea bed, or its shore would creep out to
            // sea.
            float banks = shore < -3000 ? 1 : MathF.Exp(1.3f * Fractal.Clouds(point, 1100, 90, 45, 0.6f));
            float bed = land.Shelf * banks * (1 - shore / 500)
                + Math.Clamp((spacing - TerrainData.FinestSpacing) * 0.002f, 0, 0.2f);
            ground.Height = MathF.Max(shore * bed, -Ground.Abyss);
            return ground;
        }

        (ground.Stream, ground.River) = (streams.At(stencil), rivers.At(stencil));
        (ground.Town, ground.Ice) = (towns.At(stencil), ice.At(stencil));

        // Gullies wander, or those of an even hillside would lie side by side like furrows.
        slope += new Vector2(-slope.Y, slope.X) * (0.7f * Fractal.Clouds(point, 4 * land.Cell, 1.5f * land.Cell, 55));
        float carving = Fractal.Gullies(point, slope, 7 * land.Cell, MathF.Max(finest, 9), 0.08f, out ground.Crest);
        float lumps = Fractal.Clouds(point, 90, MathF.Max(finest, 15), 50, 0.45f) * MathF.Min(0.5f + 7 * ground.Slope, 6);
        float height = heights.At(stencil) + (carving + lumps) * (1 - 0.9f * ground.Ice);
        float beach = MathF.Min(shore * 0.05f, 1.6f), cliff = shore * (0.05f + 2.2f * ground.Slope + shore / land.Cell * 0.3f);
        ground.Height = Math.Clamp(height, beach, cliff);
        return ground;
    }

    private Vector2 Mirror(Vector2 offset, out Vector2 flip)
    {
        Vector2 folded = Area.Size - Vector2.Abs(Area.Size - Vector2.Abs(offset));
        flip = new(offset.X < 0 || offset.X > Area.Width ? -1 : 1, offset.Y < 0 || offset.Y > Area.Height ? -1 : 1);
        return folded;
    }

    private Vector2 PointOf(int x, int y) => Area.Min + new Vector2(x, y) * land.Cell;

    private Field OnLand(Func<int, int, float> valueAt) => NewField().Fill((x, y) => inland[x, y] > 0 ? valueAt(x, y) : 0);

    private Field NewField() => new(inland.Width, inland.Height);
}
