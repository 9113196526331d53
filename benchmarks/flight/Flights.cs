using System.Diagnostics;
using Skavel.Content;
using Skavel.Desktop;
using Skavel.Engine;
using Skavel.Sim;

namespace Skavel.Benchmarks;

/// <summary>A window and a world with every region's flight in it, and an empty scene to go through between flights.</summary>
internal sealed class Flights : IDisposable
{
    private readonly Window window = new("Skavel benchmarks", 1280, 720);

    public Flights()
    {
        SceneCatalog scenes = new() { ["Empty"] = _ => { } };
        foreach (Region region in Region.All)
            scenes[region.Scene] = scene => FlightScene.Build(scene, region);
        World = new(scenes, new(), new()) { Random = new(1) };
        World.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);
        Host = new(window, World);
    }

    public World World { get; }
    public DesktopHost Host { get; }

    /// <summary>Seconds that the flight takes to build in the background, after the last one has been left.</summary>
    public double Load(Region region, string aircraft, string time, string weather)
    {
        OneHotKeyGroup.Airports[region.Scene].Choose(World.Settings, region.Airports[0].Code);
        OneHotKeyGroup.Aircraft.Choose(World.Settings, aircraft);
        OneHotKeyGroup.TimeOfDay.Choose(World.Settings, time);
        OneHotKeyGroup.Weather.Choose(World.Settings, weather);
        World.Scenes.Load("Empty");
        Host.RunTimedFrame(FlightSuite.FrameSeconds);
        World.Scenes.LoadInBackground(region.Scene);
        long start = Stopwatch.GetTimestamp();
        World.Scenes.AwaitBuilding();
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        World.Step(FlightSuite.FrameSeconds);
        return seconds;
    }

    /// <summary>Puts the aircraft 300 m over its runway, at full power, with its displays on.</summary>
    public void TakeOff(float metresASecond)
    {
        raycastcentertime cockpit = World.Find<raycastcentertime>()!;
        AeroplaneController plane = cockpit.s;
        cockpit.power = cockpit.apu = cockpit.mixture = cockpit.key = true;
        (plane.StarterEnginePower, plane.PWR.Value, plane.Throttle) = (AeroplaneController.EngineRunning, 1, 1);
        (plane.a, plane.b) = (1, plane.maxEnginePower);
        plane.Owner.Position += new System.Numerics.Vector3(0, 300, 0);
        plane.Body.Velocity = plane.Owner.Forward * metresASecond;
    }

    public void Dispose()
    {
        Host.Dispose();
        window.Dispose();
    }
}
