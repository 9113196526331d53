/*
 * A step moves all running bodies first, then lets triggers and hulls look for contacts, and
 * reports these last, when no body is still to be pushed out of the ground. Around the steps of a
 * frame, the simulated poses are restored before and the interpolated ones shown after. Ray casts
 * simply go through the running colliders.
 */
namespace Skavel.Engine;

/// <summary>Where a ray met a collider. The distance is in metres.</summary>
public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal);

/// <summary>Moves a world's rigid bodies, reports their contacts and answers ray casts.</summary>
public sealed class Physics
{
    private readonly World world;
    private readonly ContactTracker contacts = new();

    internal Physics(World world) => this.world = world;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>What a ray meets unless it is told otherwise.</summary>
    public static LayerMask DefaultLayers => LayerMask.All.Without(LayerMask.IgnoredByRays);

    /// <summary>The nearest solid collider along a ray. Triggers, and colliders that the ray starts in, are passed.</summary>
    public RayHit? Cast(Ray ray, LayerMask? layers = null, float reach = float.PositiveInfinity, RigidBody? ignored = null)
    {
        // With unit length, the distances that come back are metres.
        ray = ray with { Direction = ray.Direction.Normalized() };
        LayerMask mask = layers ?? DefaultLayers;
        RayHit? nearest = null;
        foreach (Collider collider in world.Running<Collider>())
        {
            // Without the null test, a cast that ignores nobody would skip every collider that has
            // no body.
            if (collider.IsTrigger || !mask.Contains(collider.Owner.Layer) || ignored is not null && collider.Body == ignored)
                continue;
            // Each hit shortens the reach for the rest: after one at 12 m, a collider at 20 m
            // returns null and one at 7 m takes over.
            nearest = collider.Cast(ray, nearest?.Distance ?? reach) ?? nearest;
        }
        return nearest;
    }

    internal void Step(float seconds)
    {
        foreach (RigidBody body in world.Running<RigidBody>())
            body.Integrate(seconds);
        foreach (Collider collider in world.Running<Collider>())
        {
            if (collider.IsTrigger || collider.Body?.Hull == collider)
                FindContacts(collider);
        }
        contacts.Report();
    }

    /// <summary>
    /// Must come before Step, which integrates from whatever pose the object has.
    /// </summary>
    internal void RestoreSimulatedPoses()
    {
        foreach (RigidBody body in world.Running<RigidBody>())
            body.Poses.RestoreSimulated(body.Owner);
    }

    /// <summary>
    /// Takes the object's present pose as the simulated one, so a second call without a restore
    /// between would blend from a blended pose.
    /// </summary>
    internal void ShowInterpolatedPoses(float fraction)
    {
        foreach (RigidBody body in world.Running<RigidBody>())
            body.Poses.ShowInterpolated(body.Owner, fraction);
    }

    private void FindContacts(Collider seeker)
    {
        foreach (Collider other in world.Running<Collider>())
        {
            if (other.IsTrigger || !seeker.Touches.Contains(other.Owner.Layer) || other.Body is not null && other.Body == seeker.Body)
                continue;
            // Probes are only points, so a trigger tests both ways: a large shape may hold all of
            // a small one while its own probes miss it. A hull has a body, or Step would not have
            // chosen it, and BounceOff also moves that body.
            bool touching = seeker.IsTrigger
                ? seeker.ReachesInto(other) || other.ReachesInto(seeker)
                : other.Body is null && seeker.Body!.BounceOff(other);
            if (touching)
                contacts.Add(seeker, other);
        }
    }
}
