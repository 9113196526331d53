namespace Skavel.Sim;

// What each control does once the dwell on it is complete. Every step here says whether it has used the dwell up: a control that
// keeps moving under the gaze, or whose condition does not hold, leaves it armed.
public sealed partial class raycastcentertime
{
    private bool Operate(string control) => control switch
    {
        "APU" => Toggle(ref apu, out sounswitch),
        "POWER" => Toggle(ref power, out sounswitch),
        "MIXTURE" => Toggle(ref mixture, out sounshutdown),
        "KEY" => Toggle(ref key, out sounstart),
        "DOORLOCK" or "DOORLOCKOUT" => Toggle(ref doorlock, out sounclick),
        "WINDOWLOCK" => Toggle(ref windowlock, out sounclick),
        "GEAR" => !s.IsNearGround && Toggle(ref gear, out soungear),
        "STURVALACTIVE" => Toggle(ref sturvalactive, out _),
        "BCN_SWITCH" => Toggle(ref bcn_switch, out sounswitch),
        "LAND_SWITCH" => Toggle(ref land_switch, out sounswitch),
        "TAXI_SWITCH" => Toggle(ref taxi_switch, out sounswitch),
        "NAV_SWITCH" => Toggle(ref nav_switch, out sounswitch),
        "STROBE_SWITCH" => Toggle(ref strobe_switch, out sounswitch),
        "PLUS" => Drive(ref s.trimmer, -0.1f),
        "MINUS" => Drive(ref s.trimmer, 0.1f),
        "LEFT" => DriveRudder(-0.3f),
        "RIGHT" => DriveRudder(0.3f),
        "ROLLLEFT" => Drive(ref s.rolling, -0.25f),
        "ROLLRIGHT" => Drive(ref s.rolling, 0.25f),
        "HDG-PLUS" => DriveHeading(4),
        "HDG-MINUS" => DriveHeading(-4),
        "AP-UP" => apu && altdigit < HighestSelection && DriveAltitude("UP", 150),
        "AP-DN" => apu && altdigit > 0 && DriveAltitude("Down", -150),
        _ => apu && PressAutopilotKey(control) || Press(control),
    };

    private static bool Toggle(ref bool setting, out bool soundRequest)
    {
        setting = !setting;
        return soundRequest = true;
    }

    /// <summary>Moves a value at a rate per second until it has reached -1 or 1.</summary>
    private bool Drive(ref float value, float rate)
    {
        if (value * MathF.Sign(rate) >= 1)
            return false;
        value += rate * Clock.Delta;
        return value == MathF.Sign(rate);
    }

    private bool DriveRudder(float rate)
    {
        if (autopilot_hdg)
            return false;
        girdi = 1;
        return Drive(ref s.yaw, rate);
    }

    private bool DriveHeading(float degreesPerSecond)
    {
        TurnSelectedHeading(degreesPerSecond * Clock.Delta);
        return false;
    }

    private bool DriveAltitude(string caption, float feetPerSecond)
    {
        Target_Name = caption;
        if (feetPerSecond > 0)
            RaiseSelectedAltitude(feetPerSecond * Clock.Delta);
        else
            LowerSelectedAltitude(-feetPerSecond * Clock.Delta);
        return altdigit is 0 or HighestSelection;
    }

    private bool PressAutopilotKey(string control)
    {
        switch (control)
        {
            case "AP-AP": ToggleAutopilot(); break;
            case "AP-HDG": ToggleHeadingHold(); break;
            case "AP-ALT": ToggleAltitudeHold(); break;
            case "AP-NAV": (autopilot_ap, autopilot_nav) = (true, !autopilot_nav); break;
            case "AP-REV": (autopilot_ap, autopilot_rev) = (true, !autopilot_rev); break;
            case "AP-APR": (autopilot_ap, autopilot_apr) = (true, !autopilot_apr); break;
            default: return false;
        }
        Target_Name = control["AP-".Length..];
        return true;
    }

    private bool Press(string control)
    {
        switch (control)
        {
            case "brakepark" when s.Altitude_AGL < 1: ToggleParkingBrake(); break;
            case "FLAPS": (s.flaps, sounflaps) = (s.flaps == 0 ? 30 : 0, true); break;
            case "THR": s.throttling = s.throttling == -1 ? 1 : -1; break;
            case "ZOOM": (zoom, Target_Name) = (!zoom, "Zoom"); break;
            case "camer": cameraclicked = cameraclicked == 0 ? 1 : 0; break;
            case "pauze": TogglePause(); break;
            case "vr": LeaveHeadsetView(); break;
            case "menu": World.Scenes.Load("MenuVR"); break;
            case "reset": World.Scenes.Load(Scene.Name); break;
            default: return false;
        }
        return true;
    }

    /// <summary>Holds the aircraft, in silence. Time runs on, because the gaze must be able to end the pause.</summary>
    public void TogglePause()
    {
        RigidBody body = Aircraft.Get<RigidBody>();
        body.IsKinematic = bodyHeld = !body.IsKinematic;
        pauze.Color = body.IsKinematic ? VR.On : KeyColors.Off;
    }

    // There is one pause, the stopped clock: it takes over from the dwell's hold of the aircraft as soon as anything stops the
    // clock, or the flat view, which has no gaze key, comes back. The pause key shows it, whoever stopped the clock.
    protected override void OnLateFrame()
    {
        bool leftHeadset = wasInHeadset && !Settings.IsChosen(Keys.Headset);
        wasInHeadset = Settings.IsChosen(Keys.Headset);
        if (bodyHeld && (Clock.Scale == 0 || leftHeadset))
        {
            TogglePause();
            Clock.Scale = 0;
        }
        if (!bodyHeld)
            pauze.Color = Clock.Scale == 0 ? VR.On : KeyColors.Off;
    }

    private void LeaveHeadsetView()
    {
        Settings.SetInt(Keys.Headset, 0);
        gyrom.Color = KeyColors.Off;
        Clock.Scale = 0;
    }
}
