/*
 * Maps the option commands of three settings tabs to the stored keys that they choose, with the
 * one-hot group for each tab.
 */
namespace Skavel.Sim;

/// <summary>A settings tab that holds one stored choice: its options' commands, each with the key that it chooses.</summary>
public sealed record MenuOptions(string Command, OneHotKeyGroup Group, params (string Command, string Key)[] Options)
{
    /// <summary>
    /// The command "joystick" chooses the Gamepad key, and "joystickwithoutthrottle" the Joystick
    /// key.
    /// </summary>
    public static MenuOptions Control { get; } = new(
        "control",
        OneHotKeyGroup.ControlMode,
        ("joystickwithoutthrottle", Keys.Joystick),
        ("joystick", Keys.Gamepad),
        ("joystickint", Keys.OnScreenControls),
        ("tilt", Keys.Tilt));

    public static MenuOptions Weather { get; } = new(
        "weather", OneHotKeyGroup.Weather, ("clear", Keys.Clear), ("foggy", Keys.Foggy), ("rainy", Keys.Rainy), ("stormy", Keys.Stormy));

    public static MenuOptions Time { get; } = new(
        "time", OneHotKeyGroup.TimeOfDay, ("day", Keys.Day), ("dawn", Keys.Dawn), ("dusk", Keys.Dusk), ("night", Keys.Night));

    /// <summary>
    /// MenuLayout.GraphicsPanel is 3, the place after these, so a fourth tab here must move it.
    /// </summary>
    public static IReadOnlyList<MenuOptions> All { get; } = [Control, Weather, Time];
}
