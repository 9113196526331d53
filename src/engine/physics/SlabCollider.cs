/*
 * Each stretch of the profile is a sloping plane, cut to its z range and to the rectangles. Casts
 * test these planes one by one and keep the nearest hit, while depth is read from the profile's
 * height at the point.
 */
namespace Skavel.Engine;

/// <summary>
/// Paved ground, solid all the way down: rectangles of its object's (x, z) plane, whose height changes along z only.
/// </summary>
public sealed class SlabCollider(IReadOnlyList<Rect> slabs, Profile profile) : Collider
{
    protected override bool CastLocal(Ray ray, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, default);
        for (int stretch = 0; stretch < profile.Stretches; stretch++)
        {
            (Vector2 from, Vector2 to) = profile.Stretch(stretch);
            Vector3 up = Up((to.Y - from.Y) / (to.X - from.X));
            float approach = Vector3.Dot(ray.Direction, up);
            // The profile's distance is z here, so (0, from.Y, from.X) is a point on the plane.
            float along = Vector3.Dot(new Vector3(0, from.Y, from.X) - ray.Origin, up) / approach;
            Vector3 point = ray.At(along);
            // Only a ray going down into the surface counts, which also discards the division by
            // zero of a parallel one.
            if (approach < 0 && along >= 0 && along < distance && point.Z >= from.X && point.Z <= to.X && Covers(point))
                (distance, normal) = (along, up);
        }
        return float.IsFinite(distance);
    }

    protected override float DepthLocal(Vector3 point, out Vector3 normal)
    {
        // The slope is taken across one metre, so the normal turns gradually at a bend.
        normal = Up(profile.At(point.Z + 0.5f) - profile.At(point.Z - 0.5f));
        // Turns the vertical gap into the distance square to the slope: 1 m under a gradient of
        // 0.75, normal.Y is 0.8 and the depth 0.8.
        return Covers(point) ? (profile.At(point.Z) - point.Y) * normal.Y : 0;
    }

    private static Vector3 Up(float gradient) => Vector3.Normalize(new(0, 1, -gradient));

    private bool Covers(Vector3 point)
    {
        for (int i = 0; i < slabs.Count; i++)
        {
            if (slabs[i].Contains(new(point.X, point.Z)))
                return true;
        }
        return false;
    }
}
