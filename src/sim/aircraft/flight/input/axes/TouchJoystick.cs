namespace Skavel.Sim;

/// <summary>An invisible stick that takes its deflection from the finger, in one of four ways.</summary>
public sealed class TouchJoystick : TouchArea
{
    public InputMode inputMode;
    public float sensitivity = 1;

    /// <summary>Per second: how fast the deflection follows the finger.</summary>
    public float interpolateTime = 2;

    /// <summary>Whether the first two of <see cref="throttleinfo"/> ride up and down with the deflection.</summary>
    public bool SubMenu;

    public Label[] throttleinfo = [];

    /// <summary>A text of the scene's, which the stick leaves as it is.</summary>
    public Label? guitext;

    /// <summary>Whether it works as a touch pad, in any mode but <see cref="InputMode.Joystick"/>.</summary>
    public bool touchPad;

    /// <summary>Whether a touch pad's area is still to be measured, which it is on the frame after it is enabled.</summary>
    public bool getTouchZoneRect;

    /// <summary>The finger's travel for a full deflection, in the positional modes.</summary>
    public Vector2 relativeSensitivity;

    /// <summary>The pixels of a swipe that count as one unit of its speed.</summary>
    public float swipeScale;

    /// <summary>The vertical deflection, and the screen's dots per inch, as of this frame.</summary>
    public float stick_y, screen;

    /// <summary>In the joystick mode: the stick's image, half its size around its lower left corner, in screen pixels.</summary>
    public (Vector2 Min, Vector2 Max) guiBoundary;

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

    protected override void OnEnable()
    {
        base.OnEnable();
        gui?.Color = Color.Clear;
        touchPad = getTouchZoneRect = inputMode != InputMode.Joystick;
        if (!touchPad && gui is not null)
        {
            Rect image = gui.ScreenRect;
            guiBoundary = (image.Min - image.Size / 2, image.Min + image.Size / 2);
        }
    }

    protected override void Settle()
    {
        screen = Device.DotsPerInch;
        stick_y = position.Y = Math.Clamp(position.Y, -1, 1);
        if (getTouchZoneRect)
        {
            MeasureTravel();
            (relativeSensitivity, swipeScale) = (new(sensitivityRelativeX, sensitivityRelativeY), 0.01f * touchZoneRect.Size.Length());
            (position, getTouchZoneRect) = (startPosition, false);
        }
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
        Limited(Maths.Lerp(position, 2 * travel / relativeSensitivity * sensitivity, Clock.Delta * interpolateTime));

    private Vector2 Swiped(Vector2 finger)
    {
        touchDelta = Maths.Lerp(touchDelta, (lastTouchPos - finger) / swipeScale, Clock.Delta * interpolateTime);
        lastTouchPos = finger;
        return touchDelta * sensitivity;
    }
}
