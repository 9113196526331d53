using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// The moving map: a flat copy of the region, with its own camera, that lies far above the real one. Up there the markers'
/// rays run level and meet no hills, and the colliders that they look for are in nobody's way.
/// </summary>
internal sealed class MovingMap
{
    private const float Height = 40_000;

    /// <summary>Metres. The markers aim at where the aircraft was a frame ago, and must still hit it.</summary>
    private const float AircraftRadius = 15;

    private const float WaypointRadius = 2;

    private readonly AircraftParts aircraft;
    private readonly MapPanel panel;
    private readonly SceneObject land, ownPosition;
    private readonly List<MapTag> tags = [];

    /// <param name="plans">An empty flight plan for each of the region's airports.</param>
    public MovingMap(AircraftParts aircraft, Region region, SceneObject scenery, SceneObject[] plans)
    {
        this.aircraft = aircraft;
        SceneObject root = scenery.Scene.Create("Moving map", new(0, Height, 0));
        root.Layer = Layers.Map;
        Camera = AddCamera(root, MapArt.Background(region));
        panel = new(aircraft.Hud.MapWindow, Camera.Target!);
        MapArt.OwnAircraft(AddSymbol(root, followsAircraft: true));
        ownPosition = Camera.Owner.Create("Own position").Add(new SphereCollider(AircraftRadius)).Owner;
        ownPosition.Layer = Layers.aircraft;

        land = root.Create("Land");
        land.Active = false;
        root.Create("Land keeper").Add(new LandKeeper(land, scenery));
        MapArt.Charts(land, region);
        SceneObject[] airports = [.. region.Airports.Select(AddAirport)];
        FlightPlan planner = new(region, root.World.Assets);

        // Of several chosen airports the last has the aircraft, and the table lists the first plan that it finds.
        for (int i = plans.Length - 1; i >= 0; i--)
            AddPlan(plans[i], airports[i], planner.From(region.Airports[i]));

        SceneObject? display = LightGlass.ShowMap(aircraft.Root, Camera.Target!);
        root.Add(new MapAudience(Camera, aircraft.Hud.MapWindow, display, aircraft.Cameras.Cockpit.Root));
        root.Create("Label layout").Add(new MapTags(Camera, tags));
    }

    public Camera Camera { get; }

    private static Camera AddCamera(SceneObject root, Color background) => root.Create("Map camera").Add(new Camera
    {
        Orthographic = true,
        OrthographicSize = Map_Target_Size.UsualRange,

        // The aircraft's symbol lies above the camera.
        NearPlane = -5000,
        Depth = -10,
        Layers = LayerMask.Of(Layers.Map),
        Target = new(MapArt.Pixels, MapArt.Pixels),
        Backdrop = Backdrop.Color,
        Background = background,
        ShowsHaze = false,
        ShowsShadows = false,
        ShowsLamps = false,
    });

    private static SceneObject AddPoint(SceneObject parent, string name, Vector2 place) =>
        parent.Create(name, new(place.X, Map_Target_Size.CameraHeight, place.Y)).Add(new SphereCollider(WaypointRadius)).Owner;

    private SceneObject AddAirport(Airport airport)
    {
        SceneObject point = AddPoint(land, airport.Code + " on the map", FlightPlan.PlaceOf(airport));
        MapArt.Runway(point, airport, Camera);
        AddMarker(point, airport.Code, ownPosition, waypoint: false);
        return point;
    }

    private void AddPlan(SceneObject plan, SceneObject previous, Waypoint[] waypoints)
    {
        plan.SetParent(land);
        plan.Layer = Layers.Map;
        foreach (Waypoint waypoint in waypoints)
        {
            SceneObject point = AddPoint(plan, waypoint.Name, waypoint.Place).Add(MapArt.Leg(land.World.Assets)).Owner;
            Airport_Info marker = AddMarker(point, waypoint.Name, previous, waypoint: true);

            // The table is filled before the markers first measure.
            marker.Owner.LookAt(previous.Position);
            marker.ReadBearings(aircraft.Plane.compass_slip);
            (marker.mesafe, marker.altitude) = (Airport_Info.Miles(Vector3.Distance(point.Position, previous.Position)), waypoint.Feet);
            previous = point;
        }

        // The destination has a symbol already, as an airport.
        previous.Children[^1].Active = false;
    }

    /// <summary>The marker is the point's first child, and its symbol the last.</summary>
    private Airport_Info AddMarker(SceneObject point, string name, SceneObject target, bool waypoint)
    {
        SceneObject marker = point.Create("Marker"), sensor = point.Create("Sensor"), symbol = AddSymbol(point);
        tags.Add(waypoint ? MapArt.Waypoint(symbol) : MapArt.Airport(symbol));
        return marker.Add(new Airport_Info
        {
            airport_name = name,
            target = target,
            sensor = sensor,
            waypoint = waypoint,
            distance_info = tags[^1].Label,
        });
    }

    /// <summary>Returns the symbol's face, which lies upright in the picture and has the window's units.</summary>
    private SceneObject AddSymbol(SceneObject parent, bool followsAircraft = false)
    {
        SceneObject face = parent.Create("Symbol").Add(new Map_Target_Size
        {
            Target_camera = Camera,
            Aircraft = aircraft.Root,
            map_window = aircraft.Hud.MapWindow,
            plus = panel.ZoomIn,
            minus = panel.ZoomOut,
            calibrate = panel.Reset,
            waypoint = !followsAircraft,
        }).Owner.Create("Face");
        float units = followsAircraft ? Map_Target_Size.AircraftUnits : Map_Target_Size.WaypointUnits;
        (face.LocalEuler, face.LocalScale) = (new(90, 0, 0), new(units / MapArt.Radius));
        return face;
    }

    private sealed class LandKeeper(SceneObject land, SceneObject scenery) : Component
    {
        // Not sooner: the start location would wake a plan's markers before there is a map for them to find.
        protected override void OnCreate() => land.Active = true;

        // A re-centring is followed as late as the camera follows it, so that the markers never see one move without the other.
        protected override void OnLateFrame() => land.LocalPosition = scenery.LocalPosition with { Y = 0 };
    }
}
