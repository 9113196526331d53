namespace Skavel.Content;

/// <summary>An aircraft's letters, and where they lie in its side view.</summary>
public sealed record Registration(string Letters, Rect Area)
{
    /// <summary>The patches on both flanks of a skin that carry the letters.</summary>
    public Shape On(Shape skin) => new(
        skin.Decal(Area, View.Side, point => point.X > 0),
        skin.Decal(Area, View.Side, point => point.X < 0, mirrored: true));

    public Material Lettering(AssetCache assets)
    {
        Texture letters = assets.Get($"Registration {Letters}", () => Sheet.Paint(640, 128, Area, sheet =>
            sheet.Text(Letters, Area.Centre.X, Area.Centre.Y, 0.75f * Area.Height, Color.Hex(0x1B2029), slant: 0.2f)));
        Material lettering = Material.Lit(Color.White, texture: letters);
        lettering.Blending = Blending.Alpha;
        return lettering;
    }
}
