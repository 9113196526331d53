namespace Skavel.Content;

/// <summary>Simple things for the demonstrations to move and to look at.</summary>
internal static class Toys
{
    public static Color Red => Color.Hex(0xE2483D);
    public static Color Yellow => Color.Hex(0xF2C94C);

    /// <summary>An aeroplane 1 m long that flies along z.</summary>
    public static Shape Aeroplane(Color wings) => new(
        Shapes.Lathe(12, (0, -0.5f), (0.03f, -0.49f), (0.085f, 0.05f), (0.09f, 0.3f), (0.055f, 0.45f), (0, 0.52f)),
        Shapes.Sphere(0.07f).Scale(0.9f, 1, 2).Move(0, 0.07f, 0.17f).Paint(Color.Hex(0x1F5C8A)),
        Shapes.RoundedBox(1.2f, 0.03f, 0.22f, 0.015f).Move(0, -0.03f, 0.14f).Paint(wings),
        Shapes.RoundedBox(0.44f, 0.02f, 0.13f, 0.01f).Move(0, 0.01f, -0.42f).Paint(wings),
        Shapes.RoundedBox(0.02f, 0.22f, 0.14f, 0.01f).Move(0, 0.11f, -0.42f).Paint(wings));

    /// <summary>A striped lighthouse 1 m tall that stands on its origin.</summary>
    public static Shape Lighthouse()
    {
        Shape tower = new(
            Masonry.Round(16, 0x30363F, (0, 0.75f), (0.13f, 0.77f), (0.13f, 0.8f), (0, 0.8f)),
            Masonry.Round(16, 0xFFE9A8, (0.07f, 0.8f), (0.07f, 0.9f)),
            Masonry.Round(16, 0xE2483D, (0, 0.9f), (0.1f, 0.9f), (0, 1)));
        for (int band = 0; band < 5; band++)
        {
            (float radius, float height) = (0.14f - 0.012f * band, 0.152f * band);
            tower.Add(Masonry.Round(16, band % 2 == 0 ? 0xF4F6F8 : 0xE2483D, (radius, height), (radius - 0.012f, height + 0.152f)));
        }
        return tower;
    }

    /// <summary>Shows a painted shape on an object.</summary>
    public static SceneObject Showing(this SceneObject on, Shape shape) =>
        shape.Show(on, Material.Lit(Color.White, gloss: 0.3f), castsShadow: true).Owner;

    /// <summary>A picture of one colour.</summary>
    public static Texture Swatch(Color color) => Texture.Generate(1, 1, (_, _) => color);
}
