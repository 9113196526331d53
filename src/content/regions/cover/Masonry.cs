namespace Skavel.Content;

/// <summary>
/// Parts of buildings for the "building" shader. Each stands on y = 0, centred, and its colour is given as 0xRRGGBB.
/// </summary>
internal static class Masonry
{
    /// <summary>Metres from floor to floor, and from window to window.</summary>
    public const float Storey = 3.2f;

    public static Material NewMaterial() => new("building");

    /// <summary>Paints a shape and leaves it without windows.</summary>
    public static Shape Plain(this Shape shape, int color) => shape.Paint(Color.Hex(color)).Map(_ => Vector2.Zero);

    /// <summary>Gives a shape's walls a window every so many metres along and up.</summary>
    public static Shape Glazed(this Shape shape, float along = Storey, float up = Storey) => shape.Map(vertex =>
    {
        (Vector3 facing, Vector3 point) = (Vector3.Abs(vertex.Normal), vertex.Position);
        return facing.Y > 0.6f ? Vector2.Zero : new((facing.X > facing.Z ? point.Z : point.X) / along, point.Y / up);
    });

    public static Shape Block(float width, float height, float depth, int color) =>
        Shapes.Box(width, height, depth).Move(0, height / 2, 0).Plain(color);

    /// <summary>A round tower, from a profile of (radius, height) that runs from the bottom up.</summary>
    public static Shape Round(int sides, int color, params IEnumerable<(float Radius, float Height)> profile) =>
        Shapes.Lathe(sides, profile).Turn(-90, 0, 0).Plain(color);

    /// <summary>A hipped roof whose ridge runs along x.</summary>
    public static Shape Hipped(float width, float rise, float depth, int color) =>
        Shapes.Box(2, 2, 2).Bend(corner => corner.Y > 0
            ? new(corner.X * MathF.Max(width - depth, 0.1f) / 2, rise, corner.Z * 0.05f)
            : new(corner.X * width / 2, 0, corner.Z * depth / 2)).Smooth(5).Plain(color);

    /// <summary>A curved roof whose axis runs along z.</summary>
    public static Shape Vault(float width, float rise, float depth, int color) =>
        Shapes.Extrude(new(Curve.Steps(-1, 1, 8).Select(x => new Vector2(x * width / 2, rise * (1 - x * x)))), depth)
            .Plain(color);
}
