namespace Skavel.Link;

/// <summary>Logs received texts as people type them, but only a sample of the flight data, which comes in every frame.</summary>
internal sealed class ChatLog
{
    private const double Burst = 10, SecondsPerLine = 5;

    /// <summary>The real time by which the lines so far have been paid for.</summary>
    private double paidUntil;

    public void Write(Clock clock, string lead, string text)
    {
        if (paidUntil - clock.RealNow > Burst * SecondsPerLine)
            return;
        paidUntil = Math.Max(paidUntil, clock.RealNow) + SecondsPerLine;
        LogManager.Instance.Write(lead + text);
    }
}
