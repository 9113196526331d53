namespace Skavel.Content;

/// <summary>
/// The tiling texture that roughens the ground near the camera: turf in red, tree crowns in green and rock in blue.
/// </summary>
internal static class Grain
{
    private const int Size = 512, CrownsAcross = 30;

    public static Texture Of(AssetCache assets) => assets.Get("ground grain", () =>
    {
        Texture texture = Texture.Generate(Size, Size, (u, v) => new(Turf(new(u, v)), Crowns(new(u, v)), Rock(new(u, v))));
        (texture.Repeats, texture.KeepsDetail) = (true, true);
        return texture;
    });

    private static float Turf(Vector2 uv) =>
        0.5f + 0.07f * Tiling(uv, 8) + 0.09f * Tiling(uv, 24) + 0.13f * Tiling(uv, 72) + 0.2f * Tiling(uv, 256);

    private static float Rock(Vector2 uv) =>
        0.25f + 0.3f * MathF.Abs(Tiling(uv, 10)) + 0.25f * MathF.Abs(Tiling(uv, 28))
            + 0.15f * MathF.Abs(Tiling(uv, 80)) + 0.1f * Tiling(uv, 200);

    /// <summary>The highest of some domes, each of its own shade, with darkness between them.</summary>
    private static float Crowns(Vector2 uv)
    {
        Vector2 point = uv * CrownsAcross;
        float brightest = 0.2f;
        for (int i = 0; i < 9; i++)
        {
            (int x, int y) = ((int)point.X + i % 3 - 1, (int)point.Y + i / 3 - 1);
            Vector2 centre = new(x + Chance(x, y, CrownsAcross, 1), y + Chance(x, y, CrownsAcross, 2));
            float dome = 1 - Vector2.DistanceSquared(point, centre) / 0.6f;
            brightest = MathF.Max(brightest, 0.2f + dome * (0.25f + 0.35f * Chance(x, y, CrownsAcross, 3)));
        }
        return 0.04f + brightest + 0.12f * Tiling(uv, 160);
    }

    /// <summary>Noise in -1..1 with that many cells across the texture.</summary>
    private static float Tiling(Vector2 uv, int cells)
    {
        Vector2 point = uv * cells;
        (int x, int y) = ((int)point.X, (int)point.Y);
        float Row(int row) =>
            float.Lerp(Chance(x, row, cells, 0), Chance(x + 1, row, cells, 0), Maths.SmoothStep(x, x + 1, point.X));
        return float.Lerp(Row(y), Row(y + 1), Maths.SmoothStep(y, y + 1, point.Y)) * 2 - 1;
    }

    private static float Chance(int x, int y, int cells, int seed) =>
        Fractal.Chance((x + cells) % cells, (y + cells) % cells, cells + seed);
}
