/*
 * Gives the name, note, icon and story that the menu shows for a stored setting key. Other pages
 * reach them through three lookups: For takes a key, Chosen returns null where the group has
 * nothing stored, and Flown relies on the group to supply a key in any case. The settings page
 * lists the options, and the flight bar sums up those in force.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>A control mode, weather or time of day as the menu presents it.</summary>
internal sealed record Option(string Name, string Note, Icon Icon, string Story)
{
    /// <summary>
    /// One shared instance for each key, so options can be compared with ==, as the flight bar does
    /// to recognise clear weather. Clear and Day have the same icon but differ in their texts, so
    /// they are not equal. A key entered twice would raise no error: the later entry would replace
    /// the earlier.
    /// </summary>
    private static readonly Dictionary<string, Option> ByKey = new()
    {
        [Keys.Joystick] = new(
            "Joystick", "A flight stick", MenuIcons.Joystick,
            "The stick steers and its lever is the throttle. The rudder follows the roll. All the keys still work."),
        [Keys.Gamepad] = new(
            "Gamepad", "Sticks and triggers", MenuIcons.Gamepad,
            "The left stick steers and the triggers move the throttle. The rudder follows the roll. All the keys still work."),
        [Keys.OnScreenControls] = new(
            "On-screen stick", "Fly with the mouse", MenuIcons.Mouse,
            "Drag the stick in the corner of the screen to steer, and the levers beside it. All the keys still work."),
        [Keys.Tilt] = new(
            "Tilt", "Fly with the arrow keys", MenuIcons.Keyboard,
            "The arrow keys tilt the aircraft, and it comes level when you let go. The easiest way to start."),

        [Keys.Clear] = new("Clear", "Fair-weather clouds", MenuIcons.Sun, "Sunshine, scattered cumulus and a view to the horizon."),
        [Keys.Foggy] = new("Fog", "Poor visibility", MenuIcons.Fog, "The land fades away close by. Trust the instruments and the map."),
        [Keys.Rainy] = new("Rain", "Overcast and wet", MenuIcons.Rain, "A grey deck of cloud, and rain on the windscreen."),
        [Keys.Stormy] = new("Storm", "Thunder and lightning", MenuIcons.Storm, "A dark sky, heavy rain, and lightning all around."),

        [Keys.Day] = new("Day", "The sun stands high", MenuIcons.Sun, "Bright light and short shadows."),
        [Keys.Dawn] = new("Dawn", "Sunrise", MenuIcons.Dawn, "The sun is just up in the east, and the runway lights are still on."),
        [Keys.Dusk] = new("Dusk", "Sunset", MenuIcons.Dusk, "Low golden light from the west, as the lights come on."),
        [Keys.Night] = new("Night", "Moon and stars", MenuIcons.Moon, "Find your way by the moon, the towns and the runway lights."),
    };

    /// <summary>
    /// Throws for a key without an entry, so a choice added to a settings group needs its texts in
    /// the table before any page shows it.
    /// </summary>
    public static Option For(string key) => ByKey[key];

    /// <summary>The stored choice of a group, if it has one.</summary>
    public static Option? Chosen(OneHotKeyGroup group, SettingsStore settings) => group.Chosen(settings) is { } key ? For(key) : null;

    /// <summary>The weather or time of day that a flight shows.</summary>
    public static Option Flown(OneHotKeyGroup group, SettingsStore settings) => For(group.Flown(settings)!);
}
