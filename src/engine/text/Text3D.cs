namespace Skavel.Engine;

/// <summary>Unlit lettering in its object's xy plane, read by a viewer who looks along z. Its size is in the object's units.</summary>
public sealed class Text3D(string text, TextStyle style) : Drawable
{
    /// <summary>The largest type for which there is an atlas of every size.</summary>
    private const float LargestSnapped = 32.5f;

    private readonly TextLayout layout = new();
    private readonly Mesh mesh = new();
    private (string, TextStyle, PixelGrid?)? built;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>Lines break at this width.</summary>
    public float WrapWidth { get; init; } = float.PositiveInfinity;

    /// <summary>Letters are dropped from the end until the text is no wider than this.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>Whether small letters are set on whole pixels while the text squarely faces a camera that fills the screen.</summary>
    public bool SnapsToPixels { get; init; }

    /// <summary>The text's own material, for its order and depth test.</summary>
    public Material Material { get; } = Material.Unlit(Color.White, blending: Blending.Alpha);

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    protected internal override void AddMaterials(List<Material> materials) => materials.Add(Material);

    protected internal override void Submit(DrawList list)
    {
        PixelGrid? grid = SnapsToPixels ? PixelGrid.Under(Owner, list) : null;
        if (grid?.Scale * Style.Size > LargestSnapped)
            grid = null;
        if (built != (Text, Style, grid))
            Build(grid);
        list.Add(this, mesh, Material);
    }

    private void Build(PixelGrid? grid)
    {
        built = (Text, Style, grid);
        GlyphAtlas atlas = GlyphAtlas.For(grid?.Scale * Style.Size ?? GlyphAtlas.LargestSize, Style.Mono);
        TextStyle style = Style with { Size = atlas.Pixels / grid?.Scale ?? Style.Size };
        Material.Texture = atlas.Texture;
        layout.Set(Text, style, atlas, WrapWidth);
        for (int length = Text.Length - 1; layout.Size.X > MaxWidth && length >= 0; length--)
            layout.Set(Text.AsSpan(0, length), style, atlas, WrapWidth);
        mesh.Clear();
        foreach ((Rect box, Rect uv) in layout.Letters)
            mesh.AddRectangle(new(grid?.Snap(box.Min) ?? box.Min, box.Size), uv, uint.MaxValue);
        mesh.Commit();
    }
}
