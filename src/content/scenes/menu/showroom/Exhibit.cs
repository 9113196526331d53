/*
 * Describes each aircraft of the menu: its texts and figures, the runway it needs, and the
 * functions that build and paint it. The pages read the texts, and the showroom makes a stand for
 * each exhibit. RunwayNeeded alone decides whether an aircraft can be flown; Flies and Fits both
 * derive from it. To add an aircraft, add an entry to All, with RunwayNeeded left out if it is
 * only for show.
 */
namespace Skavel.Content;

/// <summary>An aircraft as the menu presents it.</summary>
internal sealed record Exhibit(string Command, string Name, string Kind, string Story)
{
    /// <summary>
    /// The order counts: list rows, information panels and stands are all made by walking this
    /// list, and are matched to one another by index.
    /// </summary>
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        new("cessna", "Cessna 172", "Single-engine trainer", "Slow, steady and forgiving: the aircraft that most pilots learn on.")
        {
            // In the same unit as the airport's length, with which Fits compares it.
            RunwayNeeded = 250,
            Figures = Flying("1 piston", span: 11, liftOff: 56, topSpeed: 128),
            Reach = 6,
            Middle = -1.3f,
            Park = (stand, livery) => CessnaOutside.Parked(stand, livery).Paint,
            Textures = CessnaPaint.Textures,
        },
        new("diamond", "Diamond DA42", "Twin-engine tourer", "A sleek twin with folding gear and a wide canopy, quick between islands.")
        {
            RunwayNeeded = 400,
            Figures = Flying("2 diesels", span: 13.4f, liftOff: 76, topSpeed: 167),
            Reach = 7,
            Middle = -1.3f,
            Park = (stand, livery) => new DiamondOutside(stand, livery).Paint,
            Textures = (assets, livery) => DiamondPaint.Work.Textures(assets, livery),
        },
        new("boeing", "Boeing 737-800", "Airliner", "A twin jet that needs a long runway: Juneau or Baku. It has no headset view.")
        {
            RunwayNeeded = 2400,
            Figures = Flying("2 turbofans", span: 35.8f, liftOff: 142, topSpeed: 293),
            Reach = 21,
            Middle = -2,
            Park = (stand, livery) => BoeingOutside.Parked(stand, livery).Paint,
            Textures = BoeingPaint.Textures,
        },
        new("cessna_400", "Cessna 400", "On show only", "A fast, low-winged four-seater. It is here to be looked at, and cannot be flown.")
        {
            Figures = [("ENGINES", "1 piston"), ("WINGSPAN", "11 m"), ("SEATS", "4")],
            Reach = 6,
            Middle = -1,
            Park = (stand, livery) => new Cessna400Outside(stand, livery).Paint,
            Textures = (assets, livery) => Cessna400Paint.Work.Textures(assets, livery),
        },
    ];

    /// <summary>Metres; null for an aircraft that cannot be flown.</summary>
    public float? RunwayNeeded { get; init; }

    /// <summary>
    /// Shown from left to right in this order. The aircraft page adds the runway or status after
    /// them, so it does not belong here.
    /// </summary>
    public required (string Name, string Value)[] Figures { get; init; }

    /// <summary>The z of the point that it turns about, and the metres from there to its farthest tip.</summary>
    public required float Middle { get; init; }

    public required float Reach { get; init; }

    /// <summary>Builds it, and returns the materials that <see cref="Textures"/> go on.</summary>
    public required Func<SceneObject, Livery, Material[]> Park { get; init; }

    /// <summary>
    /// The textures have to come in the order of the materials that Park returns, as nothing else
    /// tells which belongs to which.
    /// </summary>
    public required Func<AssetCache, Livery, Texture[]> Textures { get; init; }

    public bool Flies => RunwayNeeded is not null;

    /// <summary>
    /// A comparison with null is false, so an aircraft that cannot be flown fits no airport. The
    /// limit itself is enough: an aircraft that needs 400 m fits a runway of exactly 400 m, but not
    /// one of 399 m.
    /// </summary>
    public bool Fits(Airport airport) => airport.Length >= RunwayNeeded;

    /// <summary>
    /// Gives the aircraft that fly the same four figures in the same order, so that their cards can
    /// be compared. The span is written with the decimal sign of the current culture: 13.4 may
    /// appear as "13,4 m".
    /// </summary>
    private static (string, string)[] Flying(string engines, float span, int liftOff, int topSpeed) =>
        [("ENGINES", engines), ("WINGSPAN", $"{span} m"), ("LIFT-OFF", $"{liftOff} kt"), ("TOP SPEED", $"{topSpeed} kt")];
}
