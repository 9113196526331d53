using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The aircraft that fly.</summary>
public static class Fleet
{
    public static AircraftType Cessna172 => Cessna.Type;

    public static AircraftType DA42 => Diamond.Type;

    public static AircraftType Boeing737 => Boeing.Type;

    /// <summary>The 172 also flies for the Cessna 400.</summary>
    public static AircraftType Chosen(SettingsStore settings) => OneHotKeyGroup.Aircraft.Chosen(settings) switch
    {
        Keys.DiamondDA42 => DA42,
        Keys.Boeing737 => Boeing737,
        _ => Cessna172,
    };
}
