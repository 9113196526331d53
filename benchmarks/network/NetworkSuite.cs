using System.Diagnostics;

namespace Skavel.Benchmarks;

/// <summary>
/// VKT against plain async sockets: 104-byte frames echoed over one loopback connection, both ends in this process. The
/// pipelined echoes have two baselines: sockets that make one send a message, and sockets that gather what is ready.
/// </summary>
internal static class NetworkSuite
{
    public const int FrameBytes = 104;

    private const int Rounds = 7;

    /// <summary>
    /// Rounds run before those that count: in a new process the framework's echoes run their first two rounds at about half
    /// the speed that they keep from the third or fourth on.
    /// </summary>
    private const int WarmUp = 3;
    private const int PipelinedEchoes = 100_000;

    /// <summary>Echoes under way at once: as many as a session may have waiting to be sent, and then some way below that.</summary>
    private const int Window = 4_096;
    private const int RoundTrips = 5_000;

    public static IEnumerable<Result> Run() => Echoes().Concat(Flooded());

    private static IEnumerable<Result> Echoes()
    {
        using var plain = new PlainEcho();
        using var coalesced = new CoalescedEcho(Window);
        using var vkt = new VktEcho();

        var seconds = Compare(
            () => vkt.Echo(PipelinedEchoes, window: Window),
            () => plain.Pipeline(PipelinedEchoes),
            () => coalesced.Echo(PipelinedEchoes, window: Window));
        yield return new(
            "pipelined echoes", PipelinedEchoes / seconds.Ours, "/s", PipelinedEchoes / seconds.Plain[0], "ratio at least 0.8");
        yield return new(
            "pipelined echoes, against coalesced sends", PipelinedEchoes / seconds.Ours, "/s", PipelinedEchoes / seconds.Plain[1],
            "ratio at least 0.25");

        seconds = Compare(() => vkt.Echo(RoundTrips, window: 1), () => plain.PingPong(RoundTrips));
        yield return new(
            "round trip", seconds.Ours * 1e6 / RoundTrips, "µs", seconds.Plain[0] * 1e6 / RoundTrips, "ratio at most 2.5");

        var idle = Result.Median(Enumerable.Range(0, 5).Select(_ => IdleLoad()));
        yield return new("share of a core, connected and idle", idle, "%");
    }

    /// <summary>What four peers that flood the link's server cost it, and what a watching display still gets.</summary>
    private static IEnumerable<Result> Flooded()
    {
        using var flood = new Flood();
        var (before, peak, after, slowest) = flood.Run(TimeSpan.FromSeconds(30));
        yield return new("flood: memory at its peak", peak, "MB", before, "within 300 MB");
        yield return new("flood: memory 10 s after it", after, "MB", before, "within 150 MB");
        yield return new("flood: a watcher's records, slowest second", slowest, "/s", 30, "at least 10");
    }

    /// <summary>
    /// Median seconds of ours and of each baseline. They take turns, so that noise on the machine hits all; the first rounds
    /// warm up.
    /// </summary>
    private static (double Ours, double[] Plain) Compare(Func<Task> ours, params Func<Task>[] plain)
    {
        var rounds = Enumerable.Range(0, WarmUp + Rounds)
            .Select(_ => (Ours: Seconds(ours), Plain: plain.Select(Seconds).ToArray()))
            .ToList()[WarmUp..];
        return (
            Result.Median(rounds.Select(round => round.Ours)),
            [.. plain.Select((_, i) => Result.Median(rounds.Select(round => round.Plain[i])))]);
    }

    private static double Seconds(Func<Task> work)
    {
        var clock = Stopwatch.StartNew();
        work().WaitAsync(TimeSpan.FromMinutes(1)).Wait();
        return clock.Elapsed.TotalSeconds;
    }

    private static double IdleLoad()
    {
        var before = Environment.CpuUsage.TotalTime;
        var seconds = Seconds(() => Task.Delay(1000));
        return 100 * (Environment.CpuUsage.TotalTime - before).TotalSeconds / seconds;
    }
}
