namespace Skavel.Sim;

/// <summary>A region tab of the menu and the airports on its panel. The commands are only names: "AFRICA" holds Nepal.</summary>
/// <param name="Places">How many details the panel has, and how many buttons; some stay empty.</param>
/// <param name="FirstPlace">The place of the first airport.</param>
public sealed record MenuRegion(string Command, string[] Airports, int Places = 4, int FirstPlace = 0)
{
    public static IReadOnlyList<MenuRegion> All { get; } =
    [
        new("EUROPE", ["LSZS", "LOGK", "EDOA"], FirstPlace: 1),
        new("ASIA", ["UBBB", "UBTT"]),
        new("AFRICA", ["VNLK", "VNPL", "VNRT"]),
        new("SOUTHAMERICA", ["TFFJ", "TNCS", "TNCE", "PAJN", "PAGS"], Places: 5),
    ];
}
