namespace Skavel.Link;

/// <summary>
/// Logs every received text that differs from the one before it. Of a text that comes again and again, such as a record of an
/// aircraft standing still, it logs a burst and then one line in a while.
/// </summary>
internal sealed class ChatLog
{
    private const double Burst = 10, SecondsPerLine = 5;

    private string? last;

    /// <summary>The real time by which the repeats so far have been paid for.</summary>
    private double paidUntil;

    public void Write(Clock clock, string lead, string text)
    {
        if (text != last)
            (last, paidUntil) = (text, 0);
        else if (paidUntil - clock.RealNow > Burst * SecondsPerLine)
            return;
        paidUntil = Math.Max(paidUntil, clock.RealNow) + SecondsPerLine;
        LogManager.Instance.WriteQuoted(lead, text);
    }
}
