/*
 * Sums octaves of gradient noise whose lattice wraps at the square's edges, so that opposite edges
 * meet without a seam.
 */
namespace Skavel.Content;

/// <summary>Noise that repeats over the unit square.</summary>
internal static class TilingNoise
{
    /// <summary>Octaves of noise around zero, the coarsest with the given numbers of cells across and up.</summary>
    public static float Fractal(float u, float v, int across, int up, int octaves, int seed, float persistence = 0.55f)
    {
        // The weights are not normalised: three octaves at 0.55 weigh 0.5, 0.275 and 0.151.
        float sum = 0, weight = 0.5f;
        // Cell counts double and stay whole, which the tiling needs. Seeds sixteen apart keep
        // octaves of different seeds distinct up to 16 octaves.
        for (int octave = 0; octave < octaves; octave++, weight *= persistence)
            sum += weight * Octave(u, v, across << octave, up << octave, seed * 16 + octave);
        return sum;
    }

    private static float Octave(float u, float v, int across, int up, int seed)
    {
        float x = Maths.Wrap(u, 1) * across, y = Maths.Wrap(v, 1) * up;
        int left = (int)x, bottom = (int)y;
        float toRight = Maths.SmoothStep(0, 1, x - left), toTop = Maths.SmoothStep(0, 1, y - bottom);
        return float.Lerp(Edge(0), Edge(1), toTop);

        float Edge(int j) => float.Lerp(Corner(0, j), Corner(1, j), toRight);

        float Corner(int i, int j)
        {
            // With 4 cells across, the right corner of cell 3 is column 4 % 4 = 0, the same
            // gradient as at the left edge.
            uint bits = Noise.Hash((left + i) % across, (bottom + j) % up, seed);
            // Each half of the hash is one signed gradient component, from about -1 to 1. The
            // noise is zero at the corner itself, where both offsets vanish.
            return 2 * ((short)bits * (x - left - i) + (short)(bits >> 16) * (y - bottom - j)) / short.MaxValue;
        }
    }
}
