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
        SceneCatalog scenes = new() { ["Empty"] = _ => { }, [BareFrame.Scene] = BareFrame.Build };
        foreach (Region region in Region.All)
            scenes[region.Scene] = scene => FlightScene.Build(scene, region);
        World = new(scenes, new(), new()) { Random = new(1) };
        World.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);
        Host = new(window, World);
    }

    public World World { get; }
    public DesktopHost Host { get; }

    /// <summary>
    /// In MB: the resident set's peak over the flight before the last one and the leaving of it, the resident set in the
    /// empty scene then, and its peak while the last flight was built.
    /// </summary>
    public (long Before, long Empty, long Building) LastLoad { get; private set; }

    /// <summary>The resident set's peak over the whole run, in MB, though the kernel's figure is reset for each phase.</summary>
    public long Peak => Math.Max(peak, PhasePeak());

    private long peak;

    /// <summary>Seconds that the flight takes to build in the background, after the last one has been left.</summary>
    public double Load(Region region, string aircraft, string time, string weather)
    {
        OneHotKeyGroup.Airports[region.Scene].Choose(World.Settings, region.Airports[0].Code);
        OneHotKeyGroup.Aircraft.Choose(World.Settings, aircraft);
        OneHotKeyGroup.TimeOfDay.Choose(World.Settings, time);
        OneHotKeyGroup.Weather.Choose(World.Settings, weather);
        World.Scenes.Load("Empty");
        Host.RunTimedFrame(FlightSuite.FrameSeconds);
        (long before, long empty) = (PhasePeak(), Environment.WorkingSet >> 20);
        StartPhase();
        World.Scenes.LoadInBackground(region.Scene);
        long start = Stopwatch.GetTimestamp();
        World.Scenes.AwaitBuilding();
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        LastLoad = (before, empty, PhasePeak());
        StartPhase();
        World.Step(FlightSuite.FrameSeconds);
        return seconds;
    }

    /// <summary>Goes to the bare frame's scene and draws its first frame.</summary>
    public void LoadBare()
    {
        World.Scenes.Load(BareFrame.Scene);
        Host.RunTimedFrame(FlightSuite.FrameSeconds);
    }

    /// <summary>Puts the aircraft 300 m over its runway, at full power, with its displays on.</summary>
    public void TakeOff(float metresASecond)
    {
        AeroplaneController plane = StartEngines();
        plane.Owner.Position += new System.Numerics.Vector3(0, 300, 0);
        plane.Body.Velocity = plane.Owner.Forward * metresASecond;
    }

    /// <summary>
    /// Turns the aircraft's power and displays on and its engines to full, or to idle with the parking brake set where it is to
    /// stand.
    /// </summary>
    public AeroplaneController StartEngines(float throttle = 1)
    {
        raycastcentertime cockpit = World.Find<raycastcentertime>()!;
        AeroplaneController plane = cockpit.s;
        cockpit.power = cockpit.apu = cockpit.mixture = cockpit.key = true;
        (plane.StarterEnginePower, plane.PWR.Value, plane.Throttle) = (AeroplaneController.EngineRunning, throttle, throttle);
        (plane.a, plane.b) = throttle > 0 ? (1, plane.maxEnginePower) : (0, 0);
        return plane;
    }

    /// <summary>The resident set's peak since the phase began, in MB.</summary>
    public static long PhasePeak()
    {
        const string Field = "VmHWM:";
        string? line = OperatingSystem.IsLinux() ? File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith(Field)) : null;
        return line is null ? Process.GetCurrentProcess().PeakWorkingSet64 >> 20 : long.Parse(line[Field.Length..^2].Trim()) >> 10;
    }

    /// <summary>Starts the kernel's peak anew, where it can be, after keeping the peak so far.</summary>
    public void StartPhase()
    {
        peak = Math.Max(peak, PhasePeak());
        if (OperatingSystem.IsLinux())
            File.WriteAllText("/proc/self/clear_refs", "5");
    }

    public void Dispose()
    {
        Host.Dispose();
        window.Dispose();
    }
}
