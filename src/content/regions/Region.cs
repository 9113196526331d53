using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// A place to fly in: its land, water and airports. Positions are in the scenery's coordinates, x east and z north.
/// </summary>
public sealed record Region
{
    public static IReadOnlyList<Region> All { get; } = [Caribbean.Region, Alaska.Region, Absheron.Region, Khumbu.Region];

    /// <summary>The name of its scene.</summary>
    public required string Scene { get; init; }

    /// <summary>The y from which altitude is measured.</summary>
    public required float SeaLevel { get; init; }

    /// <summary>The y of the clouds' bases.</summary>
    public required float CloudBase { get; init; }

    /// <summary>The magnetic variation in degrees, east positive: what the compass reads less than the true heading.</summary>
    public float CompassSlip { get; init; }

    /// <summary>In the order of its start location's flight plans.</summary>
    public required Airport[] Airports { get; init; }

    public required Landmass[] Landmasses { get; init; }
    public required Biome Biome { get; init; }
    public Sea? Water { get; init; }

    internal Highways? Highways { get; init; }

    /// <summary>Buildings that are known from afar, on the first landmass.</summary>
    internal (Spot Place, Func<Shape> Model)[] Landmarks { get; init; } = [];

    /// <summary>Makes its start location from the aircraft and the flight plans.</summary>
    public required Func<SceneObject, SceneObject[], StartLocation> Start { get; init; }

    public static Region Named(string scene) => All.Single(region => region.Scene == scene);

    public static Region Of(string airport) => All.Single(region => region.Airports.Any(one => one.Code == airport));

    /// <summary>The y of the ground, or of the water over it.</summary>
    public float HeightAt(AssetCache assets, float x, float z) =>
        SeaLevel + MathF.Max(Landscape(assets).HeightAt(new(x, z), TerrainData.FinestSpacing), 0);

    /// <summary>Pictures of the land from above, each with the x and z that it covers. Finer ones come first.</summary>
    public (Rect Area, Texture Picture)[] Charts(AssetCache assets) => assets.Get(Scene + " charts", Landscape(assets).Charts);

    /// <summary>Where a flight begins: the last of its airports that is chosen, or else its first.</summary>
    public Airport StartAirport(SettingsStore settings) =>
        Airports.LastOrDefault(airport => settings.IsChosen(airport.Code), Airports[0]);

    /// <summary>
    /// Builds the region under the scenery, and has the aircraft start at the chosen airport with the origin following it. The
    /// start location that it returns has an empty, inactive flight plan for each airport.
    /// </summary>
    public StartLocation Build(SceneObject scenery, SceneObject aircraft)
    {
        Landscape land = Landscape(scenery.World.Assets);
        BuildTerrain(scenery, aircraft, land.TerrainAt(scenery.World.Quality.TextureLimit));
        scenery.Create("SeaLevel", new(0, SeaLevel, 0)).Add(new PlaneCollider()).Owner.Layer = Layers.SeaLevel;
        if (Water is not null)
            BuildWater(scenery, aircraft, land, Water);
        foreach (Airport airport in Airports)
            AirportBuilder.Build(scenery, airport);
        Highways?.Build(scenery);
        foreach ((Spot place, Func<Shape> model) in Landmarks)
        {
            Vector2 point = Landmasses[0].Locate(place);
            Vector3 foot = new(point.X, HeightAt(scenery.World.Assets, point.X, point.Y), point.Y);
            model().Show(scenery.Create("Landmark", foot), Masonry.NewMaterial());
        }

        // Where the aircraft stays if no airport is chosen.
        (aircraft.LocalPosition, aircraft.LocalEuler) = (Airports[0].Start.Position, Airports[0].Start.Euler);
        aircraft.Add(new TRANSFORM_JITTER { scenery = scenery });
        SceneObject[] plans = [.. Airports.Select(airport => scenery.Create(airport.Code + " flight plan"))];
        foreach (SceneObject plan in plans)
            (plan.Tag, plan.Active) = (Tags.FlightPlan, false);
        return scenery.Create("Start location").Add(new Aircraft_Start_Location()).Owner.Add(Start(aircraft, plans));
    }

    private static void Solid(SceneObject ground, Collider collider)
    {
        (ground.Tag, ground.Layer) = (Tags.Terrain, Layers.TERRAIN);
        ground.Add(collider);
    }

    private Landscape Landscape(AssetCache assets) => assets.Get(Scene, () => new Landscape(this, assets));

    private void BuildTerrain(SceneObject scenery, SceneObject aircraft, TerrainData data)
    {
        SceneObject tile = scenery.Create("Terrain", new(data.Corner.X, SeaLevel, data.Corner.Y));
        Solid(tile, new TerrainCollider(data));
        Terrain terrain = tile.Add(new Terrain(data));
        tile.Add(new sonsuzterrain { PlayerObject = aircraft });
        Airport start = StartAirport(scenery.World.Settings);
        if (scenery.World.Renderer is not null)
            terrain.Prepare(new Vector2(start.Position.X, start.Position.Z) - data.Corner);
    }

    private void BuildWater(SceneObject scenery, SceneObject aircraft, Landscape land, Sea water)
    {
        Solid(scenery.Create("Water", new(0, SeaLevel, 0)), new PlaneCollider());
        water.Build(scenery).Add(new Shallows(scenery.World.Assets.Get(Scene, () => Shallows.Sound(land)), aircraft));
    }
}
