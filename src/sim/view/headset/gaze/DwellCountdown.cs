namespace Skavel.Sim;

/// <summary>The countdown of a gaze that rests on something, shared by the cockpit and the menu.</summary>
internal static class DwellCountdown
{
    /// <summary>
    /// Counts <paramref name="left"/> down by <paramref name="seconds"/> while it is above 1; on passing 1 it sets
    /// <paramref name="done"/> and stops at 0.
    /// </summary>
    public static void Step(ref float left, ref bool done, float seconds)
    {
        if (left <= 1)
            return;
        left -= seconds;
        if (left < 1)
            (done, left) = (true, 0);
    }
}
