namespace Skavel.Sim;

/// <summary>A single choice stored as one key per option: the chosen key is set and its siblings are deleted.</summary>
public sealed class OneHotKeyGroup(params string[] keys)
{
    public static OneHotKeyGroup Aircraft { get; } =
        new(Keys.Cessna172, Keys.DiamondDA42, Keys.Boeing737, Keys.Cessna400) { FirstChoice = Keys.Cessna172 };

    public static OneHotKeyGroup ControlMode { get; } =
        new(Keys.Joystick, Keys.Gamepad, Keys.OnScreenControls, Keys.Tilt) { FirstChoice = Keys.Tilt };

    public static OneHotKeyGroup Weather { get; } =
        new(Keys.Clear, Keys.Foggy, Keys.Rainy, Keys.Stormy) { FirstChoice = Keys.Clear };

    public static OneHotKeyGroup TimeOfDay { get; } =
        new(Keys.Day, Keys.Dawn, Keys.Dusk, Keys.Night) { FirstChoice = Keys.Day };

    /// <summary>The airports of each region, by the name of its scene.</summary>
    public static IReadOnlyDictionary<string, OneHotKeyGroup> Airports { get; } = new OrderedDictionary<string, OneHotKeyGroup>
    {
        ["SABA"] = new("TFFJ", "TNCS", "TNCE"),
        ["PAJN"] = new("PAJN", "PAGS"),
        ["UBBB"] = new("UBBB", "UBTT"),
        ["VNLK"] = new("VNLK", "VNPL", "VNRT"),
    };

    /// <summary>The group that a key belongs to, if any.</summary>
    public static OneHotKeyGroup? Of(string key) =>
        Airports.Values.Concat([Aircraft, ControlMode, Weather, TimeOfDay]).FirstOrDefault(group => group.Options.Contains(key));

    /// <summary>The scene of the region that an airport lies in, if it can be flown.</summary>
    public static string? RegionOf(string airport) => Airports.FirstOrDefault(region => region.Value.Options.Contains(airport)).Key;

    /// <summary>Makes the choices of a first start, where none has been made yet.</summary>
    public static void FillEmptyChoices(SettingsStore settings)
    {
        if (!settings.Has(Keys.Sound))
            settings.SetFloat(Keys.Sound, 1);
        foreach (OneHotKeyGroup group in (OneHotKeyGroup[])[Aircraft, ControlMode, Weather, TimeOfDay])
        {
            if (group.Chosen(settings) is null)
                group.Choose(settings, group.FirstChoice!);
        }
    }

    public IReadOnlyList<string> Options => keys;

    /// <summary>What a first start chooses; the airport groups have none.</summary>
    public string? FirstChoice { get; private init; }

    /// <summary>What a key holds while it is the chosen one.</summary>
    public static int ChosenValue(string key) => key == Keys.Gamepad ? 2 : 1;

    public void Choose(SettingsStore settings, string chosen)
    {
        foreach (string key in keys)
            settings.Delete(key);
        settings.SetInt(chosen, ChosenValue(chosen));
    }

    /// <summary>The first chosen key, or null for an empty group.</summary>
    public string? Chosen(SettingsStore settings) => keys.FirstOrDefault(settings.IsChosen);

    /// <summary>
    /// The weather or time of day that a flight shows. Where a hand-written file has chosen two, the flight lays the later one
    /// over the earlier, as rain over clear skies or night over day; where it has chosen none, it shows the first choice.
    /// </summary>
    public string? Flown(SettingsStore settings) => keys.LastOrDefault(settings.IsChosen) ?? FirstChoice;
}

public static class SettingsChoices
{
    /// <summary>Whether an option's key holds the value that means chosen, or on.</summary>
    public static bool IsChosen(this SettingsStore settings, string key) => settings.GetInt(key) == OneHotKeyGroup.ChosenValue(key);
}
