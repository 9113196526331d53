namespace Skavel.Engine;

/// <summary>
/// The triangles that a <see cref="Terrain"/> on the same object draws near the camera, solid all the way down.
/// </summary>
public sealed class TerrainCollider(TerrainData data) : Collider
{
    /// <summary>A ray advances as if no ground were steeper than this, in metres a metre.</summary>
    private const float SteepestGround = 2;

    /// <summary>Metres above or below the surface that count as on it.</summary>
    private const float Tolerance = 0.001f;

    private readonly Bounds bounds = new(new(0, -data.Ceiling, 0), new(data.Size, data.Ceiling, data.Size));

    protected override bool CastLocal(Ray ray, float reach, out float distance, out Vector3 normal)
    {
        normal = default;
        if (!bounds.Clip(ray, out distance, out float exit) || exit < 0 || distance > reach)
            return false;
        (distance, exit) = (MathF.Max(distance, 0), MathF.Min(exit, reach));
        float closing = SteepestGround * new Vector2(ray.Direction.X, ray.Direction.Z).Length() - ray.Direction.Y;
        float gap = Gap(ray.At(distance), out normal);
        if (gap < 0 || closing <= 0)
            return false;
        while (gap > Tolerance && distance < exit)
        {
            // The least step keeps a ray that skims the ground from crawling.
            float before = distance;
            distance = MathF.Min(distance + MathF.Max(gap / closing, 0.05f + distance * 0.002f), exit);
            gap = Gap(ray.At(distance), out normal);
            if (gap < -Tolerance)
                distance = Crossing(ray, before, distance, out normal);
        }
        return gap <= Tolerance;
    }

    protected override float DepthLocal(Vector3 point, out Vector3 normal)
    {
        normal = Vector3.UnitY;
        return bounds.DistanceTo(point) > 0 ? 0 : -Gap(point, out normal) * normal.Y;
    }

    private float Gap(Vector3 point, out Vector3 normal) => point.Y - data.SurfaceAt(new(point.X, point.Z), out normal);

    private float Crossing(Ray ray, float above, float below, out Vector3 normal)
    {
        for (int halvings = 0; ; halvings++)
        {
            float middle = (above + below) / 2, gap = Gap(ray.At(middle), out normal);
            if (MathF.Abs(gap) <= Tolerance || halvings == 20)
                return middle;
            (above, below) = gap > 0 ? (middle, below) : (above, middle);
        }
    }
}
