/*
 * Describes the scenery round three island airports as plain data: a sea, a biome, runways with
 * their buildings, and five landmasses drawn from ridges, valleys, lakes and towns. Region.All
 * reads the Region property once, and Region.Build turns the result into terrain, water and
 * airports. Places on land are degrees of latitude and longitude, while aprons and profiles are
 * metres in a runway's own axes. The two systems meet in the anchors, which pair a geographic spot
 * with a start pose, so a spot and its pose must keep naming the same place.
 */
using Skavel.Sim;
using static Skavel.Content.Facility;

namespace Skavel.Content;

/// <summary>The northern Leeward Islands. Each island is moved by itself, to lie under its airport's start.</summary>
internal static class Caribbean
{
    /// <summary>
    /// The region and its water both take this value, so that the drawn sea stays level with the
    /// height from which altitude is measured. In the initializer below, the left-hand SeaLevel is
    /// the region's property and the right-hand one is this constant.
    /// </summary>
    private const float SeaLevel = 12.3f;

    /// <summary>
    /// Each read builds a new object; Region.All holds the one that the lookups return. The order
    /// of the airports matters: a flight starts at the first when none is chosen and at the last
    /// chosen one when several are, and Saba_Location gets its flight plans in this order. With a
    /// slip of -14.8 the compass reads 114.8 on a true heading of 100.
    /// </summary>
    public static Region Region => new()
    {
        Scene = "SABA",
        SeaLevel = SeaLevel,
        CloudBase = 900,
        CompassSlip = -14.8f,
        Water = new(SeaLevel, Color.Hex(0x0B3F73), Color.Hex(0x2CC4C0)),
        Landmasses = [StBarthelemy, Saba, StEustatius, StMartin, StKittsAndNevis],
        Start = (aircraft, plans) => new Saba_Location { Aircraft = aircraft, Waypoints = plans },
        Airports =
        [
            new(StartPose.TFFJ, "St Barthélemy", 10, 646, 18)
            {
                // Heights are relative to the pavement under the start, so this -12.3 is not the
                // scenery y that SeaLevel holds, though the digits match. The runway begins 20 m
                // behind the start and is 646 m long, so it ends at z = 626, where the profile is
                // 12.3 m down, about 2% on average from z = 30. The last point carries the slope
                // on past the end.
                Profile = new(new(-100, 0), new(30, 0), new(626, -12.3f), new(660, -14)),
                Apron = new(-62, 130, 36, 170),
                Facilities = [Hangar(20), Lodge(56), Tower(11), Lodge(26)],
                Roof = 0xB8402E,
                Setting = (25, 110, 0.2f),
            },
            new(StartPose.TNCE, "Sint Eustatius", 6, 1300, 30)
            {
                Apron = new(45, 110, 50, 140),
                Facilities = [Lodge(44), Tower(14), Hangar(26)],
                Roof = 0x3C7A68,
                Setting = (50, 450, 0.035f),
            },
            new(StartPose.TNCS, "Saba", 30, 400, 18)
            {
                Apron = new(-48, 230, 28, 64),
                Facilities = [Lodge(28), Tower(7)],
                Roof = 0xB8402E,
                Setting = (26, 150, 0.02f),
            },
        ],
        Biome = new()
        {
            Beach = Color.Hex(0xF2E4BE),
            Grass = Color.Hex(0x648846),
            DryGrass = Color.Hex(0x909460),
            Forest = Color.Hex(0x386232),
            Rock = Color.Hex(0x7C6C5C),
            Woodland = 0.12f,
            CliffGradient = 1.35f,
            Trees = [TreeKind.Broadleaf, TreeKind.Broadleaf, TreeKind.Broadleaf, TreeKind.Shrub],
            GardenTree = TreeKind.Palm,
            TreeHeight = 11,
            Roofs = [0xC0442E, 0xB8402E, 0xCC5A3A, 0xA83828, 0x4A8C74, 0xE8E4DC],
            Walls = [0xF6F2E8, 0xF6F2E8, 0xF0E0B8, 0xD8E8EC],
            FlatRoofs = 0.22f,
            Gables = 0.3f,
            Pitch = (0.35f, 0.6f),
        },
    };

    /// <summary>
    /// Anchors two landmasses, so moving this spot shifts both St Barthélemy and St Martin.
    /// </summary>
    private static (Spot, StartPose) StJean => ((17.9062, -62.8453), StartPose.TFFJ);
    /// <summary>
    /// Anchors both St Eustatius and St Kitts and Nevis, which therefore keep their places relative
    /// to each other.
    /// </summary>
    private static (Spot, StartPose) Oranjestad => ((17.4925, -62.9845), StartPose.TNCE);

