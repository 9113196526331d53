namespace Skavel.Content;

/// <summary>
/// One fair-weather cloud as a block of cells: lobes upon lobes over a flat base, and the light that reaches each cell.
/// </summary>
internal sealed class Cumulus
{
    /// <summary>Its height as a share of its width.</summary>
    public const float Tallness = (float)Height / Width;

    private const int Width = 128, Height = 72;

    /// <summary>Where the base lies, in cells from the bottom.</summary>
    private const float Base = 9;

    private readonly RandomSource random;
    private readonly float[] density = new float[Width * Height * Width];

    /// <summary>Sunlight from the upper left in x and from the upper right in y; the sky's light in z.</summary>
    private readonly Vector3[] light = new Vector3[Width * Height * Width];

    /// <param name="tower">How far it builds up, 0 to 1.</param>
    public Cumulus(int seed, float tower)
    {
        random = new(seed);
        for (int i = 0; i < 16; i++)
        {
            float spread = MathF.Sqrt((i + 0.2f) / 16);
            float radius = float.Lerp(14 + 6 * tower, 8, spread) * random.Between(0.8f, 1.15f);
            (float x, float z) = MathF.SinCos(i * 2.4f + random.Next());
            Vector3 foot = new(Width / 2 + x * spread * 44, Base + radius * 0.35f, Width / 2 + z * spread * 38);
            AddLobe(foot, radius, generations: 3);
            if (spread < 0.55f)
                AddLobe(foot + new Vector3(0, 28 * tower * random.Between(0.4f, 1), 0), radius * 0.8f, generations: 3);
        }
        Fray(seed);
        Illuminate();
    }

    /// <summary>
    /// What a parallel ray meets: the three lights, and in alpha the cover. (x, y) runs from -0.5 to 0.5 over the picture.
    /// </summary>
    public Color Look(float x, float y, float degreesDown)
    {
        (float sin, float cos) = MathF.SinCos(degreesDown * Maths.RadiansPerDegree);
        Vector3 size = new(Width, Height, Width);

        // A tremor in the aim adds curls that are finer than the cells.
        Vector2 tremor = new(Noise.Signed(x * 70, y * 70, 1), Noise.Signed(x * 70, y * 70, 2));
        Vector2 aim = new Vector2(x, y) * Width + tremor * 0.8f;
        Ray ray = new(size / 2 + new Vector3(aim.X, aim.Y * cos, aim.Y * sin), new(0, -sin, cos));
        if (!new Bounds(Vector3.One, size - new Vector3(2)).Clip(ray, out float enter, out float exit))
            return Color.Clear;
        Vector3 seen = default;
        float clear = 1;
        for (float along = enter; along < exit && clear > 0.01f; along++)
        {
            Vector3 at = ray.At(along);
            int cell = Index((int)at.X, (int)at.Y, (int)at.Z);
            if (density[cell] + density[cell + Index(1, 1, 1)] == 0)
                continue;
            (float thickness, Vector3 lit) = Between(cell, at - Vector3.Truncate(at));
            float stopped = clear * thickness * 0.7f;
            seen += lit * stopped;
            clear -= stopped;
        }
        return clear < 1 ? Color.From(new(seen / (1 - clear), (1 - clear) / 0.99f)) : Color.Clear;
    }

    private static int Index(int x, int y, int z) => (y * Width + x) * Width + z;

    private (float Density, Vector3 Light) Between(int cell, Vector3 share)
    {
        Vector4 sum = default;
        for (int corner = 0; corner < 8; corner++)
        {
            (int x, int y, int z) = (corner & 1, corner >> 1 & 1, corner >> 2);
            Vector3 weight = Vector3.Abs(new Vector3(1 - x, 1 - y, 1 - z) - share);
            sum += new Vector4(light[cell + Index(x, y, z)], density[cell + Index(x, y, z)]) * (weight.X * weight.Y * weight.Z);
        }
        return (sum.W, sum.AsVector3());
    }

    private void AddLobe(Vector3 centre, float radius, int generations)
    {
        Vector3 min = Vector3.Max(centre - new Vector3(radius + 2), Vector3.Zero);
        Vector3 max = Vector3.Min(centre + new Vector3(radius + 2), new(Width, Height, Width));
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            // The base is where rising air turns to cloud: level, and thin at first.
            float condensed = Maths.InverseLerp(Base - 5, Base + 6, y);
            for (int x = (int)min.X; x < max.X; x++)
            {
                for (int z = (int)min.Z; z < max.Z; z++)
                {
                    ref float cell = ref density[Index(x, y, z)];
                    cell = MathF.Max(cell, MathF.Min((radius + 2 - Vector3.Distance(new(x, y, z), centre)) / 7, condensed));
                }
            }
        }
        for (int i = 0; generations > 0 && i < 7; i++)
        {
            Vector3 bud = centre + random.InsideSphere().Normalized() * radius * 0.85f;
            AddLobe(bud, radius * random.Between(0.3f, 0.55f), generations - 1);
        }
    }

    // Eats into the lobes' soft skins: crisply at the top, where the air rises, and in thin rags lower down.
    private void Fray(int seed)
    {
        for (int cell = 0; cell < density.Length; cell++)
        {
            if (density[cell] == 0)
                continue;
            Vector3 at = new(cell / Width % Width, cell / (Width * Width), cell % Width);
            float bite = 0.3f + 0.3f * Turbulence(at / 9, seed) + 0.26f * Turbulence(at / 3.7f, seed);
            density[cell] = Maths.Clamp01((density[cell] - MathF.Max(bite, 0.02f)) * Maths.Lerp(1.1f, 7, (at.Y - Base) / 26));
        }
    }

    private static float Turbulence(Vector3 at, int seed) =>
        Noise.Signed(at.X + 0.4f * at.Y, at.Z, seed) + Noise.Signed(at.Y, at.X - 0.6f * at.Z, seed + 9);

    // Layer by layer from the top. Each cell gathers from its neighbours above, which stands in for the scattering inside.
    private void Illuminate()
    {
        Array.Fill(light, Vector3.One);
        for (int y = Height - 2; y >= 0; y--)
        {
            for (int x = 1; x < Width - 1; x++)
            {
                for (int z = 1; z < Width - 1; z++)
                {
                    int above = Index(x, y + 1, z);
                    Vector3 left = Passing(above - Width), right = Passing(above + Width), front = Passing(above - 1);
                    Vector3 middle = 0.5f * front + 0.5f * Passing(above);
                    light[Index(x, y, z)] = new(
                        float.Lerp(middle.X, left.X, 0.6f),
                        float.Lerp(middle.Y, right.Y, 0.6f),
                        0.01f + 0.2475f * (left.Z + right.Z + front.Z + Passing(above + 1).Z));
                }
            }
        }
    }

    private Vector3 Passing(int cell) => light[cell] * (Vector3.One - new Vector3(0.2f, 0.2f, 0.07f) * density[cell]);
}
