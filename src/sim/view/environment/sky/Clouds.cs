namespace Skavel.Sim;

/// <summary>
/// Fills its object's box with cloud particles, once: wherever a noise pattern dips, and the larger the deeper it dips.
/// </summary>
public sealed class Clouds : Component
{
    private const float Lifetime = 99_999;

    /// <summary>The noise value, 0 to 1, below which a grid point gets a cloud.</summary>
    public float density;

    /// <summary>Noise units a metre.</summary>
    public float noiseScale = 0.0003f;

    /// <summary>Metres across a cloud at the threshold, and where the noise is 0.</summary>
    public float minSize = 2000, maxSize = 4000;

    /// <summary>Metres between grid points, and the most that a cloud strays from its own.</summary>
    public float stepSize = 500;

    /// <summary>The box, in the world as it lay at start.</summary>
    public Bounds area;

    protected override void OnStart()
    {
        area = Owner.Get<BoxCollider>().WorldBounds;
        Particles puffs = Owner.Get<Particles>();
        puffs.Clear();

        // Every flight has the same clouds. The wind, which shares the generator, follows this sequence too.
        World.Random.Reseed(0);
        for (float x = area.Min.X; x < area.Max.X; x += stepSize)
        {
            for (float z = area.Min.Z; z < area.Max.Z; z += stepSize)
            {
                float noise = Noise.Perlin(x * noiseScale + area.Min.X, z * noiseScale + area.Min.Z);
                if (noise >= density)
                    continue;
                float size = Maths.Lerp(minSize, maxSize, 1 - noise / density);
                puffs.Emit(Scattered(x, z), Vector3.Zero, size, Lifetime, Color.White);
            }
        }
    }

    // The product of two draws gathers the clouds near the middle height.
    private Vector3 Scattered(float x, float z)
    {
        RandomSource random = World.Random;
        float rise = area.Size.Y * (random.Next() - 0.5f) * (random.Next() - 0.5f);
        return new(x + random.Next() * stepSize, area.Centre.Y + rise, z + random.Next() * stepSize);
    }
}
