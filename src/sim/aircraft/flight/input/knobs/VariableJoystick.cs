/*
 * Shows, hides and moves the base stick's background by mode, and leaves the deflection to the
 * base class. OnStart notes the background's place and applies the mode; presses, drags and
 * releases then act on it.
 */
namespace Skavel.Sim;

/// <summary>A stick that stays put, appears under the finger, or also follows it.</summary>
public class VariableJoystick : joystik
{
    private Vector2 fixedPosition;

    public enum JoystickType
    {
        Fixed,
        Floating,
        Dynamic,
    }

    /// <summary>
    /// Setting this alone leaves the background as it is; SetMode also shows, hides or moves it.
    /// </summary>
    public JoystickType joystickType { get; set; }

    /// <summary>Stick radii beyond which a dynamic stick's background is dragged along.</summary>
    public float MoveThreshold { get; set => field = MathF.Abs(value); } = 1;

    public void SetMode(JoystickType type)
    {
        joystickType = type;
        background.Owner.Active = type == JoystickType.Fixed;
        if (type == JoystickType.Fixed)
            background.Position = fixedPosition;
    }

    public override void OnPointerDown(Vector2 position)
    {
        // Comes before the base call, which measures the finger from the background's new place.
        if (joystickType != JoystickType.Fixed)
            (background.Position, background.Owner.Active) = (ScreenPointToAnchoredPosition(position), true);
        base.OnPointerDown(position);
    }

    public override void OnPointerUp(Vector2 position)
    {
        if (joystickType != JoystickType.Fixed)
            background.Owner.Active = false;
        base.OnPointerUp(position);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Read before SetMode, which puts a fixed stick back here.
        fixedPosition = background.Position;
        SetMode(joystickType);
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        // At threshold 1 and radius 100, magnitude 1.5 drags the background 50 units.
        if (joystickType == JoystickType.Dynamic && magnitude > MoveThreshold)
            background.Position += normalised * (magnitude - MoveThreshold) * radius;
        base.HandleInput(magnitude, normalised, radius);
    }
}
