/*
 * Measures frame times at three render levels within one loaded flight, so that its rows differ by
 * level and view and not by what was built. Run is lazy: each row is timed only when the caller
 * asks for it, and the baseline that the rows share is taken before the flight is loaded.
 */
using Skavel.Content;
using Skavel.Desktop;
using Skavel.Sim;

namespace Skavel.Benchmarks;

/// <summary>The frame at each anti-aliasing level, in one flight over SABA from both views, at the first-start levels otherwise.</summary>
internal static class LevelsSuite
{
    private static readonly string[] LevelNames = ["low", "medium", "high"];

    public static IEnumerable<Result> Run()
    {
        using Flights flights = new();
        DesktopHost host = flights.Host;
        double empty = Result.Median(FlightSuite.DrawnFrames(host));
        (string key, string name, float speed) = FlightSuite.Aircraft[0];
        flights.Load(Region.Named("SABA"), key, Keys.Day, Keys.Clear);
        host.RunTimedFrame(FlightSuite.FrameSeconds);
        flights.TakeOff(speed);
        foreach (string view in (string[])["cockpit", "outside"])
        {
            foreach ((int level, string levelName) in LevelNames.Index())
            {
                GraphicsLevels.Render.Apply(flights.World, level);
                // The label is read back from the world after the level is applied, so it shows
                // the setting in force: 4 samples, each shaded, gives "4 shaded".
                string realised = flights.World.Quality.Smoothing switch
                {
                    { Samples: 0 } => "off",
                    { Samples: int samples, ShadesEachSample: bool shaded } => $"{samples}{(shaded ? " shaded" : "")}",
                };
                double median = Result.Median(FlightSuite.DrawnFrames(host));
                yield return new($"{name}, {view}, {levelName} ({realised})", median, "ms", empty, "at most 33 ms");
            }
            flights.World.Find<raycastcentertime>()!.cameraclicked = 1;
        }
        GraphicsLevels.Render.Apply(flights.World, 0);
    }
}
