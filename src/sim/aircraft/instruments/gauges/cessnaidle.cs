/*
 * Swings the needle each physics step toward an angle proportional to forward speed, doubled into
 * knots: 50 gives 140 degrees.
 */
namespace Skavel.Sim;

/// <summary>A mechanical airspeed indicator.</summary>
public sealed class cessnaidle : Component
{
    public const float DegreesPerKnot = 1.4f;

    /// <summary>The needle.</summary>
    public required SceneObject idle;

    public required AeroplaneController plane;

    protected override void OnPhysicsStep() => idle.SwingToward(0, DegreesPerKnot * 2 * plane.ForwardSpeed, 0, 2);
}
