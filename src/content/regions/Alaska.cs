/*
 * Describes the Juneau region as data, in which Region gathers the airports, colours and building
 * styles and takes its terrain from the private Panhandle property. Each read of Region builds
 * another complete description, terrain included, so changes to one result do not reach the next.
 * Only the start location is deferred: it is a function that makes an Alaska_Location from the
 * aircraft and waypoints it is given. Terrain is placed in degrees, and its anchor ties a latitude
 * and longitude to the pose of the first airport.
 */
using Skavel.Sim;
using static Skavel.Content.Facility;

namespace Skavel.Content;

/// <summary>The fjords between Juneau's icefield and Glacier Bay.</summary>
internal static class Alaska
{
    /// <summary>As high as it can be under Gustavus, whose start lies well below Juneau's.</summary>
    private const float SeaLevel = -28.5f;

    /// <summary>
    /// SeaLevel is passed twice, to the region and to its water, so change the constant rather than
    /// either use. Scene, the first airport and the anchor in Panhandle name PAJN alike and belong
    /// together. No landmarks or highways are set here, which leaves those properties at their
    /// initial values.
    /// </summary>
    public static Region Region => new()
    {
        Scene = "PAJN",
        SeaLevel = SeaLevel,
        CloudBase = 1700,
        CompassSlip = 17.5f,
        Water = new(SeaLevel, Color.Hex(0x16384A), Color.Hex(0x4A8280)) { Surf = 0.1f },
        Landmasses = [Panhandle],
        Start = (aircraft, plans) => new Alaska_Location { Aircraft = aircraft, Waypoints = plans },
        Airports =
        [
            new(StartPose.PAJN, "Juneau", 8, 2700, 46)
            {
                // Repeated entries in Facilities count separately: the two Hangar(40) calls put
                // two items in the list. Gustavus, unlike Juneau, gives no Setting and keeps the
                // initial one.
                Apron = new(-250, 120, 130, 560),
                Facilities = [Hangar(44), Terminal(4), Tower(26), Hangar(56), Hangar(40), Hangar(40)],
                Roof = 0x3E6484,
                Setting = (220, 700, 0.035f),
            },
            new(StartPose.PAGS, "Gustavus", 2, 917, 18)
            {
                Apron = new(30, 70, 44, 130),
                Facilities = [Lodge(30), Hangar(20), Hangar(24)],
                Roof = 0x3C6A50,
            },
        ],
        Biome = new()
        {
            Beach = Color.Hex(0x8C8878),
            Grass = Color.Hex(0x66844C),
            DryGrass = Color.Hex(0x7C8458),
            Forest = Color.Hex(0x2A4832),
            Rock = Color.Hex(0x74747A),
            Tundra = Color.Hex(0x647450),
            TreeLine = 600,
            SnowLine = 1000,
            Woodland = 0.68f,
            CliffGradient = 1.45f,
            Trees = [TreeKind.Conifer],
            GardenTree = TreeKind.Conifer,
            TreeHeight = 22,
            Roofs = [0x505860, 0x3C6A50, 0x8A3A30, 0x3E6484, 0x8A9096],
            Walls = [0xE4E0D4, 0x9A7C5C, 0x8CA0B0, 0xC8B888],
            FlatRoofs = 0.04f,
            Gables = 0.75f,
            Pitch = (0.6f, 1),
        },
    };

