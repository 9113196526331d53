namespace Skavel.Sim;

// What each control mode makes of the pilot's inputs. Roll and pitch always stay the driver's.
public sealed partial class AeroplaneController
{
    /// <summary>The on-screen throttle and rudder, both from -1 to 1.</summary>
    public required Slider PWR, YAW;

    /// <summary>The knob of the on-screen stick; its parent carries the stick's background.</summary>
    public Image? joystick;

    public required touchsdown Touchsdown;

    /// <summary>Where the cockpit's yoke is shown, from -1 to 1.</summary>
    public float rolling, pitching;

    /// <summary>The throttle command given by gaze: -1 or 1.</summary>
    public float throttling = -1;

    /// <summary>The rudder command given by gaze, from -1 to 1.</summary>
    public float yaw;

    private void ClampInputs()
    {
        bool onScreen = Settings.IsChosen(Keys.OnScreenControls), headset = Settings.IsChosen(Keys.Headset);
        if (Settings.IsChosen(Keys.Joystick))
            TakeJoystick();
        if (Settings.IsChosen(Keys.Gamepad))
            TakeGamepad();
        if (onScreen)
            TakeOnScreenControls(headset);

        // In the headset view the on-screen stick keeps whatever it showed.
        if (!onScreen || !headset)
            ShowStick(onScreen);
        if (Settings.IsChosen(Keys.Tilt))
            TakeTilt();
        if (Settings.GetInt(Keys.Gamepad) == 0)
            ShareGazeRudder(headset);

        RollInput = Math.Clamp(RollInput, -1, 1);
        PitchInput = Math.Clamp(PitchInput, -1, 1);
        YawInput = Math.Clamp(YawInput, -1, 1);
        ThrottleInput = Math.Clamp(ThrottleInput, -1, 1);
    }

    private void TakeJoystick()
    {
        pitching = -Input.Axis(Controls.Vertical);
        rolling = YawInput = Input.Axis(Controls.Horizontal);
        YAW.Owner.Active = false;

        float lever = Input.Axis(Controls.JoystickThrottle), rate = Input.Axis(Controls.Throttle);
        if (lever != 0)
            PWR.Value = (lever + 0.5f) * 2;
        if (MathF.Abs(rate) > 0.5f)
            PWR.Value += rate * Clock.Delta;
        ThrottleInput = PWR.Value;
    }

    private void TakeGamepad()
    {
        (rolling, pitching, YawInput) = (RollInput, PitchInput, RollInput);
        PWR.Value = ThrottleInput = Input.Axis(Controls.Throttle);
        YAW.Owner.Active = false;
    }

    private void TakeOnScreenControls(bool headset)
    {
        YAW.Owner.Active = IsNearGround;
        if (headset)
            ThrottleInput = throttling;
        else
            (ThrottleInput, YawInput, rolling, pitching) = (PWR.Value, YAW.Value, RollInput, PitchInput);
    }

    private void TakeTilt()
    {
        (ThrottleInput, YawInput) = (PWR.Value, YAW.Value);
        (rolling, pitching) = (Input.Axis(Controls.Horizontal), Input.Axis(Controls.Vertical));
        YAW.Owner.Active = IsNearGround;
    }

    private void ShowStick(bool shown)
    {
        joystick?.Enabled = shown;
        joystick?.Owner.Parent?.FindAbove<Image>()?.Enabled = shown;
    }

    private void ShareGazeRudder(bool headset)
    {
        // Before the first landing the gaze rudder takes over only while it is deflected, which leaves a joystick its steering.
        if (headset && (Touchsdown.landing || IsNearGround && yaw != 0))
            YawInput = yaw;
        else if (!headset && Touchsdown.landing)
            yaw = YAW.Value;
    }
}
