namespace Skavel.Engine;

/// <summary>A world position in doubles, so that things drawn close together stay steady far from the origin.</summary>
public readonly record struct PrecisePoint(double X, double Y, double Z)
{
    public static PrecisePoint operator +(PrecisePoint point, Vector3 offset) =>
        new(point.X + offset.X, point.Y + offset.Y, point.Z + offset.Z);

    public static Vector3 operator -(PrecisePoint a, PrecisePoint b) => new((float)(a.X - b.X), (float)(a.Y - b.Y), (float)(a.Z - b.Z));

    public static PrecisePoint From(Vector3 v) => new(v.X, v.Y, v.Z);

    public Vector3 ToVector() => new((float)X, (float)Y, (float)Z);
}
