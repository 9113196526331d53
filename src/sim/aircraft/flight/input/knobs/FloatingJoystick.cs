namespace Skavel.Sim;

/// <summary>A stick that appears where the finger comes down.</summary>
public sealed class FloatingJoystick : VariableJoystick
{
    public FloatingJoystick() => joystickType = JoystickType.Floating;
}
