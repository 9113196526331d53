/*
 * Holds the menu's texts for each airport, joined to the simulated airport where there is one. The
 * table is filled when the type is first used, and At looks an airport up by its code. A
 * destination with a null Airport can be listed and described but has no runway to read, so
 * callers test for that before they use it.
 */
namespace Skavel.Content;

/// <summary>An airport as the menu presents it.</summary>
/// <param name="Airport">Null if it is listed but cannot be flown.</param>
internal sealed record Destination(string Code, string Name, string Country, string Story, Airport? Airport)
{
    private static readonly Destination[] All =
    [
        Open("TFFJ", "Caribbean", "Dive over the hilltop to land, or lift off across the beach and the turquoise bay of St Jean."),
        Open("TNCS", "Caribbean", "The shortest airline runway in the world, on a ledge of a volcano, with cliffs at both ends."),
        Open("TNCE", "Caribbean", "A roomy runway on the saddle of the island, at the foot of the Quill's crater. A good place to learn."),
        Open("PAJN", "Alaska", "A long runway on the tidal flats, between steep forested mountains. Open to the airliner."),
        Open("PAGS", "Alaska", "A bush strip in the spruce forest at the mouth of Glacier Bay."),
        Open("UBBB", "Azerbaijan", "Four kilometres of runway on the dry plain by the Caspian Sea: the airliner's easiest start."),
        Open("UBTT", "Azerbaijan", "A small club airfield among the suburbs and salt lakes north of Baku."),
        Open("VNLK", "Nepal", "The gateway to Everest: a mountain wall at one end of the runway, a deep valley at the other."),
        Open("VNPL", "Nepal", "A narrow strip on a shelf of the Solu valley, among wooded ridges."),
        Open("VNRT", "Nepal", "A sloping strip on a terrace high above the river, in the foothills of the Himalaya."),
        new("LSZS", "Samedan", "Switzerland", "High in the Engadin valley, near St Moritz.", null),
        new("LOGK", "Kapfenberg", "Austria", "A small airfield in the Mürz valley of Styria.", null),
        new("EDOA", "Auerbach", "Germany", "A hilltop airfield in the Vogtland, in Saxony.", null),
    ];

    /// <summary>
    /// Throws if the code is not in the table, so an airport added to a menu region needs an entry
    /// here too.
    /// </summary>
    public static Destination At(string code) => All.First(destination => destination.Code == code);

    /// <summary>
    /// Takes the name from the airport itself, so it is not repeated in the table. A code that its
    /// region does not hold makes First throw while the table is being filled, and then the whole
    /// type fails to load.
    /// </summary>
    private static Destination Open(string code, string country, string story)
    {
        Airport airport = Region.Of(code).Airports.First(airport => airport.Code == code);
        return new(code, airport.Name, country, story, airport);
    }
}
