/*
 * Fills an Input's named buttons, axes, acceleration, sensors and touches from its own keys, mouse
 * and gamepad. Map does it all in one pass: the stick moves first, since the axes and the tilt
 * read its result. The stick, head, lever and pinch keep state between calls, so Map belongs once
 * in each frame.
 */
namespace Skavel.Desktop;

/// <summary>Lets keyboard, mouse and gamepad stand in for a phone: its named buttons and axes, its sensors and its pinch.</summary>
public sealed class PhoneStandIn(IEnumerable<InputBinding> bindings) : IInputMapper
{
    private const float MouseAxisPerPixel = 0.1f;

    /// <summary>
    /// The accelerometer's tilt for each unit of asked deflection. A held arrow then leans it by more than 0.6 g.
    /// </summary>
    private const float TiltDegreesPerUnit = 100;

    private static readonly string[] NumberedAxes = [.. Enumerable.Range(1, Gamepad.AxisCount).Select(number => $"Axis{number}")];

    private readonly InputBinding[] buttons = [.. bindings];
    private readonly Stick stick = new();
    private readonly MouseHead head = new();
    private readonly ThrottleLever lever = new();
    private readonly WheelPinch pinch = new();

    public void Map(Input input, float realSeconds)
    {
        foreach (InputBinding binding in buttons)
            input.SetButton(binding.Button, IsHeld(binding, input));

        stick.Follow(input, realSeconds);
        SetAxes(input, "Horizontal", "Vertical", stick.Position);
        SetAxes(input, "Mouse X", "Mouse Y", input.MouseAxesSteer ? stick.Asked : input.MouseMovement * MouseAxisPerPixel);
        input.Acceleration = Tilted(stick.Asked * TiltDegreesPerUnit * Maths.RadiansPerDegree);
        // Comes after the tilt is set, because the head derives the gyroscope's user acceleration
        // from it.
        head.Follow(input, realSeconds);

        Gamepad pad = input.Gamepad;
        input.SetAxis("Triggers", pad.HasStandardLayout ? pad[PadAxis.RightTrigger] - pad[PadAxis.LeftTrigger] : 0);
        // Each read uses up one of the lever's speaking frames, so a second call would shorten its
        // signal.
        input.SetAxis("Throttle_Joystick", lever.Read(pad));
        for (int axis = 0; axis < NumberedAxes.Length; axis++)
            input.SetAxis(NumberedAxes[axis], pad.Axes[axis]);

        pinch.AddFingers(input, realSeconds);
    }

    private static bool IsHeld(InputBinding binding, Input input)
    {
        foreach (Key key in binding.Keys)
        {
            if (input[key].Held)
                return true;
        }
        return binding.Pad is { } button && input[button].Held;
    }

    private static void SetAxes(Input input, string x, string y, Vector2 value)
    {
        input.SetAxis(x, value.X);
        input.SetAxis(y, value.Y);
    }

    /// <summary>
    /// Level gives (0, -1, 0). A deflection of 0.39 is 39 degrees, so X alone becomes sin 39°,
    /// about 0.63. The stick's limit of 0.7 keeps angles at 70 degrees, short of 90, where the
    /// tangent changes sign.
    /// </summary>
    private static Vector3 Tilted(Vector2 radians) => Vector3.Normalize(new(MathF.Tan(radians.X), -1, MathF.Tan(radians.Y)));
}
