namespace Skavel.Sim;

/// <summary>The names of the input axes and buttons. <see cref="KeyTable"/> says which keys work the buttons.</summary>
public static class Controls
{
    // Axes, from -1 to 1. "Vertical" and "Mouse Y" are negative for nose up.
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string Throttle = "Throttle";
    public const string Mixture = "Mixture";

    /// <summary>A flight stick's own lever, from -1 at idle to just below 0 at full power; 0 while it says nothing.</summary>
    public const string JoystickThrottle = "Throttle_Joystick";

    /// <summary>A gamepad's right trigger less its left.</summary>
    public const string Triggers = "Triggers";

    /// <summary>A short press steps the viewpoint, a long one the camera.</summary>
    public const string Camera = "Camera";
    public const string NextViewpoint = "Viewpoint";
    public const string NextCamera = "NextCamera";

    public const string ThrottleUp = "ThrottleUp";
    public const string ThrottleDown = "ThrottleDown";
    public const string RudderLeft = "RudderLeft";
    public const string RudderRight = "RudderRight";
    public const string TrimNoseUp = "Trimmerplus";
    public const string TrimNoseDown = "Trimmerminus";
    public const string FlapsDown = "Flapsplus";
    public const string FlapsUp = "Flapsminus";
    public const string Brake = "Brake";
    public const string Gear = "Gear";
    public const string MixtureSwitch = "MixtureSwitch";
    public const string Ignition = "Ignition";
    public const string Master = "Master";
    public const string Avionics = "Avionics";
    public const string Map = "Map";
    public const string Link = "Link";
    public const string Headset = "Headset";
    public const string Pause = "Pause";

    /// <summary>Clicks what the gaze rests on.</summary>
    public const string Jump = "Jump";
    public const string Fire1 = "Fire1";
}
