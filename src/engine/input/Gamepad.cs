namespace Skavel.Engine;

/// <summary>Sticks run from -1 to 1, with right and up positive; triggers from 0 to 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

public enum PadButton
{
    South,
    East,
    West,
    North,
    Back,
    Guide,
    Start,
    LeftStick,
    RightStick,
    LeftShoulder,
    RightShoulder,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>
/// The attached gamepad or joystick. A device of unknown layout reports its axes and buttons in its own order, which on a
/// flight stick starts with roll and pitch.
/// </summary>
public sealed class Gamepad
{
    public const int AxisCount = 20;

    /// <summary>Null while none is attached.</summary>
    public string? Name { get; set; }

    /// <summary>Whether <see cref="PadAxis"/> and <see cref="PadButton"/> name its controls truly.</summary>
    public bool HasStandardLayout { get; set; }

    public float[] Axes { get; } = new float[AxisCount];

    public ref float this[PadAxis axis] => ref Axes[(int)axis];
}
