/*
 * Creates a child object at the pipe's position, fits it with one alpha-blended particle emitter
 * and returns the emitter, not the object, with its rate, duration, drift and colour already set.
 */
namespace Skavel.Content;

public static class Exhaust
{
    /// <summary>The puff of blue smoke with which a piston engine catches.</summary>
    public static Particles Smoke(SceneObject parent, Vector3 pipe) =>
        parent.Create("Exhaust", pipe).Add(new Particles(Material.Sprite(Blending.Alpha))
        {
            Rate = 30,
            Duration = 1.2f,
            Lifetime = 1.4f,
            Size = 0.25f,
            Growth = 5,
            Color = Color.Hex(0x9AA3AE, alpha: 0.4f),
            Velocity = new(0.8f, -0.4f, -2.5f),
            Scatter = 0.4f,
            Acceleration = new(0, 0.6f, 0),
        });
}
