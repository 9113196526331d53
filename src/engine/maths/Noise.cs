namespace Skavel.Engine;

/// <summary>Repeatable gradient noise.</summary>
public static class Noise
{
    /// <summary>Two-dimensional Perlin noise in 0..1, with features about one unit apart.</summary>
    public static float Perlin(float x, float y) => Maths.Clamp01(0.5f + 0.5f * Signed(x, y));

    /// <summary>The same noise around zero, within about -1..1. Each seed gives another pattern.</summary>
    public static float Signed(float x, float y, int seed = 0)
    {
        float floorX = MathF.Floor(x), floorY = MathF.Floor(y);
        int cellX = (int)floorX, cellY = (int)floorY;
        float dx = x - floorX, dy = y - floorY;
        float low = float.Lerp(Slope(cellX, cellY, seed, dx, dy), Slope(cellX + 1, cellY, seed, dx - 1, dy), Fade(dx));
        float high = float.Lerp(Slope(cellX, cellY + 1, seed, dx, dy - 1), Slope(cellX + 1, cellY + 1, seed, dx - 1, dy - 1), Fade(dx));
        return float.Lerp(low, high, Fade(dy)) * 1.4f;
    }

    /// <summary>Well-mixed bits for a grid cell.</summary>
    public static uint Hash(int x, int y, int seed = 0)
    {
        uint h = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        h = (h ^ h >> 15) * 0x2C1B3C6D;
        h = (h ^ h >> 12) * 0x297A2D39;
        return h ^ h >> 15;
    }

    private static float Slope(int x, int y, int seed, float dx, float dy)
    {
        uint h = Hash(x, y, seed);
        return ((short)h * dx + (short)(h >> 16) * dy) / short.MaxValue;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
