namespace Skavel.Content;

/// <summary>
/// Ground that has been levelled for an airport or a road. Its own axes have z along its heading and x to the right; its
/// origin's y is metres above the sea.
/// </summary>
internal sealed class Earthworks(Vector3 origin, float heading, Rect[] areas, Profile profile)
{
    /// <summary>Metres by which the ground lies below the pavement, so that the two never flicker through each other.</summary>
    public const float PavementThickness = 0.05f;

    private readonly Vector2 forward = new(MathF.Sin(heading * Maths.RadiansPerDegree),
        MathF.Cos(heading * Maths.RadiansPerDegree));
    private readonly float start = areas[0].Y, end = areas[0].Max.Y;

    /// <summary>The runway or the carriageway, which is also painted onto coarse ground.</summary>
    public required Rect Strip { get; init; }

    /// <summary>Metres over which banks lead back to the natural ground.</summary>
    public float Banks { get; init; } = 60;

    /// <summary>Metres within which the hills themselves are bent toward its level.</summary>
    public float Surroundings { get; init; } = 400;

    /// <summary>
    /// The gradient that the land keeps below behind its start. Null leaves both ends as they are, as for a road.
    /// </summary>
    public float? WayIn { get; init; }

    /// <summary>The same beyond its far end.</summary>
    public float WayOut { get; init; }

    /// <summary>Metres by which the land falls away beyond its far end.</summary>
    public float Drop { get; init; }

    /// <summary>Metres beyond the far end within which most of the drop is made.</summary>
    public float DropLength { get; init; } = 400;

    /// <summary>
    /// Draws the broad land toward the works, within a share of their surroundings, and opens the ways in and out.
    /// </summary>
    public float Bend(Vector2 point, float height, float share)
    {
        Vector2 local = ToLocal(point);
        float level = origin.Y + profile.At(local.Y), beyond = MathF.Max(local.Y - end, start - local.Y);
        height = float.Lerp(level, height, Maths.SmoothStep(0, Surroundings * share, Outside(local)));
        if (WayIn is not { } wayIn || beyond <= 0)
            return height;

        // The funnel's floor curves up in the distance, where an aircraft has had room to turn.
        float aside = MathF.Max(MathF.Abs(local.X) - 40 - 0.06f * beyond, 0), far = MathF.Max(beyond - 2500, 0);
        float floor = local.Y > end ? beyond * WayOut - Drop * (1 - MathF.Exp(-beyond / DropLength)) : beyond * wayIn;
        return MathF.Min(height, level + floor + aside * (0.35f + aside * 0.0005f) + far * far * 4e-6f);
    }

    /// <summary>
    /// Levels the ground. A coarse mesh is levelled more widely, so that no corner of it comes up through the pavement.
    /// </summary>
    public void Grade(Vector2 point, float spacing, ref Ground ground)
    {
        Vector2 local = ToLocal(point);
        if (MathF.Abs(local.X) > 1500 || local.Y < start - 1000 || local.Y > end + 1000)
            return;
        float outside = Outside(local), coarseness = Math.Clamp(spacing - TerrainData.FinestSpacing, 0, 70);
        float level = origin.Y + profile.At(local.Y) - PavementThickness - coarseness * 0.02f;
        float natural = Maths.SmoothStep(0, Banks, outside - (ground.Height > level ? 1.4f * coarseness : 0));
        ground.Height = float.Lerp(level, ground.Height, natural);
        ground.Shore = MathF.Max(ground.Shore, Banks / 2 - outside);
        ground.Crest *= natural;
        if (spacing > 3)
            ground.Paved = MathF.Max(ground.Paved,
                Maths.Clamp01(1 - 1.5f * Strip.DistanceTo(local) / spacing) * MathF.Min(Strip.Width / spacing, 1));

        // Nothing is flown over a hillside that rises steeply behind the start, so it keeps its rock and trees.
        float beyond = MathF.Max(local.Y - end, start - local.Y);
        float underFlightPath = WayIn is not { } way || (local.Y < start && way > 1)
            ? 0
            : Maths.SmoothStep(130, 10, MathF.Abs(local.X)) * Maths.SmoothStep(420, 60, beyond);
        ground.Cleared = MathF.Max(ground.Cleared, MathF.Max(Maths.SmoothStep(22, 0, outside), 0.45f * underFlightPath));
    }

    private Vector2 ToLocal(Vector2 point)
    {
        Vector2 offset = point - new Vector2(origin.X, origin.Z);
        return new(offset.X * forward.Y - offset.Y * forward.X, Vector2.Dot(offset, forward));
    }

    private float Outside(Vector2 local)
    {
        float least = float.MaxValue;
        foreach (Rect area in areas)
            least = MathF.Min(least, area.DistanceTo(local));
        return least;
    }
}
