namespace Skavel.Engine;

/// <summary>Only the extremities of a shape, such as an aircraft's nose, tail and wing tips. It finds contacts; nothing finds it.</summary>
public sealed class PointsCollider(params Vector3[] points) : Collider
{
    protected internal override ReadOnlySpan<Vector3> Probes => points;

    protected override bool CastLocal(Ray ray, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        return false;
    }

    protected override float DepthLocal(Vector3 point, out Vector3 normal)
    {
        normal = default;
        return 0;
    }
}
