namespace Skavel.Sim;

/// <summary>An invisible stick that takes its deflection from the finger, in one of four ways.</summary>
public sealed class TouchJoystick : TouchArea
{
    public InputMode inputMode;
    public float sensitivity = 1;

    /// <summary>Per second: how fast the deflection follows the finger.</summary>
    public float interpolateTime = 2;

    /// <summary>What a finger's travel is measured against in the positional modes.</summary>
    public Measure sensitivityRelativeTo;

    /// <summary>Whether the first two of <see cref="throttleinfo"/> ride up and down with the deflection.</summary>
    public bool SubMenu;

    public Label[] throttleinfo = [];

    private Vector2 touchStart, lastTouchPos, touchDelta;

    public enum InputMode
    {
        /// <summary>The finger's place on the stick's own image.</summary>
        Joystick,

        /// <summary>Its distance from the area's centre.</summary>
        TouchPadPositional,

        /// <summary>Its distance from where it came down.</summary>
        TouchPadRelativePositional,

        /// <summary>Its speed, against its direction.</summary>
        TouchPadSwipe,
    }

    public enum Measure
    {
        ZoneSize,
        Resolution,
    }

    private Vector2 FullTravel =>
        sensitivityRelativeTo == Measure.ZoneSize ? touchZoneRect.Size : new(Device.DotsPerInch > 0 ? Device.DotsPerInch : 100);

    protected override void OnEnable()
    {
        base.OnEnable();
        gui?.Color = Color.Clear;
    }

    protected override void Settle()
    {
        position.Y = Math.Clamp(position.Y, -1, 1);
        if (SubMenu)
            throttleinfo[0].Position = throttleinfo[1].Position = new(0, (position.Y + 1) / 4.1f * World.ScreenSize.Y);

        if (inputMode == InputMode.Joystick && lastFingerId == NoFinger)
            position = Vector2.Zero;
        else if (lastFingerId == NoFinger || inputMode == InputMode.TouchPadSwipe)
            ReturnToCentre();
    }

    protected override bool Catches(Vector2 screenPosition) =>
        gui is { Enabled: true } image
        && (inputMode == InputMode.Joystick ? image.Contains(screenPosition) : base.Catches(screenPosition));

    protected override void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            (touchStart, lastTouchPos, touchDelta) = (touch.Position, touch.Position, Vector2.Zero);

        position = inputMode switch
        {
            InputMode.Joystick => Limited((touch.Position - gui!.ScreenRect.Centre) / (gui.ScreenRect.Size / 2)),
            InputMode.TouchPadPositional => Toward(touch.Position - touchZoneRect.Centre),
            InputMode.TouchPadRelativePositional => Toward(touch.Position - touchStart),
            _ => Swiped(touch.Position),
        };
    }

    private static Vector2 Limited(Vector2 deflection) => Vector2.Clamp(deflection, -Vector2.One, Vector2.One);

    private Vector2 Toward(Vector2 travel) =>
        Limited(Maths.Lerp(position, 2 * travel / FullTravel * sensitivity, Clock.Delta * interpolateTime));

    private Vector2 Swiped(Vector2 finger)
    {
        float swipeScale = 0.01f * touchZoneRect.Size.Length();
        touchDelta = Maths.Lerp(touchDelta, (lastTouchPos - finger) / swipeScale, Clock.Delta * interpolateTime);
        lastTouchPos = finger;
        return touchDelta * sensitivity;
    }
}
