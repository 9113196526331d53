using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The aircraft that fly.</summary>
public static class Fleet
{
    public static AircraftType Cessna172 => Cessna.Type;

    public static AircraftType DA42 { get; } = new()
    {
        Name = "Diamond DA42",
        Airframe = Airframe.DA42,
        NewSetup = () => new DA42_config(),
        HasRetractableGear = true,
        Seats = [new(-0.28f, 1.15f, 0.2f), new(0, 1.17f, -0.15f), new(0.28f, 1.15f, 0.2f)],
        OutsideViews =
        [
            new(new(0, 3.6f, -13), new(0, 1.5f, 4)),
            new(new(-7.2f, 1.6f, -2.2f), new(0, 0.7f, 0.8f)),
            new(new(4.6f, 1.4f, 8), new(0, 0.6f, 0)),
            new(new(0, 2.8f, -5.8f), new(0, 1.4f, 6)),
        ],
        OrbitCentre = new(0, 0.1f, -0.8f),
        OrbitScale = 1.5f,
        Dress = StandIn.Dress,
    };

    public static AircraftType Boeing737 => Boeing.Type;

    /// <summary>The 172 also flies for the Cessna 400.</summary>
    public static AircraftType Chosen(SettingsStore settings) => OneHotKeyGroup.Aircraft.Chosen(settings) switch
    {
        Keys.DiamondDA42 => DA42,
        Keys.Boeing737 => Boeing737,
        _ => Cessna172,
    };
}