    /// <summary>
    /// First in the region's list, which makes it the landmass on which Region.Build would place
    /// any landmarks.
    /// </summary>
    private static Landmass StBarthelemy => new()
    {
        SouthWest = (17.855, -62.945),
        NorthEast = (17.985, -62.775),
        Anchor = StJean,
        Cell = 25,
        Plain = 3,
        CoastGradient = 0.75f,
        Steepness = 0.8f,
        Incision = 60,
        Fullness = 0.55f,
        Shelf = 0.022f,
        Ridges =
        [
            new(1300, (17.899, -62.806, 380), (17.904, -62.814, 300), (17.896, -62.820, 340), (17.888, -62.818, 170)),
            new(900, (17.913, -62.820, 190), (17.904, -62.825, 170), (17.898, -62.829, 210)),
            new(1000, (17.899, -62.839, 200), (17.891, -62.839, 250), (17.882, -62.836, 150)),
            new(650, (17.891, -62.839, 180), (17.899, -62.845, 120), (17.906, -62.8485, 70), (17.912, -62.850, 140)),
            new(950, (17.912, -62.846, 130), (17.914, -62.857, 190), (17.920, -62.866, 170), (17.927, -62.869, 110)),
            new(700, (17.897, -62.796, 120), (17.905, -62.794, 90)),
            new(900, (17.934, -62.853, 120), (17.940, -62.834, 110), (17.944, -62.817, 120)),
            new(900, (17.957, -62.902, 120)),
        ],
        Valleys =
        [
            new(90, (17.9045, -62.838, 1.5f), (17.9025, -62.835, 2)), new(130, (17.888, -62.824, 1.5f), (17.892, -62.828, 3)),
        ],
        Lakes = [new(110, (17.8905, -62.826), (17.892, -62.829))],
        Towns =
        [
            new((17.8975, -62.8490), 550, 0.56f), new((17.9025, -62.8370), 800, 0.36f), new((17.9060, -62.8220), 800, 0.25f),
            new((17.9130, -62.8540), 1300, 0.17f), new((17.8920, -62.8400), 1100, 0.14f), new((17.9050, -62.8030), 1300, 0.14f),
        ],
    };

    /// <summary>
    /// It has an anchor of its own, so it can be shifted without moving the other islands. The
    /// valley point numbered 17 lies about 200 m from that anchor, so check the ground round the
    /// runway after changing either.
    /// </summary>
    private static Landmass Saba => new()
    {
        SouthWest = (17.60, -63.275),
        NorthEast = (17.665, -63.20),
        Anchor = ((17.6462, -63.2186), StartPose.TNCS),
        Cell = 22,
        Plain = 22,
        CoastGradient = 1.5f,
        Steepness = 1.15f,
        Incision = 110,
        Catchment = 150,
        Fullness = 0.25f,
        Shelf = 0.12f,
        Ridges =
        [
            new(2900, (17.635, -63.239, 1050)), new(1300, (17.622, -63.254, 520), (17.622, -63.240, 560), (17.628, -63.226, 560)),
        ],
        Valleys = [new(200, (17.6265, -63.2495, 250)), new(130, (17.6478, -63.2195, 17))],
        Towns = [new((17.6265, -63.2497), 450, 0.55f), new((17.6430, -63.2265), 400, 0.5f), new((17.6290, -63.2310), 500, 0.55f)],
    };

    /// <summary>
    /// The valley's single point is also the first ridge's, with 440 against 900, so move the two
    /// together.
    /// </summary>
    private static Landmass StEustatius => new()
    {
        SouthWest = (17.45, -63.02),
        NorthEast = (17.54, -62.925),
        Anchor = Oranjestad,
        Cell = 25,
        Plain = 32,
        CoastGradient = 0.9f,
        Steepness = 0.95f,
        Incision = 45,
        Catchment = 60,
        Fullness = 0,
        Shelf = 0.04f,
        Ridges =
        [
            new(2100, (17.478, -62.963, 900)),
            new(950, (17.497, -62.995, 220), (17.508, -62.993, 230), (17.519, -62.996, 310)),
            new(700, (17.513, -62.985, 190)),
        ],
        Valleys = [new(90, (17.478, -62.963, 440))],
        Towns = [new((17.4830, -62.9840), 800, 0.5f), new((17.4890, -62.9780), 800, 0.3f)],
    };

    /// <summary>
    /// The anchor lies south of this landmass's own bounds: it only fixes the shift and need not be
    /// on the island.
    /// </summary>
    private static Landmass StMartin => new()
    {
        SouthWest = (17.987, -63.30),
        NorthEast = (18.32, -62.90),
        Anchor = StJean,
        Cell = 65,
        Plain = 9,
        Incision = 130,
        Shelf = 0.014f,
        Ridges =
        [
            new(2600, (18.105, -63.030, 330), (18.077, -63.050, 470), (18.058, -63.058, 380)),
            new(1700, (18.058, -63.070, 380), (18.040, -63.073, 340), (18.024, -63.068, 200)),
            new(1500, (18.048, -63.028, 300), (18.018, -63.035, 190)),
            new(5000, (18.19, -63.10, 45), (18.22, -63.06, 65), (18.26, -62.99, 40)),
        ],
        Lakes = [new(850, (18.054, -63.112), (18.050, -63.099))],
        Towns =
        [
            new((18.0485, -63.0651), 1400, 0.4f), new((18.0499, -63.0379), 1400, 0.4f), new((18.0405, -63.0900), 2200, 0.45f),
            new((18.0682, -63.0830), 1400, 0.55f), new((18.0260, -63.0458), 1200, 0.6f), new((18.2170, -63.0578), 3500, 0.25f),
        ],
    };

    /// <summary>
    /// Its anchor is likewise outside its bounds, to the north-west. The valley point sits about
    /// 340 m from the 1350 ridge point and belongs with it.
    /// </summary>
    private static Landmass StKittsAndNevis => new()
    {
        SouthWest = (17.075, -62.89),
        NorthEast = (17.44, -62.515),
        Anchor = Oranjestad,
        Cell = 65,
        Plain = 15,
        Steepness = 0.85f,
        Incision = 170,
        Fullness = 0,
        Ridges =
        [
            new(6500, (17.369, -62.803, 1350)), new(5000, (17.355, -62.788, 1000), (17.332, -62.762, 950)),
            new(5800, (17.148, -62.585, 1150)), new(1500, (17.275, -62.675, 170), (17.245, -62.640, 320), (17.228, -62.645, 280)),
        ],
        Valleys = [new(200, (17.370, -62.806, 780))],
        Towns =
        [
            new((17.2985, -62.7250), 1800, 0.55f), new((17.3591, -62.8486), 900, 0.4f), new((17.1373, -62.6217), 1100, 0.45f),
        ],
    };
}
