/*
 * A solid box in its object's space, found by rays and by other shapes' probes, and itself probing
 * with its centre and eight corners. A cast borrows its normal from the depth test.
 */
namespace Skavel.Engine;

public sealed class BoxCollider(Vector3 size, Vector3 centre = default) : Collider
{
    private readonly Vector3[] probes = [centre, .. Enumerable.Range(0, 8).Select(Bounds.Around(centre, size).Corner)];

    public Bounds LocalBounds { get; } = Bounds.Around(centre, size);
    public Bounds WorldBounds => LocalBounds.Transformed(Owner.LocalToWorld);

    protected internal override ReadOnlySpan<Vector3> Probes => probes;

    protected override bool CastLocal(Ray ray, float reach, out float distance, out Vector3 normal)
    {
        normal = default;
        if (!LocalBounds.Clip(ray, out distance, out _))
            return false;
        // The entry point lies on a face, where the room left is about zero, so the depth test
        // picks that face.
        DepthLocal(ray.At(distance), out normal);
        return true;
    }

    protected override float DepthLocal(Vector3 point, out Vector3 normal)
    {
        Vector3 offset = point - LocalBounds.Centre;
        Vector3 room = LocalBounds.Size / 2 - Vector3.Abs(offset);
        // The least room marks the nearest face: in a 2 m cube, offset (0.9, 0, 0.2) leaves (0.1,
        // 1, 0.8), so the way out is +x, 0.1 deep.
        int axis = room.X < room.Y && room.X < room.Z ? 0 : room.Y <= room.Z ? 1 : 2;
        normal = Vector3.Zero.WithElement(axis, MathF.CopySign(1, offset[axis]));
        return room[axis];
    }
}
