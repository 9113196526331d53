using Skavel.Content;
using Skavel.Sim;

namespace Skavel.Benchmarks;

/// <summary>
/// The dearest view against the bare frame, taking turns so that noise on the machine hits both: a DA42 standing on the runway
/// at PAJN, seen from the cockpit by day in clear weather, at 1280 x 720 and the first-start levels.
/// </summary>
internal static class FrameSuite
{
    private const int Rounds = 5;

    public static IEnumerable<Result> Run()
    {
        using Flights flights = new();
        return Rows(Compare(flights));
    }

    public static IEnumerable<Result> Rows((double Bare, double View, double Unseen, double First) frames) =>
    [
        new($"bare frame ({BareFrame.Triangles:N0} triangles, 300 draws)", frames.Bare, "ms"),
        new("PAJN, DA42, cockpit, on the runway: frame", frames.View, "ms", frames.Bare, "ratio at most 1.3"),
        new("PAJN, DA42: the flight's frame out of sight", frames.Unseen, "ms", frames.Bare),
        new("PAJN, DA42: the flight's first frame", frames.First, "ms", frames.Bare),
    ];

    /// <summary>
    /// Medians in milliseconds of the bare frame, of the slowest view, and of its flight's frame drawn out of sight and first
    /// frame shown, over rounds of each in turn.
    /// </summary>
    public static (double Bare, double View, double Unseen, double First) Compare(Flights flights)
    {
        List<double> bare = [], view = [], unseen = [], first = [];
        Region juneau = Region.All.Single(region => region.Scene == "PAJN");
        for (int round = 0; round < Rounds; round++)
        {
            flights.LoadBare();
            bare.AddRange(FlightSuite.DrawnFrames(flights.Host));
            flights.Load(juneau, Keys.DiamondDA42, Keys.Day, Keys.Clear);
            flights.StartEngines(throttle: 0);

            // The flight's first frame is drawn out of sight, behind the loading picture, and the next one is shown.
            unseen.Add(flights.Host.RunTimedFrame(FlightSuite.FrameSeconds).TotalMilliseconds);
            first.Add(flights.Host.RunTimedFrame(FlightSuite.FrameSeconds).TotalMilliseconds);
            view.AddRange(FlightSuite.DrawnFrames(flights.Host));
        }
        return (Result.Median(bare), Result.Median(view), Result.Median(unseen), Result.Median(first));
    }
}
