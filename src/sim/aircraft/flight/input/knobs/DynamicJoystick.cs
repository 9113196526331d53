namespace Skavel.Sim;

/// <summary>A stick that appears where the finger comes down, and is dragged along when the finger passes its rim.</summary>
public sealed class DynamicJoystick : VariableJoystick
{
    public DynamicJoystick() => joystickType = JoystickType.Dynamic;
}
