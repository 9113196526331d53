namespace Skavel.Content;

/// <summary>
/// The sky shader's tile: high wisps in red, a cloud deck's billows in green, the mottling of moon and Milky Way in blue.
/// </summary>
internal static class SkyPatterns
{
    public static Texture Make()
    {
        Texture patterns = Texture.Generate(512, 512, (u, v) =>
        {
            float swirl = TilingNoise.Fractal(u, v, 4, 4, 3, seed: 1);
            float streaks = TilingNoise.Fractal(u + 0.07f * swirl, v + u, 18, 4, 5, seed: 2, persistence: 0.65f);
            float patches = TilingNoise.Fractal(u, v, 3, 3, 3, seed: 3);
            float billows = TilingNoise.Fractal(u + 0.04f * swirl, v - 0.04f * patches, 6, 6, 6, seed: 4, persistence: 0.5f);
            float mottling = TilingNoise.Fractal(u, v, 10, 10, 5, seed: 5, persistence: 0.7f);
            return new(Maths.SmoothStep(0, 1, 0.08f + 0.6f * streaks + patches), 0.5f + 0.75f * billows, 0.5f + 0.6f * mottling);
        });
        (patterns.Repeats, patterns.Mipmapped) = (true, false);
        return patterns;
    }
}