    /// <summary>
    /// West longitudes are negative, so the south-west corner has the smaller number, -136.245
    /// against -134.005. The corners span roughly 83 by 131 km, and some points lie just beyond
    /// them, such as latitude 58.75 past the 58.747 edge. The first valley, the lake and the first
    /// glacier form a chain going north, at latitudes 58.365 to 58.42, 58.424 and 58.437 onward, so
    /// move them together. Each valley is listed with its third number rising, but the last glacier
    /// runs the other way, from 1550 down to 350. The last ridge's two points are only some 60 m
    /// apart, practically one spot.
    /// </summary>
    private static Landmass Panhandle => new()
    {
        SouthWest = (58.003, -136.245),
        NorthEast = (58.747, -134.005),
        Anchor = ((58.3580, -134.5985), StartPose.PAJN),
        Cell = 120,
        IsMainland = true,
        Plain = 9,
        CoastGradient = 1.2f,
        Steepness = 1.05f,
        ValleySides = 1,
        Incision = 900,
        Fullness = 0.95f,
        Catchment = 36,
        Ridges =
        [
            // The icefield and its outliers above the town.
            new(26_000, (58.75, -134.55, 2300), (58.60, -134.42, 2200), (58.52, -134.25, 1900), (58.70, -134.05, 2000)),
            new(6000, (58.72, -134.80, 1700), (58.59, -134.72, 1600)),
            new(5000, (58.52, -134.61, 1900), (58.455, -134.60, 1600)),
            new(5000, (58.50, -134.47, 2000), (58.445, -134.50, 1600)),
            new(3600, (58.380, -134.530, 1000), (58.41, -134.44, 1500), (58.46, -134.42, 1900)),
            new(4200, (58.352, -134.44, 1250), (58.321, -134.395, 1500), (58.294, -134.325, 1550), (58.23, -134.17, 1150)),
            new(9000, (58.37, -134.30, 1600), (58.33, -134.14, 1400)),

            // Douglas and Admiralty Islands.
            new(5000, (58.30, -134.60, 1100), (58.28, -134.51, 1400), (58.22, -134.36, 1000)),
            new(5000, (58.33, -134.91, 350), (58.22, -134.84, 1100), (58.15, -134.80, 700)),
            new(12_000, (58.11, -134.68, 1400), (58.07, -134.50, 1350), (58.00, -134.40, 1200)),
            new(2500, (58.51, -135.00, 150), (58.39, -134.83, 300)),

            // The Chilkat Range and the ridge behind Gustavus.
            new(13_000, (58.75, -135.45, 1800), (58.58, -135.35, 1650), (58.42, -135.26, 1500), (58.28, -135.20, 1200)),
            new(5500, (58.74, -135.74, 1400), (58.58, -135.65, 1200), (58.41, -135.49, 900)),
            new(5000, (58.73, -135.91, 1200), (58.63, -135.87, 1000)),

            // Chichagof Island and the far shore of Glacier Bay.
            new(11_000, (58.17, -136.13, 1000), (58.05, -135.88, 1150)),
            new(10_000, (58.22, -135.82, 800), (58.14, -135.66, 900)),
            new(8000, (58.03, -135.47, 1000), (58.02, -135.05, 1000)),
            new(8000, (58.66, -136.26, 1100), (58.40, -136.20, 900)),
            new(3500, (58.355, -135.64, 180), (58.355, -135.641, 180)),
        ],
        Summits = [new(1300, (58.53, -134.50, 2100)), new(1500, (58.61, -134.56, 2250)), new(1400, (58.66, -134.33, 2300))],
        Valleys =
        [
            new(1300, (58.365, -134.60, 14), (58.40, -134.575, 22), (58.42, -134.56, 35)),
            new(350, (58.355, -134.51, 14), (58.375, -134.45, 120)),
            new(500, (58.50, -135.50, 4), (58.62, -135.57, 90), (58.75, -135.64, 200)),
            new(700, (58.52, -134.80, 10), (58.55, -134.72, 120)),
        ],
        Lakes = [new(750, (58.424, -134.567))],
        Glaciers =
        [
            new(600, (58.437, -134.555, 40), (58.47, -134.545, 520), (58.50, -134.52, 950), (58.55, -134.47, 1350)),
            new(600, (58.535, -134.70, 180), (58.57, -134.62, 1050), (58.60, -134.52, 1500)),
            new(3000, (58.58, -134.44, 1450), (58.67, -134.45, 1600), (58.74, -134.40, 1700)),
            new(1700, (58.66, -134.36, 1550), (58.56, -134.20, 1100), (58.45, -134.07, 350)),
        ],
        Towns =
        [
            new((58.3019, -134.4150), 1300, 0.8f), new((58.3850, -134.5750), 2400, 0.42f), new((58.3590, -134.5050), 1100, 0.4f),
            new((58.2770, -134.3970), 800, 0.45f), new((58.1100, -135.4436), 700, 0.4f), new((58.4170, -135.7450), 1700, 0.1f),
        ],
    };
}
