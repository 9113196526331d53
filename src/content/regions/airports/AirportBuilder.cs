/*
 * Builds an airport as a site object placed and turned to match the runway, so that everything
 * under it can use the airport's own x and z. Build adds the pavement, lights and people, and
 * merges the buildings, windsock and wall into one shape. Heights come from the airport's profile,
 * which keeps the parts on the sloping ground.
 */
using Skavel.Sim;
using static Skavel.Content.Masonry;

namespace Skavel.Content;

/// <summary>Puts an airport into the scenery.</summary>
internal static class AirportBuilder
{
    private const float SeenWithin = 25_000;
    private const int BehindClouds = -15;

    public static void Build(SceneObject scenery, Airport airport)
    {
        SceneObject site = scenery.Create(airport.Code + " airport", airport.Position);
        site.LocalEuler = new(0, airport.Heading, 0);

        SceneObject pavement = site.Create("Runway");
        (pavement.Tag, pavement.Layer) = (Tags.Runway, Layers.RUNWAY);
        pavement.Add(new SlabCollider([airport.Runway, airport.Apron, .. airport.Taxiways], airport.Profile));
        Paving.Show(pavement, new RunwayMarkings(airport).Make());

        SceneObject lights = site.Create("Runway lights");
        Material flares = Material.Sprite(Blending.Additive).SetKeyword("FLARE");
        flares.Order = BehindClouds;
        lights.Add(new Model(AirportLights.Make(airport), flares) { VisibleWithin = SeenWithin });
        site.Add(new Runway_Lights { RunwayLights = lights });

        new Shape(Buildings(airport), Windsock(airport), Wall(airport)).Show(site, NewMaterial()).VisibleWithin = SeenWithin;
        for (int i = 0; i < 5; i++)
        {
            // The remainder scatters the people: for i from 0 to 4 they stand 3, 5, 7, 4 and 6 m
            // in front of the building line.
            float x = airport.BuildingLine - airport.Side * (3 + i * 7 % 5);
            float z = airport.Apron.Y + airport.Apron.Height * 0.2f + i * i * 1.3f;
            People.Add(site, new(x, airport.Profile.At(z), z), -airport.Side * 90 + (i - 2) * 25, i);
        }
    }

    /// <summary>The facilities, evenly spaced along the apron, each on a plinth in case the ground slopes.</summary>
    private static Shape Buildings(Airport airport)
    {
        Shape all = new();
        // Half a gap is left at each end and a whole one between neighbours. Facilities wider in
        // total than the apron make it negative, and they overlap.
        float gap = (airport.Apron.Height - airport.Facilities.Sum(facility => facility.Frontage)) / airport.Facilities.Length;
        float z = airport.Apron.Y + gap / 2;
        foreach (Facility facility in airport.Facilities)
        {
            float middle = z + facility.Frontage / 2;
            // The higher end sets the floor, so the ground does not rise through it; the plinth
            // fills the space under the lower end.
            float floor = MathF.Max(airport.Profile.At(z), airport.Profile.At(z + facility.Frontage));
            all.Add(facility.Model(airport.Roof).Add(Block(facility.Frontage, 5, facility.Depth, 0x9C9A94).Move(0, -4.98f, 0))
                .Turn(0, airport.Side * 90, 0).Move(airport.BuildingLine + airport.Side * facility.Depth / 2, floor, middle));
            z += facility.Frontage + gap;
        }
        return all;
    }

    /// <summary>Across the start end, from the far bank to the apron's, sunk a little so that no slope shows under it.</summary>
    private static Shape Wall(Airport airport)
    {
        if (airport.Wall <= 0)
            return new();
        // For Lukla this gives z = -32 and x from -29 to 66: a block 95 m long and 6 m high, of
        // which 4 m show.
        float z = airport.Runway.Y - 12, from = -airport.Side * (airport.Width / 2 + 14), to = airport.BuildingLine;
        return Block(MathF.Abs(to - from), airport.Wall + 2, 1.4f, 0x8C867C)
            .Move((from + to) / 2, airport.Profile.At(z) - 2, z);
    }

    /// <summary>It stands opposite the apron and shows a light headwind for the take-off.</summary>
    private static Shape Windsock(Airport airport)
    {
        const float Along = 55, Band = 0.7f;
        // Five bands of 0.7 m narrow the sock from a radius of 0.45 to 0.15.
        Shape sock = new(Enumerable.Range(0, 5).Select(i => Shapes
            .Lathe(8, (0.45f - 0.06f * i, Band * i), (0.39f - 0.06f * i, Band * (i + 1)))
            .Plain(i % 2 == 0 ? 0xF05A1E : 0xF4F4F4)));
        return sock.Add(sock.Copy().Flip()).Turn(12, 145, 0).Move(0, 6, 0).Add(Round(6, 0xD8D8D8, (0.09f, -1), (0.05f, 6.5f)))
            .Move(-airport.Side * (airport.Width / 2 + 13), airport.Profile.At(Along), Along);
    }
}
