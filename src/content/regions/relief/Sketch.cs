namespace Skavel.Content;

/// <summary>
/// What a landmass's lines say about a point, before erosion. Lines are read through a warp, so that none is straight.
/// </summary>
internal sealed class Sketch(Landmass land)
{
    private readonly Stroke[] ridges = Stroke.Of(land, land.Ridges), valleys = Stroke.Of(land, land.Valleys);
    private readonly Stroke[] summits = Stroke.Of(land, land.Summits), glaciers = Stroke.Of(land, land.Glaciers);
    private readonly Stroke[] lakes = Stroke.Of(land, land.Lakes);
    private readonly (Vector2 Centre, Town Town)[] towns = [.. land.Towns.Select(town => (land.Locate(town.Place), town))];

    /// <summary>
    /// The height of land that lies some metres inland. <paramref name="river"/> is the metres to the nearest drawn valley's
    /// line.
    /// </summary>
    public float HeightAt(Vector2 point, float inland, out float river)
    {
        Vector2 warped = Warp(point);
        float height = land.Plain;
        foreach (Stroke ridge in ridges)
        {
            (float distance, float crest) = ridge.Nearest(warped);
            float share = MathF.Max(1 - distance / ridge.Reach, 0);
            float flank = float.Lerp(share * (0.35f + 0.65f * share), Maths.SmoothStep(0, 0.75f, share), land.Fullness);
            height = MathF.Max(height, float.Lerp(land.Plain, crest, flank));
        }
        float swell = MathF.Min(height * (0.06f + 0.4f * land.Fullness), 9 * land.Cell);
        height += swell * Fractal.Clouds(point, 45 * land.Cell, 4 * land.Cell, 10);

        // The lesser of the height and the rise from the coast, with the corner between them rounded.
        float rise = inland * land.CoastGradient;
        height = height * rise / MathF.Sqrt(height * height + rise * rise);

        // Spurs reach into a valley where its sides are steep, and side valleys open where they are gentle.
        float sides = land.ValleySides * (1 + 0.6f * Fractal.Clouds(point, 30 * land.Cell, 9 * land.Cell, 15));
        river = Ground.NoRiver;
        foreach (Stroke valley in valleys)
        {
            (float distance, float bed) = valley.Nearest(warped);
            height = MathF.Min(height, bed + distance * 0.01f + MathF.Max(distance - valley.Reach, 0) * sides);
            river = MathF.Min(river, distance);
        }
        return height;
    }

    /// <summary>A point's distance from the coast, or from a lake's shore if that is nearer.</summary>
    public float Inland(Vector2 point, float fromCoast)
    {
        foreach (Stroke lake in lakes)
        {
            float shore = lake.Nearest(point).Distance - lake.Reach;
            if (shore - lake.Reach < fromCoast)
                fromCoast = MathF.Min(fromCoast,
                    shore + 0.6f * lake.Reach * Fractal.Clouds(point, 2 * lake.Reach, lake.Reach / 2, 25));
        }
        return fromCoast;
    }

    public float SummitAt(Vector2 point)
    {
        float height = 0;
        foreach (Stroke summit in summits)
        {
            (float distance, float top) = summit.Nearest(point);
            if (distance > 2 * summit.Reach)
                continue;

            // Creased noise gives the cone its faces and edges. It has lost a third of its height at its reach.
            float crease = MathF.Abs(Fractal.Clouds(point, summit.Reach * 1.3f, summit.Reach / 5, 20));
            float share = distance / summit.Reach * (0.72f + 0.65f * crease);
            height = MathF.Max(height, top * (1 - share / 3) * Maths.SmoothStep(2, 1.4f, distance / summit.Reach));
        }
        return height;
    }

    /// <summary>Lays glaciers over the eroded land, and returns how far the point is covered.</summary>
    public float Freeze(Vector2 point, ref float height)
    {
        (float nearest, float reach, float weights, float surface) = (float.MaxValue, 0, 0, 0);
        Vector2 warped = glaciers.Length > 0 ? Warp(point) : point;
        foreach (Stroke glacier in glaciers)
        {
            (float distance, float level) = glacier.Nearest(warped);
            float share = distance / glacier.Reach, weight = 1 / (0.1f + share * share * share * share);
            (weights, surface) = (weights + weight, surface + weight * level);
            if (share < nearest)
                (nearest, reach) = (share, glacier.Reach);
        }
        if (nearest > 4)
            return 0;

        // Ice cuts a trough along its middle and fills what lies lower beside it, so the land shapes its edge.
        surface /= weights;
        float trough = surface + MathF.Max(nearest - 0.5f, 0) * reach * 0.9f;
        float fill = surface - MathF.Max(nearest - 1.2f, 0) * reach * 0.7f;
        height = float.Lerp(height, Math.Clamp(height, fill, trough), Maths.SmoothStep(4, 2.5f, nearest));
        return Maths.SmoothStep(70, 10, MathF.Abs(height - surface)) * Maths.SmoothStep(1.7f, 1.3f, nearest);
    }

    public float TownAt(Vector2 point)
    {
        float density = 0;
        foreach ((Vector2 centre, Town town) in towns)
        {
            float share = Vector2.Distance(point, centre) / town.Radius;
            if (share > 2)
                continue;
            share += 0.6f * Fractal.Clouds(point, town.Radius * 0.8f, town.Radius / 9, 30, 0.7f);
            density = MathF.Max(density, town.Density * Maths.SmoothStep(1.2f, 0.2f, share));
        }
        return density;
    }

    private Vector2 Warp(Vector2 point)
    {
        (float longest, float shortest) = (26 * land.Cell, 10 * land.Cell);
        return point + new Vector2(Fractal.Clouds(point, longest, shortest, 1), Fractal.Clouds(point, longest, shortest, 5))
            * 4 * land.Cell;
    }
}
