namespace Skavel.Content;

/// <summary>
/// Divides all land into districts, each a grid of square lots turned its own way. The ground's paint and the houses both
/// follow it, so houses stand between the painted streets.
/// </summary>
internal static class TownPlan
{
    /// <summary>Metres.</summary>
    public const float LotSize = 26;

    private const float DistrictSize = 1536, HalfStreet = 4, HalfAvenue = 9;

    /// <summary>The lots between one street and the next, each way.</summary>
    private static readonly Vector2 Block = new(3, 5);

    private static readonly Matrix3x2[] Turns = [.. Enumerable.Range(0, 16).Select(i => Matrix3x2.CreateRotation(i * 0.1f))];

    /// <summary>From the scenery to a grid of lots, for the district that holds a point.</summary>
    public static Matrix3x2 GridAt(Vector2 point)
    {
        Vector2 district = Floor(point / DistrictSize);
        return Turns[Noise.Hash((int)district.X, (int)district.Y) % Turns.Length] * (1 / LotSize);
    }

    /// <summary>Metres to the kerb of the nearest street; negative on it.</summary>
    public static float ToStreet(Vector2 point, Vector2 onGrid)
    {
        Vector2 street = Vector2.Abs(onGrid - Vector2.Round(onGrid / Block) * Block) * LotSize;
        return MathF.Min(MathF.Min(street.X, street.Y) - HalfStreet, ToAvenue(point));
    }

    /// <summary>The same for the avenues that part the districts.</summary>
    public static float ToAvenue(Vector2 point)
    {
        Vector2 avenue = Vector2.Abs(point - Vector2.Round(point / DistrictSize) * DistrictSize);
        return MathF.Min(avenue.X, avenue.Y) - HalfAvenue;
    }

    /// <summary>A number in 0..1 that is the same all over a cell of a grid. Each seed gives another.</summary>
    public static float Chance(Vector2 onGrid, int seed) =>
        Fractal.Chance((int)MathF.Floor(onGrid.X), (int)MathF.Floor(onGrid.Y), seed);

    public static bool IsBuilt(Vector2 onGrid, in Ground ground) =>
        Chance(onGrid, 1) < MathF.Min(ground.Town * 0.85f, 0.55f) && ground is { Slope: < 0.6f, Cleared: < 0.2f, Height: > 1.7f };

    public static Color Pick(int[] colors, Vector2 onGrid, int seed) =>
        Color.Hex(colors[(int)(Chance(onGrid, seed) * colors.Length)]);

    public static Color RoofOf(Biome biome, Vector2 onGrid) => Pick(biome.Roofs, onGrid, 2);

    public static Vector2 Floor(Vector2 v) => Vector2.Round(v, MidpointRounding.ToNegativeInfinity);
}
