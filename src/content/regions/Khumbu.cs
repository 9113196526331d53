/*
 * Describes a mountain region as data: three airports, a biome and one large landmass that carries
 * them all. Region.All reads the Region property once, and Region.Build makes the terrain and
 * airports from it. No Water is given, so the build skips the sea and its depth maps. The landmass
 * is shifted as a whole by Lukla's anchor, so the other two airports meet their proper ground only
 * while their start poses agree with that same shift.
 */
using Skavel.Sim;
using static Skavel.Content.Facility;

namespace Skavel.Content;

/// <summary>The valleys that lead from Nepal's middle hills up to Everest.</summary>
internal static class Khumbu
{
    /// <summary>
    /// The low sea level lets the scenery's y stay small near the airports: y = 0 is an altitude of
    /// 2873, and the cloud base at y = 2100 is an altitude of 4973. Lukla comes first and so is the
    /// start when no airport is chosen. Nepal_Location receives its flight plans in the order of
    /// this list, so reordering the airports reorders those too. The scene name must stay unique
    /// among the regions, because Region.Named throws if two share it.
    /// </summary>
    public static Region Region => new()
    {
        Scene = "VNLK",
        SeaLevel = -2873,
        CloudBase = 2100,
        CompassSlip = 0.3f,
        Landmasses = [Himalaya],
        Start = (aircraft, plans) => new Nepal_Location { Aircraft = aircraft, Waypoints = plans },
        Airports =
        [
            new(StartPose.VNLK, "Lukla", 24, 527, 30)
            {
                // The slope steepens in steps, so that the aircraft starts on level ground: from z
                // = 40 the points fall at 3%, 6% and 9% over 15 m each, then at 12%, which is 61.8
                // m in 515 m. The runway ends at z = 507, and the point at 600 carries the slope
                // past it. Airport.Earthworks and the airport's buildings use the same profile, so
                // a change here moves them all.
                Profile = new(new(-100, 0), new(40, 0), new(55, -0.45f), new(70, -1.35f), new(85, -2.7f), new(600, -64.5f)),
                Apron = new(22, -20, 44, 60),
                Facilities = [Lodge(36), Tower(11)],
                Roof = 0x2F7458,
                Setting = (40, 150, 1.6f),
                Drop = 280,
                Wall = 4,
                DropLength = 90,
            },
            new(StartPose.VNPL, "Phaplu", 2, 671, 20)
            {
                Apron = new(22, 60, 34, 90),
                Facilities = [Lodge(30), Tower(9), Hangar(18)],
                Roof = 0x3868A8,
                Setting = (50, 600, 0.05f),
            },
            new(StartPose.VNRT, "Rumjatar", 35, 550, 20)
            {
                // It rises as the start pose does.
                Profile = new(new(-100, -3.84f), new(600, 23.05f)),
                Apron = new(-54, 50, 32, 70),
                Facilities = [Lodge(24), Tower(8)],
                Roof = 0xA84430,
                Setting = (50, 800, 0.04f),
                Drop = 150,
            },
        ],
        Biome = new()
        {
            Beach = Color.Hex(0x9C9888),
            Grass = Color.Hex(0x6C7042),
            DryGrass = Color.Hex(0x7C7052),
            Forest = Color.Hex(0x263E2A),
            Rock = Color.Hex(0x6E6660),
            River = Color.Hex(0x84B4B4),
            Tundra = Color.Hex(0x8C7C58),
            TreeLine = 3900,
            SnowLine = 4150,
            Woodland = 0.12f,
            Farmland = 0.7f,
            CliffGradient = 1.05f,
            Trees = [TreeKind.Conifer, TreeKind.Conifer, TreeKind.Conifer, TreeKind.Broadleaf],
            TreeHeight = 16,
            Roofs = [0x2F7458, 0x3868A8, 0x4080C0, 0xA84430, 0x9098A0],
            Walls = [0xE8E4D8, 0xB0A898, 0x988C7C],
            FlatRoofs = 0.08f,
            Gables = 0.65f,
            Pitch = (0.2f, 0.35f),
        },
    };

