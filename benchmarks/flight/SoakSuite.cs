using Skavel.Content;
using Skavel.Sim;

namespace Skavel.Benchmarks;

/// <summary>
/// Ten minutes of steady flight on the stepped clock: what a whole frame allocates, on the frame's own thread and on all
/// threads together (which counts the ground that is built ahead in the background), and how many full collections it takes.
/// </summary>
internal static class SoakSuite
{
    private const int Minutes = 10, Frames = Minutes * 60 * 30;

    public static IEnumerable<Result> Run()
    {
        using Flights flights = new();
        Region region = Region.All[0];
        (string key, _, float speed) = FlightSuite.Aircraft[0];
        flights.Load(region, key, Keys.Day, Keys.Clear);
        flights.TakeOff(speed);
        FlightSuite.DrawnFrames(flights.Host, 100);

        int collections = GC.CollectionCount(2);
        long own = GC.GetAllocatedBytesForCurrentThread(), all = GC.GetTotalAllocatedBytes(precise: true);
        List<double> times = new(Frames);
        for (int minute = 0; minute < Minutes; minute++)
        {
            times.AddRange(FlightSuite.DrawnFrames(flights.Host, Frames / Minutes - 20));
            Console.Error.WriteLine($"{minute + 1} min: {GC.CollectionCount(2) - collections} full collections");
        }
        int count = times.Count + Minutes * 20;
        string flight = "steady flight";
        yield return new($"{flight}: frame", Result.Median(times), "ms", Goal: "at most 33 ms");
        yield return new($"{flight}: frame's allocation",
            (GC.GetAllocatedBytesForCurrentThread() - own) / 1024.0 / count, "KB", Goal: "at most 16 KB");
        yield return new($"{flight}: all threads' allocation",
            (GC.GetTotalAllocatedBytes(precise: true) - all) / 1024.0 / count, "KB");
        yield return new($"{flight}: full collections", GC.CollectionCount(2) - collections, "", Goal: "none");
    }
}
