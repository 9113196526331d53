namespace Skavel.Sim;

/// <summary>A stick that stays where it is.</summary>
public sealed class FixedJoystick : joystik;
