namespace Skavel.Sim;

/// <summary>Flies the aircraft on its object from the virtual axes, once each physics step.</summary>
public abstract class UserDriver : Component
{
    protected AeroplaneController Plane => field ??= Owner.Get<AeroplaneController>();

    protected bool AirBrakes => Input.Virtual.IsHeld(Controls.Fire1);

    protected float Axis(string name) => Input.Virtual.Axis(name);

    /// <summary>The command that moves the throttle toward a lever position from -1 to 1.</summary>
    protected float ThrottleToward(float lever) => Limited(lever * 0.5f + 0.5f - Plane.Throttle);

    protected static float Limited(float command) => Math.Clamp(command, -1, 1);
}
