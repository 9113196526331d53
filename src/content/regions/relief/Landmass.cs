using Skavel.Sim;

namespace Skavel.Content;

/// <summary>A place on the globe, in degrees, with a height in metres above the sea.</summary>
public readonly record struct Spot(double Latitude, double Longitude, float Height = 0)
{
    public static implicit operator Spot((double Latitude, double Longitude) place) => new(place.Latitude, place.Longitude);

    public static implicit operator Spot((double Latitude, double Longitude, float Height) place) =>
        new(place.Latitude, place.Longitude, place.Height);
}

/// <summary>
/// A crest, a valley floor or a glacier, with how many metres it reaches to each side. One spot makes it round.
/// </summary>
public sealed record Line(float Reach, params Spot[] Spots);

/// <summary>
/// A settlement: its radius in metres, and how built-up its middle is, from scattered houses near 0 to a city at 1.
/// </summary>
public sealed record Town(Spot Place, float Radius, float Density);

/// <summary>The sketch of an island or a stretch of mainland, from which <see cref="Relief"/> makes its hills.</summary>
public sealed record Landmass
{
    private const double MetresPerDegree = 111_200;

    public required Spot SouthWest { get; init; }
    public required Spot NorthEast { get; init; }

    /// <summary>The place that is brought to lie under an airport's start, taking the rest along.</summary>
    public required (Spot Place, StartPose Start) Anchor { get; init; }

    /// <summary>
    /// Metres between the points at which erosion is worked out. Finer features are added as the land is drawn.
    /// </summary>
    public required float Cell { get; init; }

    /// <summary>Whether it goes on beyond its corners, as a mirror image.</summary>
    public bool IsMainland { get; init; }

    /// <summary>The height of the land where there are no ridges.</summary>
    public float Plain { get; init; } = 6;

    /// <summary>The gradient at which high land rises from the sea.</summary>
    public float CoastGradient { get; init; } = 0.5f;

    /// <summary>The mean gradient of the sides of the drawn valleys.</summary>
    public float ValleySides { get; init; } = 0.8f;

    /// <summary>The gradient of the steepest hillside that erosion leaves.</summary>
    public float Steepness { get; init; } = 0.75f;

    /// <summary>
    /// The cells that a stream drains where it falls half as steeply as a hillside. The more, the larger the hillsides.
    /// </summary>
    public float Catchment { get; init; } = 30;

    /// <summary>The most metres that a stream cuts below the sketch.</summary>
    public required float Incision { get; init; }

    /// <summary>The shape of a ridge across: 0 is hollow like a volcano's flank, 1 a broad shoulder.</summary>
    public float Fullness { get; init; } = 0.4f;

    /// <summary>The gradient of the sea bed. The gentler it is, the wider the shallows.</summary>
    public float Shelf { get; init; } = 0.03f;

    public Line[] Ridges { get; init; } = [];

    /// <summary>Mountains that keep their height, whatever erosion does around them.</summary>
    public Line[] Summits { get; init; } = [];

    /// <summary>Their reach is that of the level floor. A round one is a crater.</summary>
    public Line[] Valleys { get; init; } = [];

    /// <summary>Lagoons and lakes that lie at the level of the sea.</summary>
    public Line[] Lakes { get; init; } = [];

    public Line[] Glaciers { get; init; } = [];
    public Town[] Towns { get; init; } = [];

    /// <summary>Where a place lies in the scenery, as x and z.</summary>
    public Vector2 Locate(Spot spot)
    {
        double north = (spot.Latitude - Anchor.Place.Latitude) * MetresPerDegree;
        double east = (spot.Longitude - Anchor.Place.Longitude) * MetresPerDegree
            * Math.Cos(double.DegreesToRadians(Anchor.Place.Latitude));
        return new(Anchor.Start.Position.X + (float)east, Anchor.Start.Position.Z + (float)north);
    }
}
