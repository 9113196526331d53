namespace Skavel.Sim;

/// <summary>Shows a stick at work: pushes a body over the ground with it.</summary>
public sealed class JoystickPlayerExample : Component
{
    public required joystik Stick;
    public required RigidBody Body;

    /// <summary>Metres a second gained each second at full deflection.</summary>
    public float Speed;

    protected override void OnPhysicsStep() =>
        Body.Velocity += new Vector3(Stick.Horizontal, 0, Stick.Vertical) * Speed * Clock.FixedStep;
}
