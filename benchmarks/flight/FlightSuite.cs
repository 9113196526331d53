using System.Diagnostics;
using Skavel.Content;
using Skavel.Desktop;
using Skavel.Engine;
using Skavel.Sim;

namespace Skavel.Benchmarks;

/// <summary>Flies every aircraft low over every region, in a 1280 x 720 window at the first-start graphics levels.</summary>
internal static class FlightSuite
{
    private const float FrameSeconds = 1 / 30f;
    private const int WarmUpFrames = 20, Frames = 100;

    private static readonly (string Key, string Name, float MetresASecond)[] Aircraft =
        [(Keys.Cessna172, "Cessna 172", 55), (Keys.DiamondDA42, "DA42", 70), (Keys.Boeing737, "737", 110)];

    public static IEnumerable<Result> Run()
    {
        SceneCatalog scenes = new() { ["Empty"] = _ => { } };
        foreach (Region region in Region.All)
            scenes[region.Scene] = scene => FlightScene.Build(scene, region);
        World world = new(scenes, new(), new()) { Random = new(1) };
        world.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);
        using Window window = new("Skavel benchmarks", 1280, 720);
        using DesktopHost host = new(window, world);
        double empty = Result.Median(DrawnFrames(host));
        List<double> frames = [], steps = [], allocations = [];

        foreach (Region region in Region.All)
        {
            OneHotKeyGroup.Airports[region.Scene].Choose(world.Settings, region.Airports[0].Code);
            foreach ((string key, string name, float speed) in Aircraft)
            {
                OneHotKeyGroup.Aircraft.Choose(world.Settings, key);
                double loading = Load(world, host, region.Scene);
                if (key == Aircraft[0].Key)
                    yield return new($"{region.Scene}: building", loading, "s", Goal: "at most 6 s");
                TakeOff(world, speed);
                foreach (string view in (string[])["cockpit", "outside"])
                {
                    double[] times = DrawnFrames(host);
                    frames.AddRange(times);
                    yield return new($"{region.Scene}, {name}, {view}: frame", Result.Median(times), "ms", empty, "at most 33 ms");
                    world.Find<raycastcentertime>()!.cameraclicked = 1;
                }
                long before = GC.GetAllocatedBytesForCurrentThread();
                double[] alone = [.. Enumerable.Range(0, Frames).Select(_ => Milliseconds(() => world.Step(FrameSeconds)))];
                allocations.Add((GC.GetAllocatedBytesForCurrentThread() - before) / 1024.0 / Frames);
                steps.Add(Result.Median(alone));
            }
        }

        frames.Sort();
        yield return new("99th percentile of all those frames", frames[frames.Count * 99 / 100], "ms", empty, "at most 50 ms");
        yield return new("simulation alone, slowest flight", steps.Max(), "ms", Goal: "at most 1 ms");
        yield return new("simulation's allocation a frame, most", allocations.Max(), "KB", Goal: "at most 16 KB");
        yield return new("peak memory", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, "MB", Goal: "at most 700 MB");
    }

    /// <summary>Seconds that the scene takes to build in the background.</summary>
    private static double Load(World world, DesktopHost host, string scene)
    {
        world.Scenes.Load("Empty");
        host.RunTimedFrame(FrameSeconds);
        world.Scenes.LoadInBackground(scene);
        double seconds = Milliseconds(world.Scenes.AwaitBuilding) / 1000;
        world.Step(FrameSeconds);
        return seconds;
    }

    /// <summary>Puts the aircraft 300 m over its runway, at full power, with its displays on.</summary>
    private static void TakeOff(World world, float metresASecond)
    {
        raycastcentertime cockpit = world.Find<raycastcentertime>()!;
        AeroplaneController plane = cockpit.s;
        cockpit.power = cockpit.apu = cockpit.mixture = cockpit.key = true;
        (plane.StarterEnginePower, plane.PWR.Value, plane.Throttle) = (AeroplaneController.EngineRunning, 1, 1);
        (plane.a, plane.b) = (1, plane.maxEnginePower);
        plane.Owner.Position += new System.Numerics.Vector3(0, 300, 0);
        plane.Body.Velocity = plane.Owner.Forward * metresASecond;
    }

    private static double[] DrawnFrames(DesktopHost host)
    {
        double[] times = new double[WarmUpFrames + Frames];
        for (int frame = 0; frame < times.Length; frame++)
            times[frame] = host.RunTimedFrame(FrameSeconds).TotalMilliseconds;
        return times[WarmUpFrames..];
    }

    private static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
