namespace Skavel.Content;

/// <summary>A windscreen as it looks from inside.</summary>
public static class RainGlass
{
    /// <summary>Dry, which is clear and costs nothing, then with drops. The panes' texture coordinates are metres.</summary>
    public static Material[] Surfaces(AssetCache assets)
    {
        Material wet = Material.Lit(Color.White, texture: assets.Get("Raindrops", Drops));
        (wet.Blending, wet.TextureScale) = (Blending.Alpha, new(2));
        return [Material.Unlit(Color.Clear, blending: Blending.Alpha), wet];
    }

    // Each drop is a lens: dark above, where it shows the ground, and bright below.
    private static Texture Drops()
    {
        RandomSource random = new(7);
        Texture drops = Sheet.Paint(1024, 1024, Rect.Unit, sheet =>
        {
            for (int i = 0; i < 1100; i++)
            {
                float x = random.Between(0.01f, 0.99f);
                float y = random.Between(0.01f, 0.92f), radius = 0.0018f + 0.005f * MathF.Pow(random.Next(), 3);
                if (radius > 0.0045f)
                    sheet.Line(Color.Hex(0xDDE6EE, 0.14f), radius * 0.8f, new(x, y),
                        new(x + random.Between(-0.004f, 0.004f), y + 0.07f));
                sheet.Dot(x, y, radius, Color.Hex(0x28323C, 0.35f));
                sheet.Dot(x, y - radius * 0.28f, radius * 0.68f, Color.Hex(0xF4F8FF, 0.6f));
            }
        });
        drops.Repeats = true;
        return drops;
    }
}
