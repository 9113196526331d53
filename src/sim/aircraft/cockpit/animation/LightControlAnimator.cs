namespace Skavel.Sim;

/// <summary>
/// A light aircraft's controls. With a gamepad or a joystick it also sets the mixture from that device's lever.
/// </summary>
public abstract class LightControlAnimator() : ControlAnimator(rate: 10)
{
    /// <summary>The cockpit state.</summary>
    public required raycastcentertime control;

    /// <summary>The trim wheel and its pointer.</summary>
    public required SceneObject Trimmer, Trimmeridle;

    /// <summary>The left and right yokes or sticks.</summary>
    public required SceneObject sturvalL, sturvalR;

    public required SceneObject PedalL, PedalR, throttle;

    protected float TrimRate => speed * 0.125f;

    protected override void OnFrame()
    {
        Trimmer.TurnToward(0, 90, -360 * skript.trimmer, TrimRate);
        MoveTrimPointer();
        FollowPilot(tiltGain: 2);
        MovePedals(skript.YawInput);

        if (Settings.IsChosen(Keys.Gamepad))
            MoveThrottle(Input.Axis(Controls.Throttle));
        else if (Settings.IsChosen(Keys.Joystick))
            FollowJoystickThrottle(Input.Axis(Controls.JoystickThrottle));
        else
            MoveThrottle(2 * skript.Throttle - 1);

        if (Settings.IsChosen(Keys.Gamepad) || Settings.IsChosen(Keys.Joystick))
            FollowMixture(Input.Axis(Controls.Mixture));
    }

    protected abstract void MoveTrimPointer();

    protected abstract void MovePedals(float yaw);

    /// <summary>Eases the lever toward a setting from -1, idle, to 1.</summary>
    protected abstract void MoveThrottle(float setting);

    protected abstract void FollowJoystickThrottle(float axis);

    protected virtual void FollowMixture(float axis) => (control.mixture, control.sounshutdown) = (axis >= -0.99f, true);
}
