namespace Skavel.Sim;

/// <summary>The short buzz with which cockpit controls answer a finger.</summary>
public readonly struct Vibration(Device device)
{
    public void Vibrate(long milliseconds = 400) => device.Vibrate(TimeSpan.FromMilliseconds(milliseconds));

    /// <summary>
    /// A routine that pauses and vibrates in turn for the pattern's milliseconds. It goes on from the index
    /// <paramref name="repeat"/> until it is stopped, or ends with the pattern if that is negative.
    /// </summary>
    public IEnumerable<Wait> Vibrate(long[] pattern, int repeat)
    {
        for (int i = 0; i >= 0 && i < pattern.Length; i = i + 1 < pattern.Length ? i + 1 : repeat)
        {
            if (i % 2 == 1)
                Vibrate(pattern[i]);
            yield return Wait.RealSeconds(pattern[i] / 1000f);
        }
    }

    public void Cancel() => device.Vibrate(TimeSpan.Zero);

    public static bool HasVibrator() => true;
}
