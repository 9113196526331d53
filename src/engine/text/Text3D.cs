namespace Skavel.Engine;

/// <summary>Unlit lettering in its object's xy plane, read by a viewer who looks along z. Its size is in the object's units.</summary>
public sealed class Text3D(string text, TextStyle style) : Drawable
{
    private readonly TextLayout layout = new();
    private readonly Mesh mesh = new();
    private (string, TextStyle)? built;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>Lines break at this width.</summary>
    public float WrapWidth { get; init; } = float.PositiveInfinity;

    /// <summary>Letters are dropped from the end until the text is no wider than this.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>The text's own material, for its order and depth test.</summary>
    public Material Material { get; } = Material.Unlit(Color.White, blending: Blending.Alpha);

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    protected internal override void Submit(DrawList list)
    {
        if (built != (Text, Style))
            Build();
        list.Add(this, mesh, Material);
    }

    private void Build()
    {
        built = (Text, Style);
        GlyphAtlas atlas = GlyphAtlas.For(GlyphAtlas.LargestSize, Style.Mono);
        Material.Texture = atlas.Texture;
        layout.Set(Text, Style, atlas, WrapWidth);
        for (int length = Text.Length - 1; layout.Size.X > MaxWidth && length >= 0; length--)
            layout.Set(Text.AsSpan(0, length), Style, atlas, WrapWidth);
        mesh.Clear();
        foreach ((Rect box, Rect uv) in layout.Letters)
            mesh.AddRectangle(box, uv, uint.MaxValue);
        mesh.Commit();
    }
}
