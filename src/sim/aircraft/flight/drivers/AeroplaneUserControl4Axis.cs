namespace Skavel.Sim;

/// <summary>Two sticks: one moves ailerons and elevator directly, the other rudder and throttle.</summary>
public sealed class AeroplaneUserControl4Axis : UserDriver
{
    protected override void OnPhysicsStep() => Plane.Move(
        Limited(Axis(Controls.MouseX)),
        Limited(Axis(Controls.MouseY)),
        Axis(Controls.Horizontal),
        ThrottleToward(Axis(Controls.Vertical)),
        AirBrakes);
}
