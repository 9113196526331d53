namespace Skavel.Engine;

/// <summary>A corner of a screen quad.</summary>
/// <param name="Position">Screen pixels.</param>
/// <param name="Offset">Pixels from the middle of the shape, along its own axes.</param>
/// <param name="Uv">Texture coordinates; below zero for a shape without a texture, which may share a textured run.</param>
/// <param name="Color">Packed, with straight alpha.</param>
/// <param name="Shape">Half width, half height, corner radius and outline width of the shape, in pixels.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Offset, Vector2 Uv, uint Color, Vector4 Shape);

/// <summary>
/// Triangles that share a texture, a clip rectangle and a depth. Shapes without a texture join the run before or after them.
/// </summary>
public readonly record struct UiRun(Texture? Texture, Rect? Clip, int FirstVertex, int VertexCount, int Depth = 0);

/// <summary>Shapes and letters to draw over the picture, in order. Its buffers are reused from frame to frame.</summary>
public class UiBatch
{
    private static readonly Vector2[] QuadCorners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    /// <summary>The texture coordinates of a shape that has no texture.</summary>
    private static readonly Vector2 Untextured = new(-1);

    private readonly TextLayout layout = new();

    public List<UiVertex> Vertices { get; } = [];
    public List<UiRun> Runs { get; } = [];

    /// <summary>The screen rectangle at whose edges what is added from now on is cut off.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Of what is added from now on: where the batch is put in depth order, the lower lies over the higher.</summary>
    public int Depth { get; set; }

    /// <summary>Scales the alpha of what is added from now on.</summary>
    public float Opacity { get; set; } = 1;

    public void Clear()
    {
        Vertices.Clear();
        Runs.Clear();
        (Clip, Opacity, Depth) = (null, 1, 0);
    }

    /// <summary>Adds a rectangle, or of it only <paramref name="part"/>, which is given in shares of its size.</summary>
    public void AddBox(
        Rect box, Matrix3x2 toScreen, Color color, Texture? texture = null, float radius = 0, float outline = 0, Rect? part = null)
    {
        Rect shown = part ?? Rect.Unit;
        if (color.A <= 0 || shown.Width <= 0)
            return;
        float scale = toScreen.X.Length();
        Vector2 half = box.Size / 2 * scale;
        Vector4 shape = new(half, MathF.Min(radius * scale, MathF.Min(half.X, half.Y)), outline * scale);
        Extend(texture);
        foreach (Vector2 corner in QuadCorners)
        {
            Vector2 share = shown.Min + shown.Size * corner;
            Vector2 position = Vector2.Transform(box.Min + box.Size * share, toScreen);
            Vertices.Add(new(position, (share * 2 - Vector2.One) * half, texture is null ? Untextured : share, Faded(color), shape));
        }
    }

    /// <summary>Adds a slice of the disc that fits a rectangle: a share of it, clockwise from the top.</summary>
    public void AddSlice(Rect box, Matrix3x2 toScreen, Color color, Texture? texture, float share)
    {
        const int Wedges = 32;
        for (int wedge = 0; wedge < share * Wedges; wedge++)
        {
            Extend(texture);
            foreach (Vector2 corner in QuadCorners)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Min((wedge + corner.X) / Wedges, share) * MathF.Tau);
                Vector2 uv = Anchors.Centre + new Vector2(sin, cos) * corner.Y / 2;
                Vector2 position = Vector2.Transform(box.Min + box.Size * uv, toScreen);
                Vertices.Add(new(position, Vector2.Zero, texture is null ? Untextured : uv, Faded(color), new(1, 1, 0, 0)));
            }
        }
    }

    public void AddText(ReadOnlySpan<char> text, TextStyle style, Rect box, Matrix3x2 toScreen, Color color, bool wraps = false)
    {
        float scale = toScreen.X.Length();
        if (text.IsEmpty || color.A <= 0 || scale == 0)
            return;

        // Upright text near its atlas's size is set at exactly that size, on whole pixels.
        GlyphAtlas atlas = GlyphAtlas.For(style.Size * scale, style.Mono);
        bool crisp = toScreen.M12 == 0 && MathF.Abs(style.Size * scale - atlas.Pixels) <= 0.5f;
        layout.Set(text, crisp ? style with { Size = atlas.Pixels / scale } : style, atlas, wraps ? box.Width : float.PositiveInfinity);
        Vector2 origin = box.Min + box.Size * style.Align;
        foreach ((Rect letter, Rect uv) in layout.Letters)
        {
            Vector2 start = Vector2.Transform(origin + letter.Min, toScreen);
            if (crisp)
                start = Vector2.Round(start + new Vector2(0.01f), MidpointRounding.AwayFromZero);
            Extend(atlas.Texture);
            foreach (Vector2 corner in QuadCorners)
            {
                Vector2 position = start + Vector2.TransformNormal(letter.Size * corner, toScreen);
                Vertices.Add(new(position, Vector2.Zero, uv.Min + uv.Size * corner, Faded(color), new(1, 1, 0, 0)));
            }
        }
    }

    /// <summary>The height that a text takes when its lines break at a width.</summary>
    public float HeightOf(ReadOnlySpan<char> text, TextStyle style, float width, Matrix3x2 toScreen)
    {
        layout.Set(text, style, GlyphAtlas.For(style.Size * toScreen.X.Length(), style.Mono), width);
        return layout.Size.Y;
    }

    private uint Faded(Color color) => (color with { A = color.A * Opacity }).Pack();

    /// <summary>
    /// Each run is a draw of its own, with its state set anew, and the boxes of a panel come between its letters: so shapes
    /// without a texture go into the run of the texture before or after them.
    /// </summary>
    private void Extend(Texture? texture)
    {
        if (Runs is [.., UiRun last] && (last.Texture == texture || last.Texture is null || texture is null) && last.Clip == Clip
            && last.Depth == Depth)
            Runs[^1] = last with { Texture = last.Texture ?? texture, VertexCount = last.VertexCount + QuadCorners.Length };
        else
            Runs.Add(new(texture, Clip, Vertices.Count, QuadCorners.Length, Depth));
    }
}
