using System.Diagnostics;
using Skavel.Content;
using Skavel.Desktop;
using Skavel.Sim;

namespace Skavel.Benchmarks;

/// <summary>
/// Flies every aircraft low over every region by day in clear weather, and each region once at night and once in a storm, in a
/// 1280 x 720 window at the first-start graphics levels.
/// </summary>
internal static class FlightSuite
{
    public const float FrameSeconds = 1 / 30f;
    private const int WarmUpFrames = 20, Frames = 100;

    public static readonly (string Key, string Name, float MetresASecond)[] Aircraft =
        [(Keys.Cessna172, "Cessna 172", 55), (Keys.DiamondDA42, "DA42", 70), (Keys.Boeing737, "737", 110)];

    public static IEnumerable<Result> Run()
    {
        using Flights flights = new();
        DesktopHost host = flights.Host;
        // The yardstick, drawn once before the flights; the dearest view's rounds against it are the frame suite's, apart, so
        // that the flights' memory is what twenty flights in one process hold.
        flights.LoadBare();
        double bare = Result.Median(DrawnFrames(host));
        yield return new($"bare frame ({BareFrame.Triangles:N0} triangles, 300 draws)", bare, "ms");
        List<double> frames = [], steps = [], allocations = [], frameAllocations = [], unseenFrames = [], firstFrames = [];
        int fullCollections = 0;

        foreach ((Region region, int index) in Region.All.Select((region, index) => (region, index)))
        {
            List<(string Key, string Name, float Speed, string Time, string Weather)> runs =
                [.. Aircraft.Select(plane => (plane.Key, plane.Name, plane.MetresASecond, Keys.Day, Keys.Clear))];

            // Each region also once by night and once in a storm, with the aircraft taking turns.
            var (night, storm) = (Aircraft[index % Aircraft.Length], Aircraft[(index + 1) % Aircraft.Length]);
            runs.Add((night.Key, night.Name, night.MetresASecond, Keys.Night, Keys.Clear));
            runs.Add((storm.Key, storm.Name, storm.MetresASecond, Keys.Day, Keys.Stormy));
            foreach ((string key, string name, float speed, string time, string weather) in runs)
            {
                double loading = flights.Load(region, key, time, weather);
                if (key == Aircraft[0].Key && time == Keys.Day && weather == Keys.Clear)
                    yield return new($"{region.Scene}: building", loading, "s", Goal: "at most 6 s");

                // The first frame is drawn behind the loading picture, and the next is the first shown.
                unseenFrames.Add(host.RunTimedFrame(FrameSeconds).TotalMilliseconds);
                firstFrames.Add(host.RunTimedFrame(FrameSeconds).TotalMilliseconds);
                Console.Error.WriteLine($"{region.Scene}, {name}: {flights.LastLoad.Before} MB at most before, " +
                    $"{flights.LastLoad.Empty} MB in the empty scene, " +
                    $"{flights.LastLoad.Building} MB at most while building, {Flights.PhasePeak()} MB at most in the first frames");
                flights.StartPhase();
                flights.TakeOff(speed);
                string condition = weather == Keys.Stormy ? ", storm" : time == Keys.Night ? ", night" : "";
                foreach (string view in (string[])["cockpit", "outside"])
                {
                    int collections = GC.CollectionCount(2);
                    double[] times = DrawnFrames(host, Frames, frameAllocations);
                    Console.Error.WriteLine($"{region.Scene}, {name}{condition}, {view}: {frameAllocations[^1]:0.0} KB a frame, " +
                        $"{Environment.WorkingSet >> 20} MB now, {Flights.PhasePeak()} MB at most, " +
                        $"managed heap {GC.GetGCMemoryInfo().HeapSizeBytes >> 20} MB");
                    fullCollections += GC.CollectionCount(2) - collections;
                    frames.AddRange(times);
                    yield return new($"{region.Scene}, {name}{condition}, {view}: frame", Result.Median(times), "ms", bare, "at most 33 ms");
                    flights.World.Find<raycastcentertime>()!.cameraclicked = 1;
                }
                long start = GC.GetAllocatedBytesForCurrentThread();
                double[] alone = [.. Enumerable.Range(0, Frames).Select(_ => Milliseconds(() => flights.World.Step(FrameSeconds)))];
                allocations.Add((GC.GetAllocatedBytesForCurrentThread() - start) / 1024.0 / Frames);
                steps.Add(Result.Median(alone));
            }
        }

        frames.Sort();
        yield return new("99th percentile of all those frames", frames[frames.Count * 99 / 100], "ms", bare, "at most 50 ms");
        yield return new("a flight's frame out of sight", Result.Median(unseenFrames), "ms", bare);
        yield return new("a flight's frame out of sight, slowest", unseenFrames.Max(), "ms", bare);
        yield return new("a flight's first frame", Result.Median(firstFrames), "ms", bare);
        yield return new("a flight's first frame, slowest", firstFrames.Max(), "ms", bare);
        yield return new("simulation alone, slowest flight", steps.Max(), "ms", Goal: "at most 1 ms");
        yield return new("simulation's allocation a frame, most", allocations.Max(), "KB", Goal: "at most 16 KB");
        yield return new("whole frame's allocation, most", frameAllocations.Max(), "KB", Goal: "at most 16 KB");
        yield return new("full collections while flying", fullCollections, "", Goal: "none");
        yield return new("peak memory", flights.Peak, "MB", Goal: "at most 700 MB");
    }

    /// <summary>Times the frames after the warm-up, and adds what each of them allocated on average to a list if one is given.</summary>
    public static double[] DrawnFrames(DesktopHost host, int frames = Frames, List<double>? allocations = null)
    {
        double[] times = new double[WarmUpFrames + frames];
        long before = 0;
        for (int frame = 0; frame < times.Length; frame++)
        {
            if (frame == WarmUpFrames)
                before = GC.GetAllocatedBytesForCurrentThread();
            times[frame] = host.RunTimedFrame(FrameSeconds).TotalMilliseconds;
        }
        allocations?.Add((GC.GetAllocatedBytesForCurrentThread() - before) / 1024.0 / frames);
        return times[WarmUpFrames..];
    }

    private static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
