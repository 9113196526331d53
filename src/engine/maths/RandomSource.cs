namespace Skavel.Engine;

/// <summary>The random generator that all components of a world share.</summary>
public sealed class RandomSource(int seed)
{
    private Random generator = new(seed);

    /// <summary>Starts the sequence afresh, for every user.</summary>
    public void Reseed(int newSeed) => generator = new(newSeed);

    /// <summary>Uniform in 0..1.</summary>
    public float Next() => generator.NextSingle();

    public float Between(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number from <paramref name="first"/> toward <paramref name="limit"/>, which itself never comes.</summary>
    public int Whole(int first, int limit) => limit >= first ? generator.Next(first, limit) : first - generator.Next(first - limit);

    public Vector3 InsideSphere()
    {
        while (true)
        {
            Vector3 point = new(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
