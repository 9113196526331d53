/*
 * The constructor makes a Rig that knows a flight scene and an empty main menu, stores the chosen
 * aircraft and control mode in the settings, and loads the flight. During loading, Build captures
 * the aircraft's parts, and the properties read from them. Tests then act through the Rig, or set
 * the aircraft's state directly with Lever, StartEngine and Launch. Disposing the flight disposes
 * the Rig.
 */
using Skavel.Content;
using Skavel.Desktop;

namespace Skavel.Sim.Tests;

/// <summary>
/// The real flight scene at an airport or on endless flat ground, with a bare aircraft whose engine the test starts.
/// </summary>
internal sealed class TestFlight : IDisposable
{
    private const string SceneName = "Flat";

    /// <summary>
    /// Build fills this during Rig.Load and replaces it whenever the scene is loaded again, so keep
    /// the TestFlight and not parts taken from it.
    /// </summary>
    private AircraftParts parts = null!;

    public TestFlight(string aircraft = Keys.Cessna172, string mode = Keys.Tilt, float physicsStep = 0.033f,
        string? airport = null)
    {
        Rig = new(new() { [SceneName] = Build, [MainMenu.SceneName] = _ => { } });
        // The choices must be stored before Load, because Build reads the aircraft type from the
        // settings.
        OneHotKeyGroup.Aircraft.Choose(Rig.Settings, aircraft);
        OneHotKeyGroup.ControlMode.Choose(Rig.Settings, mode);
        if (airport is not null)
            Rig.Settings.SetInt(airport, 1);
        Rig.World.Clock.FixedStep = physicsStep;
        Rig.World.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);
        Rig.Load(SceneName).Run(1);

        void Build(Scene scene)
        {
            // Dress is replaced by a function that only keeps the parts, which leaves the aircraft
            // bare and gives the test its hold on them.
            AircraftType bare = Fleet.Chosen(scene.World.Settings) with { Dress = built => parts = built };
            if (airport is null)
                FlightScene.Build(scene, FlatGround, bare);
            else
                FlightScene.Build(scene, Region.Of(airport), bare);
        }
    }

    public Rig Rig { get; }
    public AeroplaneController Plane => parts.Plane;
    public raycastcentertime Cockpit => parts.Cockpit;
    public AircraftSetup Setup => parts.Setup;
    public FlightCameras Cameras => parts.Cameras;
    public Hud Hud => parts.Hud;
    public Vector3 Position => parts.Root.Position;
    public Vector3 PositionInScenery => Rig.Scene.Anchor!.ToLocalPoint(Position);
    public bool HasCrashed => Rig.Get<crash>().crashed;
    public bool IsOnWheels => parts.NoseWheel.IsOnGround || parts.LeftWheel.IsOnGround || parts.RightWheel.IsOnGround;

    /// <summary>From 0 to 1.</summary>
    public float Lever
    {
        // The slider behind the lever runs from -1 to 1, so a lever of 0.5 is a slider value of 0
        // and 0.36 is -0.28.
        get => (Plane.PWR.Value + 1) / 2;
        set => Plane.PWR.Value = 2 * value - 1;
    }

    public void StartEngine() => (Cockpit.key, Plane.StarterEnginePower) = (true, AeroplaneController.EngineRunning);

    /// <summary>Puts the aircraft into level flight at full power.</summary>
    public void Launch(float metresUp, float metresASecond)
    {
        // Lever and Throttle are both set to full, so the flight need not wait for one to follow
        // the other. Three frames pass before returning, so the aircraft is already slightly past
        // the position given.
        StartEngine();
        (Lever, Plane.Throttle, Plane.a, Plane.b) = (1, 1, 1, Plane.maxEnginePower);
        (parts.Root.Position, Plane.Body.Velocity) = (new(0, metresUp, 0), new(0, 0, metresASecond));
        Rig.Step(3);
    }

    /// <summary>
    /// Seconds are rounded to whole frames, so a hold shorter than half a frame becomes 0 frames.
    /// </summary>
    public void Hold(Key key, float seconds) => Rig.Press(key, (int)MathF.Round(seconds / Rig.FrameSeconds));

    public void Dispose() => Rig.Dispose();

    public static void FlatGround(SceneObject scenery, SceneObject aircraft)
    {
        // The ground lies 1.5 above the sea level and is marked as runway everywhere, so an
        // aircraft can land at any point.
        SceneObject ground = scenery.Create("Ground", new(0, -0.5f, 0)), sea = scenery.Create("Sea level", new(0, -2, 0));
        (ground.Layer, ground.Tag, sea.Layer) = (Layers.RUNWAY, Tags.Runway, Layers.SeaLevel);
        ground.Add(new PlaneCollider());
        sea.Add(new PlaneCollider());
    }
}
