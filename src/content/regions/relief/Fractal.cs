namespace Skavel.Content;

/// <summary>The irregularities of land. Points, wavelengths and heights are metres.</summary>
internal static class Fractal
{
    /// <summary>Each octave is turned against the one before, which hides the lattice.</summary>
    private static readonly Matrix3x2 NextOctave = Matrix3x2.CreateRotation(0.9f) * Matrix3x2.CreateScale(2.1f);

    /// <summary>Noise within about -1..1, in octaves from one wavelength down to another.</summary>
    public static float Clouds(Vector2 point, float longest, float shortest, int seed, float roughness = 0.55f)
    {
        float sum = 0, amplitude = 1;
        point /= longest;
        for (float wavelength = longest; wavelength >= shortest; wavelength /= 2.1f)
        {
            sum += amplitude * Noise.Signed(point.X, point.Y, seed++);
            amplitude *= roughness;
            point = Vector2.Transform(point, NextOctave);
        }
        return sum;
    }

    /// <summary>A repeatable number in 0..1 for a grid cell.</summary>
    public static float Chance(int x, int y, int seed) => (Noise.Hash(x, y, seed) >> 8) / (float)(1 << 24);

    /// <summary>
    /// The height that gullies and ribs add to a hillside. They run downhill, and each octave runs down the sides of the one
    /// before, so they branch as water's do. <paramref name="crest"/> goes from about -1 in a gully to 1 on a rib.
    /// </summary>
    public static float Gullies(Vector2 point, Vector2 slope, float longest, float shortest, float depth, out float crest)
    {
        float height = 0, share = 1, steepness = MathF.Min(slope.Length(), 1);
        crest = 0;
        for (float wavelength = longest; wavelength >= shortest && steepness > 0.001f; wavelength *= 0.47f)
        {
            float fall = slope.Length() + 1e-6f, strength = MathF.Min(fall, steepness);
            Vector2 across = new Vector2(-slope.Y, slope.X) / fall;
            (float rib, float side) = Ribs(point / wavelength, across, (int)wavelength);
            height += rib * depth * strength * wavelength;
            slope += across * (side * depth * strength * 7);
            crest += rib * share * MathF.Min(strength * 3, 1);
            share *= 0.7f;
        }
        return height;
    }

    /// <summary>Blends the triangle waves of four lattice points, and a rounded form of their slopes.</summary>
    private static (float Rib, float Side) Ribs(Vector2 point, Vector2 across, int seed)
    {
        Vector2 cell = Vector2.Round(point, MidpointRounding.ToNegativeInfinity), within = point - cell;
        (int x, int y) = ((int)cell.X, (int)cell.Y);
        Vector4 phase = new(Chance(x, y, seed), Chance(x + 1, y, seed), Chance(x, y + 1, seed), Chance(x + 1, y + 1, seed));
        phase += new Vector4(Vector2.Dot(within, across)) - new Vector4(0, across.X, across.Y, across.X + across.Y);
        phase -= Vector4.Round(phase);

        Vector2 t = within * within * (new Vector2(3) - 2 * within), s = Vector2.One - t;
        Vector4 weights = new(s.X * s.Y, t.X * s.Y, s.X * t.Y, t.X * t.Y), rib = Vector4.One - 4 * Vector4.Abs(phase);
        return (Vector4.Dot(weights, rib), Vector4.Dot(weights, phase * (Vector4.One + rib) * -4));
    }
}
