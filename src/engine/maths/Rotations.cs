namespace Skavel.Engine;

/// <summary>
/// Rotations in the engine's left-handed axes: x right, y up, z forward. Euler angles are degrees and turn about z, then x
/// (positive looks down), then y (positive turns right). In <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.RadiansPerDegree, x * Maths.RadiansPerDegree, z * Maths.RadiansPerDegree);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>
    /// Any axis but zero has a direction, however short: a dying spin's is shorter than the square of its length can hold,
    /// so it is scaled up before it is normalised.
    /// </summary>
    public static Quaternion About(Vector3 axis, float degrees)
    {
        float longest = MathF.Max(MathF.Abs(axis.X), MathF.Max(MathF.Abs(axis.Y), MathF.Abs(axis.Z)));
        return longest == 0
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis / longest), degrees * Maths.RadiansPerDegree);
    }

    /// <summary>The rotation that points z along <paramref name="forward"/> and y as near to <paramref name="up"/> as it can.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        Vector3 x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized();
        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>Normalised linear interpolation along the shorter arc, with the factor limited to 0..1.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    /// <summary>Spherical interpolation along the shorter arc, with the factor limited to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The Euler angles, each in [0, 360). Looking straight up or down, the whole turn goes into y and z is 0.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        double norm = x * x + y * y + z * z + w * w;
        double sinPitch = 2 * (w * x - y * z) / norm;
        if (Math.Abs(sinPitch) > 0.9999999)
            return new(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
        return new(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(2 * (x * z + w * y), norm - 2 * (x * x + y * y))),
            Degrees(Math.Atan2(2 * (x * y + w * z), norm - 2 * (x * x + z * z))));
    }

    // Rounding noise just below zero must read as 0, not as 359.9999.
    private static float Degrees(double radians) =>
        Math.Abs(radians) < 1e-6 ? 0 : Maths.Wrap((float)(radians * 180 / Math.PI), 360);
}
