namespace Skavel.Sim;

/// <summary>On a camera's pivot: turns it by dragging one finger, and notes a double tap. Angles are degrees.</summary>
public sealed class touchCam : Component
{
    private const float DoubleTapSeconds = 0.3f;
    private const int NoFinger = -1;

    public required Camera target_camera;

    /// <summary>The pointer is down inside the camera's picture.</summary>
    public bool clicked_target_camera;

    /// <summary>The present gesture has touched an on-screen control.</summary>
    public bool ui_clicked;

    /// <summary>Per second: how fast the view follows the finger.</summary>
    public float sensitivity;

    /// <summary>The yaw, right, and the pitch, down, that the view turns to.</summary>
    public float xAngle, yAngle = 4;

    public float xmin = -180, xmax = 180, ymin = -45, ymax = 45;

    /// <summary>Flips at each double tap.</summary>
    public bool double_touch;

    /// <summary>The settings panel, whose slider sets the sensitivity.</summary>
    public required Settings settings;

    private readonly Dictionary<int, bool> touchStartedOnUI = [];
    private int controllingTouchId = NoFinger;

    /// <summary>Where the steering touch began, and the angles at that moment.</summary>
    private Vector2 firstpoint;

    private float xAngTemp, yAngTemp;

    /// <summary>Taps so far, and the seconds since the first.</summary>
    private int TapCount;

    private float NewTime;

    public bool AnyTouchOverUI() => touchStartedOnUI.ContainsValue(true);

    protected override void OnCreate() => sensitivity = Settings.GetFloat(Keys.CameraSensitivity) * 9 + 1;

    // A drag that the camera cycler interrupts never reports its end here.
    protected override void OnDisable() => controllingTouchId = NoFinger;

    protected override void OnFrame()
    {
        Double_Tap();
        sensitivity = settings.sensitivitySlider.Value * 9 + 1;
        clicked_target_camera = Input.Pointer.Held && target_camera.PixelRect.Contains(Input.PointerPosition);
        if (Settings.GetInt(Keys.Headset) != 0)
        {
            Owner.LocalRotation = Quaternion.Identity;
            return;
        }

        ui_clicked &= Input.Touches.Count > 0;
        foreach (Touch touch in Input.Touches)
            Track(touch);
        Owner.SwingToward(yAngle, xAngle, 0, sensitivity);
    }

    private void Double_Tap()
    {
        if (TapCount == 1)
            NewTime += Clock.Delta;
        else if (TapCount == 2 && NewTime < DoubleTapSeconds)
            (TapCount, NewTime, double_touch) = (0, 0, !double_touch);

        if (NewTime >= DoubleTapSeconds || Clock.Scale == 0)
            (TapCount, NewTime) = (0, 0);
    }

    private void Track(Touch touch)
    {
        bool overUi = World.IsOverUi(touch.Position);
        ui_clicked = overUi || ui_clicked && !Input.Pointer.Released;
        if (touch.Phase == TouchPhase.Began)
            Begin(touch, overUi);
        if (touch.Finger == controllingTouchId && touch.Phase == TouchPhase.Moved)
            Steer((touch.Position - firstpoint) / World.ScreenSize);
        if (!touch.IsOver)
            return;
        touchStartedOnUI.Remove(touch.Finger);
        if (touch.Finger == controllingTouchId)
            controllingTouchId = NoFinger;
    }

    private void Begin(Touch touch, bool overUi)
    {
        touchStartedOnUI[touch.Finger] = overUi;
        if (controllingTouchId != NoFinger || overUi)
            return;
        (controllingTouchId, firstpoint, xAngTemp, yAngTemp) = (touch.Finger, touch.Position, xAngle, yAngle);
        TapCount++;
    }

    private void Steer(Vector2 screenShares)
    {
        yAngle = Math.Clamp(yAngTemp - 90 * screenShares.Y, ymin, ymax);
        xAngle = Math.Clamp((xAngTemp + 180 * screenShares.X) % 360, xmin, xmax);
    }
}
