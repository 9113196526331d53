using System.Diagnostics;

namespace VKT;

/// <summary>Times one interval with the high-resolution counter.</summary>
public sealed class HiPerfTimer
{
    private long startTime;
    private long stopTime;

    /// <summary>Seconds from <see cref="Start"/> to <see cref="Stop"/>.</summary>
    public double Duration => (double)(stopTime - startTime) / Stopwatch.Frequency;

    public void Start()
    {
        // Begin on a fresh time slice, so that a short interval is unlikely to be interrupted.
        Thread.Sleep(0);
        startTime = Stopwatch.GetTimestamp();
    }

    public void Stop() => stopTime = Stopwatch.GetTimestamp();
}
