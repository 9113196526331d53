namespace Skavel.Engine;

/// <summary>
/// One sprite of <see cref="Particles"/>, with its size in metres and colour as at its birth. Times are seconds.
/// </summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Lifetime, Color Color)
{
    public float Age { get; internal set; }

    internal float SortKey { get; set; }
}
