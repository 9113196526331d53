namespace Skavel.Content;

/// <summary>What a landmass's lines say about a point, before erosion. Lines are read through a warp, so that none is straight.</summary>
internal sealed class Sketch(Landmass land)
{
    private readonly Stroke[] ridges = Stroke.Of(land, land.Ridges), valleys = Stroke.Of(land, land.Valleys);
    private readonly Stroke[] summits = Stroke.Of(land, land.Summits), glaciers = Stroke.Of(land, land.Glaciers);
    private readonly (Vector2 Centre, Town Town)[] towns = [.. land.Towns.Select(town => (land.Locate(town.Place), town))];

    /// <summary>The height of land that lies some metres inland. <paramref name="floor"/> is 1 in the bed of a drawn valley.</summary>
    public float HeightAt(Vector2 point, float inland, out float floor)
    {
        Vector2 warped = Warp(point);
        float height = land.Plain;
        foreach (Stroke ridge in ridges)
        {
            (float distance, float crest) = ridge.Nearest(warped);
            float share = MathF.Max(1 - distance / ridge.Reach, 0);
            height = MathF.Max(height, land.Plain + (crest - land.Plain) * float.Lerp(share * (0.35f + 0.65f * share), Maths.SmoothStep(0, 0.75f, share), land.Fullness));
        }
        height += MathF.Min(height * 0.4f * land.Fullness + height * 0.06f, 9 * land.Cell) * Fractal.Clouds(point, 45 * land.Cell, 4 * land.Cell, 10);

        // The lesser of the height and the rise from the coast, with the corner between them rounded.
        float rise = inland * land.CoastGradient;
        height = height * rise / MathF.Sqrt(height * height + rise * rise);

        floor = 0;
        foreach (Stroke valley in valleys)
        {
            (float distance, float bed) = valley.Nearest(warped);
            height = MathF.Min(height, bed + distance * 0.01f + MathF.Max(distance - valley.Reach, 0) * land.Steepness * 0.8f);
            floor = distance < 0.6f * land.Cell ? 1 : floor;
        }
        return height;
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
            float share = distance / summit.Reach * (0.75f + 1.1f * MathF.Abs(Fractal.Clouds(point, summit.Reach, summit.Reach / 3, 20)));
            height = MathF.Max(height, top * (1 - share / 3) * Maths.SmoothStep(2, 1.4f, distance / summit.Reach));
        }
        return height;
    }

    /// <summary>Lays glaciers over the eroded land, and returns how far the point is covered.</summary>
    public float Freeze(Vector2 point, ref float height)
    {
        (float cover, float weights, float surface) = (0, 0, 0);
        Vector2 warped = glaciers.Length > 0 ? Warp(point) : point;
        foreach (Stroke glacier in glaciers)
        {
            (float distance, float level) = glacier.Nearest(warped);
            float share = Maths.SmoothStep(1.6f * glacier.Reach, 0.7f * glacier.Reach, distance);
            (cover, weights, surface) = (MathF.Max(cover, share), weights + share, surface + share * level);
        }
        if (cover > 0)
            height = float.Lerp(height, surface / weights, cover);
        return Maths.SmoothStep(0.6f, 0.95f, cover);
    }

    public float TownAt(Vector2 point)
    {
        float density = 0;
        foreach ((Vector2 centre, Town town) in towns)
        {
            float share = Vector2.Distance(point, centre) / town.Radius;
            if (share < 1.6f)
                density = MathF.Max(density, town.Density * Maths.SmoothStep(1.2f, 0.2f, share + 0.4f * Fractal.Clouds(point, 900, 400, 30)));
        }
        return density;
    }

    private Vector2 Warp(Vector2 point)
    {
        (float longest, float shortest) = (26 * land.Cell, 10 * land.Cell);
        return point + new Vector2(Fractal.Clouds(point, longest, shortest, 1), Fractal.Clouds(point, longest, shortest, 5)) * 4 * land.Cell;
    }
}
