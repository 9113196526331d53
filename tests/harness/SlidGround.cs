namespace Skavel.Harness;

public static class SlidGround
{
    /// <summary>A vertex of a patch of ground as the shader slides it toward the coarser shape, from the camera.</summary>
    public static Vector3 Slid(DrawItem item, Vertex vertex)
    {
        Vector4 slide = item.Material.FindVector(Terrain.SlideProperty)!.Value;
        Vector3 position = vertex.Position + item.Transform.Translation;
        float range = MathF.Max(MathF.Max(MathF.Abs(position.X), MathF.Abs(position.Z)), slide.Z);
        return position + Vector3.UnitY * (vertex.Normal.X * Maths.InverseLerp(slide.X, slide.Y, range));
    }
}
