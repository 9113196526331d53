using System.Runtime.InteropServices;

namespace Skavel.Engine;

/// <summary>
/// Sprites that drift, grow and fade: smoke, spray, clouds. They stay where they were let go, whatever the emitter does
/// afterwards, and move with the <see cref="Scene.Anchor"/> when the origin floats.
/// </summary>
public sealed class Particles(Material material) : Drawable
{
    private readonly List<Particle> particles = [];
    private readonly Mesh mesh = new();

    // A generator of its own: how much smoke there is must not change the shared sequence.
    private readonly RandomSource random = new(0);
    private Vector3? lastSource;
    private float playedFor;
    private float owed;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; } = 20;

    /// <summary>Seconds after which it stops playing by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds that a played particle lives.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>Metres across a played particle at its birth.</summary>
    public float Size { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// A played particle's speed at birth, in the emitter's axes; <see cref="Scatter"/> adds up to that many m/s any way.
    /// </summary>
    public Vector3 Velocity { get; set; }

    public float Scatter { get; set; }

    /// <summary>In world axes, m/s².</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>How many times its size at birth a particle has at its end.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>What a particle's colour has been multiplied by at its end. It fades out unless told otherwise.</summary>
    public Color EndTint { get; init; } = Color.White with { A = 0 };

    /// <summary>
    /// Metres after which the particles repeat along x and z, so that each camera is in the middle of them; 0 for never.
    /// </summary>
    public float RepeatsEvery { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>The living particles; their positions are relative to the scene's anchor.</summary>
    public IReadOnlyList<Particle> Living => particles;

    private Vector3 Origin => Scene.Anchor?.Position ?? default;

    /// <summary>Starts emitting, unless it already does.</summary>
    public void Play()
    {
        if (!IsPlaying)
            (IsPlaying, playedFor, owed, lastSource) = (true, 0, 1, null);
    }

    /// <summary>Stops emitting; the living particles live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    /// <summary>Lets one particle go at a world position.</summary>
    public void Emit(Vector3 position, Vector3 velocity, float size, float lifetime, Color color) =>
        particles.Add(new(position - Origin, velocity, size, lifetime, color));

    protected override void OnLateFrame()
    {
        Age(Clock.Delta);
        if (IsPlaying)
            EmitAlongPath(Clock.Delta);
    }

    protected override void OnDisable()
    {
        Clear();
        lastSource = null;
    }

    protected internal override void AddMaterials(List<Material> materials) => materials.Add(material);

    protected internal override void Submit(DrawList list)
    {
        if (particles.Count == 0)
            return;
        Vector3 eye = list.Eye - (Scene.Anchor?.PrecisePosition ?? default);
        SortFarToNear(eye);
        mesh.Clear();
        float largest = 0;
        foreach (Particle particle in particles)
        {
            float life = particle.Age / particle.Lifetime, size = particle.Size * Maths.Lerp(1, Growth, life);
            Vector3 position = FromEye(particle, eye);
            if (!list.Sees(Bounds.Around(position, new(size))))
                continue;
            mesh.AddSprite(position, size, particle.Color * Color.Lerp(Color.White, EndTint, life));
            largest = MathF.Max(largest, size);
        }
        mesh.Commit().Bounds = mesh.Bounds.Grown(largest);
        list.Add(this, mesh, material, Matrix4x4.Identity);
    }

    private Vector3 FromEye(in Particle particle, Vector3 eye)
    {
        Vector3 offset = particle.Position - eye;
        return RepeatsEvery > 0 ? offset - RepeatsEvery * Vector3.Round(offset / RepeatsEvery) with { Y = 0 } : offset;
    }

    private void Age(float seconds)
    {
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity += Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    // Births are spread along the way that the emitter came, so that a fast one leaves a trail and not a row of clumps.
    private void EmitAlongPath(float seconds)
    {
        Vector3 source = Owner.Position - Origin;
        owed += Rate * seconds;
        int births = (int)owed;
        owed -= births;
        for (int i = 1; i <= births; i++)
        {
            Vector3 velocity = Owner.Rotation.Rotate(Velocity) + random.InsideSphere() * Scatter;
            particles.Add(new(Vector3.Lerp(lastSource ?? source, source, (float)i / births), velocity, Size, Lifetime, Color));
        }
        lastSource = source;
        playedFor += seconds;
        IsPlaying = playedFor < Duration;
    }

    private void SortFarToNear(Vector3 eye)
    {
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
            particle.SortKey = FromEye(particle, eye).LengthSquared();
        particles.Sort(static (a, b) => b.SortKey.CompareTo(a.SortKey));
    }
}
