namespace Skavel.Content;

/// <summary>A tile of wind-blown sea for the water's shader: slopes in red and green, froth in blue.</summary>
internal static class Waves
{
    public static Texture Make()
    {
        RandomSource random = new(3);
        (Vector2 Cycles, float Phase)[] trains = [.. Enumerable.Range(0, 90).Select(_ => (Train(random), random.Next()))];
        Texture waves = Texture.Generate(256, 256, (u, v) =>
        {
            Vector2 slope = default;
            foreach ((Vector2 cycles, float phase) in trains)
                slope += Vector2.Normalize(cycles) * MathF.Cos(MathF.Tau * (cycles.X * u + cycles.Y * v + phase));
            float froth = TilingNoise.Fractal(u, v, 5, 5, 6, seed: 1, persistence: 0.75f);
            return new(0.5f + 0.03f * slope.X, 0.5f + 0.03f * slope.Y, 0.5f + 0.45f * froth);
        });
        (waves.Repeats, waves.KeepsDetail) = (true, true);
        return waves;
    }

    // Whole cycles to a tile, so that it repeats; most run roughly with the wind, along u.
    private static Vector2 Train(RandomSource random)
    {
        (float across, float along) = MathF.SinCos(random.Between(-0.8f, 0.8f) + random.Between(-0.7f, 0.7f));
        return Vector2.Round(new Vector2(along, across) * 5 * MathF.Pow(11, random.Next()));
    }
}
