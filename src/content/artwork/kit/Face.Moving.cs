namespace Skavel.Content;

// The layers that an instrument moves through their materials. Their index, where the value is read, is at y = 0.
public sealed partial class Face
{
    /// <summary>The width of a digit, as a share of its height.</summary>
    public const float DigitWidth = 0.86f;

    /// <summary>The size of a digit's cell in the texture, in heights of the digit.</summary>
    private static readonly Vector2 DigitCell = new(1.25f, 2);

    /// <summary>A painted tape that repeats.</summary>
    /// <param name="painted">The part of the tape that one unit of texture offset covers; its y = 0 is the value zero.</param>
    /// <param name="zero">The texture offset at the value zero.</param>
    public Face Tape(string name, Rect area, Rect painted, Vector2 zero, Action<Sheet> paint, float fade = 0)
    {
        Texture texture = Artwork(name, painted, paint);
        texture.Repeats = true;
        Mesh mesh = Strip(area, fade, point => (point - painted.Min) / painted.Size - zero);
        return At(name).Show(mesh, new("unlit") { Texture = texture, TextureOffset = zero });
    }

    /// <summary>
    /// Numbers that end at <paramref name="right"/>, seen as far as <paramref name="reach"/> above and below the index.
    /// </summary>
    public Face Figures(string name, Counter counter, float right, float reach, float height, float rowSpacing)
    {
        Vector2 spacing = new(DigitWidth * height, rowSpacing);
        float width = counter.Digits * spacing.X;
        Rect area = new(right - counter.Skipped * spacing.X - width, -reach, width, 2 * reach);
        float fade = counter.Rests ? reach - 0.5f * height : reach > height ? 0.6f * height : 0;
        Mesh mesh = Strip(area, fade, point => new Vector2(right - point.X, point.Y) / spacing);
        return At(name).Show(mesh, new Material("figures") { Texture = Body.World.Assets.Get("digits", PaintDigits) }
            .Set("_Count", new Vector4(counter.Zero, counter.RowsPerOffset, counter.Step, counter.LeastDigits))
            .Set("_Spacing", new Vector3(spacing / (DigitCell * height), 0))
            .SetKeyword("DRUM", counter.Rests));
    }

    /// <summary>
    /// A band between two edges, lit from its start; all of it is lit at a progress of <paramref name="full"/>.
    /// </summary>
    public Face Ribbon(string name, Color color, Func<float, (Vector2, Vector2)> edgesAt, int steps = 1, float full = 1)
    {
        Shape band = Shape.Skin(
            Curve.Steps(0, 1, steps).Select(edgesAt).Select(at => new Vector3[] { new(at.Item1, 0), new(at.Item2, 0) }));
        return At(name)
            .Show(band.Map(vertex => new(full * vertex.Uv.X, 2 * vertex.Uv.Y - 1)).ToMesh(), new("arc") { Color = color });
    }

    /// <summary>A ribbon that runs up from the index, or down for a negative length.</summary>
    public Face Bar(string name, float x, float width, float length, Color color) =>
        Ribbon(name, color, share => (new(x, share * length), new(x + width, share * length)));

    private static Texture PaintDigits() => Sheet.Paint(800, 128, new(0, 0, 10 * DigitCell.X, DigitCell.Y), sheet =>
    {
        for (int digit = 0; digit < 10; digit++)
            sheet.Text($"{digit}", (digit + 0.5f) * DigitCell.X, DigitCell.Y / 2, 1, Color.White);
    });

    /// <summary>A rectangle whose top and bottom fade out.</summary>
    private static Mesh Strip(Rect area, float fade, Func<Vector2, Vector2> uvAt)
    {
        float[] heights = fade > 0 ? [area.Y, area.Y + fade, area.Max.Y - fade, area.Max.Y] : [area.Y, area.Max.Y];
        return Shape.Skin(heights.Select(y => new Vector3[] { new(area.X, y, 0), new(area.Max.X, y, 0) }))
            .Map(vertex => uvAt(vertex.Position.AsVector2()))
            .Paint(point => Color.White with { A = fade > 0 && (point.Y == area.Y || point.Y == area.Max.Y) ? 0 : 1 })
            .ToMesh();
    }
}
