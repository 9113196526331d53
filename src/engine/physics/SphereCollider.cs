/*
 * A solid ball about its object's origin, which probes other shapes with its centre and the six
 * ends of its axes.
 */
namespace Skavel.Engine;

public sealed class SphereCollider(float radius) : Collider
{
    private readonly Vector3[] probes =
        [default, new(radius, 0, 0), new(-radius, 0, 0), new(0, radius, 0), new(0, -radius, 0), new(0, 0, radius), new(0, 0, -radius)];

    protected internal override ReadOnlySpan<Vector3> Probes => probes;

    protected override bool CastLocal(Ray ray, float reach, out float distance, out Vector3 normal)
    {
        // Going through the ray's closest approach keeps a small sphere hittable from many kilometres away.
        float closest = -Vector3.Dot(ray.Origin, ray.Direction) / ray.Direction.LengthSquared();
        float halfChordSquared = (radius * radius - ray.At(closest).LengthSquared()) / ray.Direction.LengthSquared();
        // From z = -5 along +z at radius 2, closest is 5 and half the chord 2, giving 3. A miss
        // gives NaN here, and the return value rejects it.
        distance = closest - MathF.Sqrt(halfChordSquared);
        normal = ray.At(distance) / radius;
        return halfChordSquared >= 0;
    }

    protected override float DepthLocal(Vector3 point, out Vector3 normal)
    {
        // The centre has no nearest side, and normalising zero would give NaN, so up is chosen.
        normal = point == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(point);
        return radius - point.Length();
    }
}
