namespace Skavel.Sim;

/// <summary>Pitches its own object with the throttle during the ground roll.</summary>
public sealed class AccelerationAircraft : Component
{
    /// <summary>The aircraft's root, which carries the flight model.</summary>
    public required SceneObject plane;

    /// <summary>Unused.</summary>
    public float speed;

    protected override void OnPhysicsStep()
    {
        AeroplaneController flight = plane.Get<AeroplaneController>();
        if (flight.ForwardSpeed is > 0.5f and < 30)
            Owner.TurnToward(10 - 5 * flight.Throttle, 0, 0, 1);
    }
}
