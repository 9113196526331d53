namespace Skavel.Engine;

/// <summary>Moves an object's local pose the share min(1, rate x frame time) of the way toward a target. Rates are per second.</summary>
public static class Easing
{
    public static void TurnToward(this SceneObject part, float x, float y, float z, float rate) =>
        part.LocalRotation = Rotations.Lerp(part.LocalRotation, Rotations.Euler(x, y, z), rate * part.World.Clock.Delta);

    /// <summary>Turns toward a new Euler z, keeping the present x and y.</summary>
    public static void RollToward(this SceneObject part, float z, float rate)
    {
        Vector3 angles = part.LocalEuler;
        part.TurnToward(angles.X, angles.Y, z, rate);
    }

    /// <summary>Like <see cref="TurnToward"/>, by spherical interpolation.</summary>
    public static void SwingToward(this SceneObject part, float x, float y, float z, float rate) =>
        part.LocalRotation = Rotations.Slerp(part.LocalRotation, Rotations.Euler(x, y, z), rate * part.World.Clock.Delta);

    public static void SlideToward(this SceneObject part, float x, float y, float z, float rate) =>
        part.LocalPosition = Maths.Lerp(part.LocalPosition, new(x, y, z), rate * part.World.Clock.Delta);
}
