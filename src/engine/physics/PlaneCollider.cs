namespace Skavel.Engine;

/// <summary>Endless ground: everything below its object's own y = 0 is solid.</summary>
public sealed class PlaneCollider : Collider
{
    protected override bool CastLocal(Ray ray, float reach, out float distance, out Vector3 normal)
    {
        distance = -ray.Origin.Y / ray.Direction.Y;
        normal = Vector3.UnitY;
        return ray.Direction.Y < 0;
    }

    protected override float DepthLocal(Vector3 point, out Vector3 normal)
    {
        normal = Vector3.UnitY;
        return -point.Y;
    }
}
