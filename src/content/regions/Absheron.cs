/*
 * Describes the Baku region as data: Region returns the whole description and takes its land from
 * the private Peninsula property. Both are expression-bodied and build new objects on each read,
 * so nothing is cached here and a caller that needs one lasting instance has to keep it. Reading
 * Region runs neither the start location nor the landmarks, which are handed over as functions to
 * be called later. The sea level is a single constant that goes to both the region and its water,
 * so that the two agree.
 */
using Skavel.Sim;
using static Skavel.Content.Facility;

namespace Skavel.Content;

/// <summary>The dry peninsula on which Baku lies.</summary>
internal static class Absheron
{
    /// <summary>The Caspian is drawn at the level from which the altimeter reads Baku's true elevation.</summary>
    private const float SeaLevel = -25;

    /// <summary>
    /// Scene, the first airport and the anchor of Peninsula all refer to UBBB, so change them
    /// together. Landmarks pair a latitude and longitude with a function: Downtown is wrapped in a
    /// lambda because it takes a number, while the others are passed as they are. The three
    /// Downtown places lie within about 2 km of the first town in Peninsula, at (40.39, 49.86), so
    /// moving that town means moving them too.
    /// </summary>
    public static Region Region => new()
    {
        Scene = "UBBB",
        SeaLevel = SeaLevel,
        CloudBase = 1500,
        CompassSlip = 6.5f,
        Water = new(SeaLevel, Color.Hex(0x14506C), Color.Hex(0x3C9490)) { Surf = 0.45f },
        Landmasses = [Peninsula],
        Start = (aircraft, plans) => new Azerbaijan_Location { Aircraft = aircraft, Waypoints = plans },
        Highways = new(new(0, -0.81f, -830)),
        Airports =
        [
            new(StartPose.UBBB, "Baku", 9, 4000, 60)
            {
                // The first number may be negative: it is 150 here but -84 at Zabrat. Zabrat also
                // leaves Setting out and so keeps whatever value its type starts with.
                Apron = new(150, 250, 190, 900),
                Facilities = [Hangar(70), Tower(52), Terminal(9), Hangar(80), Hangar(60)],
                Roof = 0xC8A868,
                Setting = (120, 1200, 0.03f),
            },
            new(StartPose.UBTT, "Zabrat", 13, 700, 25)
            {
                Apron = new(-84, 60, 50, 170),
                Facilities = [Hangar(28), Hangar(28), Tower(12), Lodge(34)],
                Roof = 0x4878A8,
            },
        ],
        Biome = new()
        {
            Beach = Color.Hex(0xDCCCA4),
            Grass = Color.Hex(0x848458),
            DryGrass = Color.Hex(0xAC9670),
            Forest = Color.Hex(0x52683A),
            Rock = Color.Hex(0xA08C74),
            Woodland = -0.5f,
            Farmland = 0.62f,
            CliffGradient = 0.5f,
            BeachHeight = 1.7f,
            Trees = [TreeKind.Broadleaf, TreeKind.Shrub],
            TreeHeight = 9,
            Roofs = [0x9C5C48, 0x9A9890, 0xB8B0A0, 0x7A4C40, 0x8A8C90, 0xC4BCA8],
            Walls = [0xE0CCA4, 0xD4BC90, 0xECE4D0, 0xC8C4BC],
            FlatRoofs = 0.7f,
            Gables = 0.15f,
            Pitch = (0.3f, 0.45f),
        },
        Landmarks =
        [
            ((40.3595, 49.8215), Skyline.FlameTowers), ((40.3515, 49.8130), Skyline.TelevisionTower),
            ((40.3790, 49.8550), () => Skyline.Downtown(1)), ((40.3850, 49.8830), () => Skyline.Downtown(2)),
            ((40.3990, 49.8620), () => Skyline.Downtown(3)),
        ],
    };

    /// <summary>
    /// Places are in degrees, latitude before longitude; ridges and summits add a third number to
    /// each point. The corners span 0.687 by 1.19 degrees, roughly 76 by 101 km at this latitude.
    /// Points need not lie between them: the first ridge starts at longitude 49.42, west of the
    /// 49.455 edge. Anchor pairs a latitude and longitude with the same pose that the first airport
    /// uses, so keep the two in step.
    /// </summary>
    private static Landmass Peninsula => new()
    {
        SouthWest = (40.108, 49.455),
        NorthEast = (40.795, 50.645),
        Anchor = ((40.4675, 50.025), StartPose.UBBB),
        Cell = 100,
        IsMainland = true,
        Plain = 7,
        CoastGradient = 0.16f,
        Steepness = 0.55f,
        Incision = 260,
        Catchment = 12,
        Fullness = 0.9f,
        Shelf = 0.008f,
        Ridges =
        [
            new(17_000, (40.58, 49.42, 620), (40.45, 49.47, 700), (40.30, 49.44, 560)),
            new(8000, (40.46, 49.58, 420), (40.40, 49.68, 330), (40.52, 49.78, 130), (40.47, 49.89, 90)),
            new(2200, (40.43, 49.74, 360), (40.36, 49.77, 330)),
            new(3000, (40.43, 49.81, 150), (40.37, 49.805, 290), (40.325, 49.805, 320)),
            new(3500, (40.44, 49.97, 70), (40.37, 49.97, 170)),
            new(4500, (40.53, 49.90, 70), (40.54, 50.02, 80), (40.49, 50.13, 75), (40.41, 50.25, 50)),
        ],

        // Salt lakes.
        Lakes =
        [
            new(750, (40.455, 49.835), (40.435, 49.915)), new(1200, (40.51, 49.765)), new(1300, (40.525, 49.67)),
            new(420, (40.425, 49.975), (40.41, 49.98)), new(450, (40.492, 50.00), (40.498, 50.015)),
            new(400, (40.445, 50.12), (40.43, 50.135)),
        ],

        // Mud volcanoes.
        Summits = [new(700, (40.245, 49.51, 400)), new(600, (40.285, 49.635, 300)), new(500, (40.38, 49.615, 330))],
        Towns =
        [
            new((40.3900, 49.8600), 7500, 1), new((40.3967, 49.9600), 4200, 0.8f), new((40.5797, 49.6686), 4500, 0.85f),
            new((40.4444, 49.8057), 2600, 0.55f), new((40.5298, 50.0062), 2800, 0.52f), new((40.4481, 49.7550), 2400, 0.65f),
            new((40.3744, 50.0853), 2200, 0.55f), new((40.3256, 49.7338), 1800, 0.55f), new((40.4264, 49.9836), 2200, 0.55f),
            new((40.5150, 50.1044), 2400, 0.5f), new((40.4508, 50.0869), 1900, 0.52f), new((40.4860, 49.9417), 2300, 0.52f),
            new((40.4425, 49.9481), 2200, 0.6f), new((40.4303, 50.0360), 1900, 0.52f), new((40.4918, 50.1429), 2400, 0.48f),
            new((40.4660, 49.8278), 1800, 0.5f), new((40.4701, 50.3248), 1200, 0.5f), new((40.3661, 50.2920), 1400, 0.45f),
            new((40.3646, 50.2208), 1400, 0.45f), new((40.5561, 50.0056), 1700, 0.45f), new((40.4426, 50.1676), 1100, 0.45f),
            new((40.4860, 50.0560), 1400, 0.5f), new((40.4500, 50.0080), 1500, 0.52f), new((40.5080, 49.9600), 1100, 0.5f),
            new((40.5110, 49.9460), 650, 0.5f), new((40.5010, 49.9340), 800, 0.5f), new((40.4765, 50.0380), 900, 0.52f),
        ],
    };
}