    /// <summary>
    /// Heights here are above sea level, so the 8848 of Everest comes to y = 5975 in the scenery.
    /// The points of each river run downstream with falling heights. Where rivers join, the same
    /// point is repeated in both, as (27.85, 86.745, 3500) is, so change every copy or the beds
    /// will not meet. Some lines end exactly on the bounds: the broad range runs from longitude
    /// 86.30 to 87.15, and the main river leaves at latitude 27.15. Extend them if the bounds grow.
    /// </summary>
    private static Landmass Himalaya => new()
    {
        SouthWest = (27.15, 86.30),
        NorthEast = (28.15, 87.15),
        Anchor = ((27.6880, 86.7317), StartPose.VNLK),
        Cell = 110,
        IsMainland = true,
        Plain = 2000,
        Steepness = 1.05f,
        ValleySides = 0.6f,
        Incision = 1200,
        Catchment = 55,
        Fullness = 0.85f,
        Ridges =
        [
            // The whole range, with Tibet behind it, and the middle hills.
            new(70_000, (28.05, 86.30, 5700), (28.02, 86.70, 5700), (27.98, 87.15, 5700)),
            new(9000, (27.96, 86.34, 7000), (27.92, 86.53, 6800), (28.10, 86.68, 7900),
                (27.99, 86.92, 8000), (27.89, 87.09, 7800)),
            new(10_000, (27.92, 86.53, 6600), (27.76, 86.58, 6800), (27.70, 86.62, 5400),
                (27.58, 86.64, 3700), (27.42, 86.62, 3200)),
            new(9000, (27.90, 86.90, 6500), (27.79, 86.81, 6700), (27.71, 86.80, 5700), (27.60, 86.78, 4000)),
            new(9000, (27.78, 86.98, 7000), (27.71, 86.87, 6300), (27.55, 86.87, 3800)),
            new(9000, (27.76, 86.54, 6000), (27.55, 86.50, 4000), (27.36, 86.48, 3000)),
        ],
        Summits =
        [
            new(3000, (27.9879, 86.9253, 8848)), new(2700, (27.9620, 86.9337, 8516)), new(2300, (27.9673, 86.8870, 7864)),
            new(3000, (28.1059, 86.6842, 7916)), new(2400, (27.7755, 86.9798, 7319)), new(2300, (27.9568, 86.3369, 7134)),
            new(1500, (27.8611, 86.8611, 6812)), new(1900, (27.7926, 86.8170, 6782)), new(2200, (27.7092, 86.8683, 6476)),
            new(1500, (27.8484, 86.7093, 5761)), new(2900, (27.8900, 87.0890, 8485)), new(2100, (27.7560, 86.5740, 6958)),
            new(2100, (27.7310, 86.7900, 6367)),
            // The mountainside that rises behind the top of Lukla's runway.
            new(800, (27.6900, 86.7375, 3200)), new(2200, (27.7330, 86.6230, 6511)), new(1900, (27.7950, 86.6400, 6187)),
        ],
        Valleys =
        [
            // The Dudh Kosi, from Gokyo down past Lukla, and the rivers that join it.
            new(60, (27.95, 86.70, 4700), (27.85, 86.745, 3500), (27.79, 86.718, 2850),
                (27.73, 86.715, 2550), (27.68, 86.718, 2200),
                (27.60, 86.68, 1550), (27.50, 86.71, 1100), (27.42, 86.69, 850), (27.30, 86.67, 600),
                (27.22, 86.56, 450), (27.15, 86.43, 350)),
            new(150, (27.96, 86.83, 4950), (27.885, 86.815, 4200), (27.85, 86.745, 3500)),
            new(200, (27.90, 86.92, 5000), (27.885, 86.815, 4200)),
            new(100, (28.00, 86.60, 5000), (27.84, 86.65, 3800), (27.79, 86.718, 2850)),
            new(50, (27.75, 86.84, 4400), (27.62, 86.81, 2600), (27.50, 86.74, 1300), (27.47, 86.71, 1000)),
            new(50, (27.78, 86.93, 4800), (27.55, 86.91, 2000), (27.48, 86.82, 1200), (27.42, 86.69, 850)),
            new(80, (27.66, 86.60, 3200), (27.57, 86.59, 2450), (27.51, 86.572, 2150), (27.43, 86.57, 1600), (27.37, 86.68, 750)),
            new(900, (27.335, 86.535, 1450), (27.30, 86.542, 1300), (27.27, 86.55, 900)),
            new(50, (27.37, 86.53, 1500), (27.30, 86.572, 850), (27.23, 86.58, 470)),
            new(50, (27.75, 86.48, 3600), (27.58, 86.41, 1600), (27.47, 86.30, 900)),
        ],
        Glaciers =
        [
            new(450, (27.985, 86.895, 6300), (28.00, 86.86, 5400), (27.94, 86.82, 4900)),
            new(550, (28.06, 86.70, 5600), (27.95, 86.705, 4750)),
        ],
        Towns =
        [
            new((27.6888, 86.7302), 360, 0.66f), new((27.8053, 86.7106), 500, 0.62f), new((27.5150, 86.5860), 1100, 0.35f),
            new((27.3040, 86.5480), 1200, 0.28f), new((27.1715, 87.0461), 900, 0.45f), new((27.6980, 86.7200), 700, 0.25f),
        ],
    };
}
