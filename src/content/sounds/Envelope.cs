namespace Skavel.Content;

/// <summary>Values that change over a sound's time, in seconds.</summary>
internal static class Envelope
{
    /// <summary>Eases from point to point, and holds the first and the last value.</summary>
    public static Func<float, float> Through(params (float Time, float Value)[] points) => time =>
    {
        int next = 1;
        while (next < points.Length - 1 && points[next].Time < time)
            next++;
        (float start, float from) = points[next - 1];
        return float.Lerp(from, points[next].Value, Maths.SmoothStep(start, points[next].Time, time));
    };

    public static Func<float, float> Decay(float seconds) => time => MathF.Exp(-time / seconds);

    /// <summary>Swings about a value by a share of it.</summary>
    public static Func<float, float> Waver(float value, float share, float hertz) =>
        time => value * (1 + share * float.SinPi(2 * hertz * time));
}
