namespace Skavel.Sim;

/// <summary>
/// The keys of the settings store, through which the menu hands every choice to the flight. An airport's key is its code.
/// </summary>
public static class Keys
{
    /// <summary>1 once the menu has written the first-start defaults.</summary>
    public const string Started = "STARTED";

    public const string Cessna172 = "cessna_172";
    public const string DiamondDA42 = "diamond_da_42";
    public const string Boeing737 = "boeing_737";
    public const string Cessna400 = "cessna_400";

    /// <summary>1 once the fourth aircraft has been picked in the headset view. It is outside the aircraft group.</summary>
    public const string FourthAircraftByGaze = "airbus_a380";

    /// <summary>Which of the six liveries the aircraft wears, from 0. The menu forgets it at a cold start.</summary>
    public const string Livery = "LIVERY";

    /// <summary>Text: the code of the start airport, for the flight plan's header.</summary>
    public const string AirportName = "Airport_Name";

    public const string Clear = "Clear";
    public const string Foggy = "Foggy";
    public const string Rainy = "Rainy";
    public const string Stormy = "Stormy";

    public const string Day = "day";
    public const string Dawn = "dawn";
    public const string Dusk = "dusk";
    public const string Night = "night";

    public const string Joystick = "JOYSTICK CONNECTED";

    /// <summary>The one key that holds 2 when it is chosen.</summary>
    public const string Gamepad = "GAMEPAD CONNECTED";

    public const string OnScreenControls = "BUTTON CONNECTED";
    public const string Tilt = "TILT CONNECTED";

    /// <summary>The physics-rate level: 0, 1 or 2.</summary>
    public const string PhysicsRate = "FPS";

    /// <summary>Float: the master volume, 0 or 1.</summary>
    public const string Sound = "SOUND";

    /// <summary>1 while the headset view is on.</summary>
    public const string Headset = "VR ACTIVATED";

    /// <summary>1 while the program is in the foreground, otherwise 0.</summary>
    public const string Foreground = "FOREGROUND";

    /// <summary>Float: the millimetres between the headset's lenses.</summary>
    public const string LensDistance = "HLVX_lensDistance";

    /// <summary>Text, under this key and a joystick's name: how the headset's controls lie on that joystick.</summary>
    public const string JoystickMapping = "HLVX_joystickPrefs_";

    /// <summary>Float: the saved speed of looking around, 0 to 1.</summary>
    public const string CameraSensitivity = "cam_sensitivity";

    /// <summary>Text: the web address that the pause overlay's help button opens. Without one there is no such button.</summary>
    public const string HelpAddress = "help_address";
}
