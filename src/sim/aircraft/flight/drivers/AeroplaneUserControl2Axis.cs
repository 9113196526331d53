namespace Skavel.Sim;

/// <summary>The stick asks for an attitude, and the aircraft levels out when it is let go.</summary>
public sealed class AeroplaneUserControl2Axis : UserDriver
{
    /// <summary>Degrees that a full deflection asks for.</summary>
    public float maxRollAngle = 80, maxPitchAngle = 80;

    protected override void OnPhysicsStep()
    {
        float roll = Axis(Controls.Horizontal) * maxRollAngle * Maths.RadiansPerDegree - Plane.RollAngle;
        float pitch = Axis(Controls.Vertical) * maxPitchAngle * Maths.RadiansPerDegree - Plane.PitchAngle;
        Plane.Move(Limited(roll), Limited(pitch), 0, ThrottleToward(AirBrakes ? -1 : 1), AirBrakes);
    }
}
