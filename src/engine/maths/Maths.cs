namespace Skavel.Engine;

/// <summary>Scalar and vector helpers. Every interpolation here limits its factor to 0..1.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies along the way from one end to the other, 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, but level at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveToward(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>Brings a value into [0, period).</summary>
    public static float Wrap(float value, float period)
    {
        float wrapped = value - MathF.Floor(value / period) * period;
        return wrapped < period && wrapped > 0 ? wrapped : 0;
    }

    /// <summary>The shorter turn from one heading to another, in degrees from -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-20f ? Vector2.Normalize(v) : Vector2.Zero;
}
