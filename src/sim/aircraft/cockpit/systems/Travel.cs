namespace Skavel.Sim;

/// <summary>
/// The two local poses of a switch, lever or door, as Euler degrees or as positions, and the rate per second at which it eases
/// between them. Models mount their parts from the same values.
/// </summary>
public readonly record struct Travel(Vector3 Off, Vector3 On, float Rate)
{
    public void Turn(SceneObject part, bool on)
    {
        Vector3 target = on ? On : Off;
        part.TurnToward(target.X, target.Y, target.Z, Rate);
    }

    public void Slide(SceneObject part, bool on)
    {
        Vector3 target = on ? On : Off;
        part.SlideToward(target.X, target.Y, target.Z, Rate);
    }

    /// <summary>Degrees that a part has turned from its off pose, whatever the aircraft's attitude.</summary>
    public float Swing(SceneObject part) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(part.LocalRotation, Rotations.Euler(Off)))))
            * Maths.DegreesPerRadian;
}
