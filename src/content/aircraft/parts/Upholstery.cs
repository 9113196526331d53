namespace Skavel.Content;

/// <summary>How a light aircraft's cabin is lined: pale round the windows, and darker below the height of its sill.</summary>
public sealed record Upholstery(Color Upper, Color Lower, float Sill, float Floor)
{
    public const float WallThickness = 0.014f;

    /// <summary>The trim inside a skin. The windows' seals stay dark.</summary>
    public Shape Line(Shape skin)
    {
        uint bare = Color.White.Pack();
        Shape upper = skin.Copy().Inflate(-WallThickness).Flip();
        Shape lower = upper.Cut(Outline.Of(new Rect(-3, Sill - 2, 5, 2)), View.Side);
        return new(
            upper.Change(vertex => vertex.Color == bare ? vertex with { Color = Upper.Pack() } : vertex),
            lower.Paint(Lower),
            skin.Rim(WallThickness).Paint(Color.Hex(0x45464A)));
    }

    /// <summary>
    /// Darkens what little daylight reaches: the lower the darker, and whatever faces down or away from the windows.
    /// </summary>
    public Shape Shaded(Shape shape) => shape.Change(vertex =>
    {
        float height = Maths.Lerp(0.6f, 1, (vertex.Position.Y - Floor) * 1.5f);
        float facing = 0.94f + 0.12f * vertex.Normal.Y + 0.1f * vertex.Normal.Z;
        return vertex with { Color = Color.Unpack(vertex.Color).Shade(height * facing).Pack() };
    });
}
