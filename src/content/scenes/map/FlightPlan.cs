using Skavel.Sim;

namespace Skavel.Content;

/// <summary>A point of a flight plan.</summary>
/// <param name="Place">The scenery's x and z.</param>
/// <param name="Feet">What the altimeter should read there.</param>
internal sealed record Waypoint(string Name, Vector2 Place, int Feet);

/// <summary>Plans a flight from an airport to the region's next: straight out, across above the hills, and straight in.</summary>
internal sealed class FlightPlan(Region region, AssetCache assets)
{
    /// <summary>Metres flown along a runway's line, after take-off and before landing.</summary>
    private const float Straight = 4600;

    /// <summary>Metres that a pilot would go round to have the ground under the approach one metre lower.</summary>
    private const float DetourPerMetre = 60;

    public static Vector2 PlaceOf(Airport airport) => OnRunwayLine(airport, airport.Runway.Centre.Y);

    public Waypoint[] From(Airport origin)
    {
        Airport goal = region.Airports[(Array.IndexOf(region.Airports, origin) + 1) % region.Airports.Length];
        Vector2 climb = OnRunwayLine(origin, origin.Runway.Max.Y + Straight), end = PlaceOf(goal);
        Vector2[] approaches = [OnRunwayLine(goal, goal.Runway.Y - Straight), OnRunwayLine(goal, goal.Runway.Max.Y + Straight)];
        Vector2 final = approaches.MinBy(fix => Vector2.Distance(climb, fix) + DetourPerMetre * Highest(fix, end));
        Vector2 turn = TurningPoint(climb, final);
        return
        [
            new("CLIMB", climb, FeetAbove(Highest(PlaceOf(origin), climb), 1000)),
            new("ROUTE", turn, FeetAbove(Highest(PlaceOf(origin), climb, turn, final, end), 1500)),
            new("FINAL", final, FeetAbove(Highest(final, end), 800)),
            new(goal.Code, end, (int)MathF.Round((goal.Position.Y - region.SeaLevel) * Airport_Info.FeetPerMetre)),
        ];
    }

    private static Vector2 OnRunwayLine(Airport airport, float z)
    {
        Vector3 point = airport.ToScenery(0, z);
        return new(point.X, point.Z);
    }

    /// <summary>Rounded up to a hundred.</summary>
    private static int FeetAbove(float metres, int clearance) =>
        100 * (int)MathF.Ceiling((metres * Airport_Info.FeetPerMetre + clearance) / 100);

    /// <summary>Halfway, to the side where the hills are lower. Being off the direct line keeps the legs apart.</summary>
    private Vector2 TurningPoint(Vector2 from, Vector2 to)
    {
        Vector2 middle = (from + to) / 2, aside = new Vector2(from.Y - to.Y, to.X - from.X) / 4;
        return new[] { middle + aside, middle - aside }.MinBy(turn => Highest(from, turn, to));
    }

    /// <summary>The highest ground under a path, in metres above the sea.</summary>
    private float Highest(params Vector2[] path) => path.Zip(path[1..])
        .SelectMany(leg => Curve.Steps(0, 1, 100).Select(share => Vector2.Lerp(leg.First, leg.Second, share)))
        .Max(point => region.HeightAt(assets, point.X, point.Y)) - region.SeaLevel;
}
