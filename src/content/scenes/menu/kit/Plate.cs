namespace Skavel.Content;

/// <summary>The rounded rectangles that the menu is made of. They all lie in one plane, so their order says which is on top.</summary>
internal static class Plate
{
    public const int CardOrder = 1, ButtonOrder = 2, PatchOrder = 3, InkOrder = 4;

    /// <summary>The material's property for the colour of its edge.</summary>
    public const string Rim = "_Rim";

    /// <summary>Room around it for the smooth edge.</summary>
    private const float Fringe = 2;

    public static Model Of(Vector2 size, Color color, float radius, int order)
    {
        Mesh mesh = new();
        Rect uv = new(new Vector2(-Fringe) / size, Vector2.One + new Vector2(2 * Fringe) / size);
        mesh.AddRectangle(new Rect(-size / 2, size).Grown(Fringe), uv, uint.MaxValue);
        Material material = new("plate") { Color = color, Blending = Blending.Alpha, DepthTested = false, Order = order };
        return new(mesh.Commit(), material.Set("_Shape", new Vector3(size / 2, radius)));
    }
}
