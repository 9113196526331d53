namespace Skavel.Engine;

/// <summary>
/// A shape that rays and contacts meet, given in its object's own space. Two shapes touch when a probe point of one lies inside
/// the other. Ground shapes are solid all the way down, so nothing tunnels through them at any speed.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports what enters it; it stops neither rays nor bodies.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The layers in which a trigger or a hull looks for contacts.</summary>
    public LayerMask Touches { get; init; } = LayerMask.All;

    /// <summary>The body that the collider moves with, if any.</summary>
    public RigidBody? Body { get; private set; }

    protected internal virtual ReadOnlySpan<Vector3> Probes => [];

    /// <summary>
    /// Finds where a ray enters the shape, in multiples of its direction, which is not of unit length if the object is scaled.
    /// </summary>
    protected abstract bool CastLocal(Ray ray, float reach, out float distance, out Vector3 normal);

    /// <summary>How deep a point lies inside the shape, and the shortest way out. Zero or less is outside.</summary>
    protected abstract float DepthLocal(Vector3 point, out Vector3 normal);

    protected override void OnEnable() => Body = Owner.FindAbove<RigidBody>();

    internal RayHit? Cast(Ray ray, float reach)
    {
        Ray local = new(Owner.ToLocalPoint(ray.Origin), Owner.ToLocalVector(ray.Direction));
        if (local.Direction == Vector3.Zero || !CastLocal(local, reach, out float distance, out Vector3 normal))
            return null;
        return distance >= 0 && distance <= reach ? new(this, distance, ray.At(distance), ToWorldNormal(normal)) : null;
    }

    /// <summary>How many metres a world point lies inside, and the way out.</summary>
    internal float Depth(Vector3 point, out Vector3 normal)
    {
        float depth = DepthLocal(Owner.ToLocalPoint(point), out normal);
        if (depth <= 0)
            return depth;
        depth *= (normal * Owner.Scale).Length();
        normal = ToWorldNormal(normal);
        return depth;
    }

    internal bool ReachesInto(Collider other)
    {
        foreach (Vector3 probe in Probes)
        {
            if (other.Depth(Owner.ToWorldPoint(probe), out _) > 0)
                return true;
        }
        return false;
    }

    private Vector3 ToWorldNormal(Vector3 local) => Owner.Rotation.Rotate(local / Owner.Scale).Normalized();
}
