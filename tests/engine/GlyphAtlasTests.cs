namespace Skavel.Engine.Tests;

public sealed class GlyphAtlasTests
{
    [Theory]
    [InlineData(16, false)]
    [InlineData(64, false)]
    [InlineData(14, true)]
    public void Every_letter_that_a_bundled_font_has_is_drawn_and_the_others_are_question_marks(int pixels, bool mono)
    {
        GlyphAtlas atlas = GlyphAtlas.For(pixels, mono);
        Glyph unknown = atlas['?', false];

        // From B612, and from the fallback: Turkish, Czech, Greek, Cyrillic, Vietnamese, a sign and an arrow.
        foreach (char letter in "€ĞşřΩλЖя₹ệ⇒")
        {
            foreach (bool bold in (bool[])[false, true])
            {
                Glyph glyph = atlas[letter, bold];
                Assert.NotEqual(atlas['?', bold].Uv, glyph.Uv);
                Assert.True(glyph.Advance > 0.2f, $"{letter} has no width");
                Assert.True(Ink(atlas, glyph).Cast<float>().Sum() > pixels / 4f, $"{letter} was not drawn at {pixels} pixels");
                Assert.Equal(glyph, atlas[letter, bold]);
            }
        }

        int version = atlas.Texture.Version;
        foreach (char letter in "中\uD83D\uFFFF")
            Assert.Equal(unknown, atlas[letter, false]);
        _ = atlas['ş', false];
        Assert.Equal(version, atlas.Texture.Version);
    }

    [Fact]
    public void Mono_letters_from_the_fallback_keep_to_the_columns()
    {
        GlyphAtlas atlas = GlyphAtlas.For(20, mono: true);
        Assert.All("()[]ab", letter => Assert.Equal(atlas['m', false].Advance, atlas[letter, false].Advance, 3));
    }

    /// <summary>Where a bracket's stem runs straight down, a parenthesis bows out in the middle, by half a pixel at the least.</summary>
    [Theory]
    [InlineData(12)]
    [InlineData(14)]
    [InlineData(16)]
    [InlineData(20)]
    [InlineData(64)]
    public void Parentheses_are_round_at_every_size_in_use(int pixels)
    {
        GlyphAtlas atlas = GlyphAtlas.For(pixels, mono: false);
        foreach (bool bold in (bool[])[false, true])
        {
            Assert.All("()", letter => Assert.True(Bow(atlas, letter, bold) > 0.5f, $"{letter} at {pixels} pixels is straight"));
            Assert.All("[]", letter => Assert.InRange(Bow(atlas, letter, bold), -0.2f, 0.2f));
        }
    }

    /// <summary>How far the ink's outer edge in the middle row lies out from where it is near the top and the bottom, in pixels.</summary>
    private static float Bow(GlyphAtlas atlas, char letter, bool bold)
    {
        float[,] ink = Ink(atlas, atlas[letter, bold]);
        bool opens = letter is '(' or '[';
        int[] rows = [.. Enumerable.Range(0, ink.GetLength(0)).Where(row => Enumerable.Range(0, ink.GetLength(1)).Any(x => ink[row, x] > 0.5f))];
        (int first, int last) = (rows[0], rows[^1]);
        int near = (last - first) / 6;
        return (Edge(ink, first + near, opens) + Edge(ink, last - near, opens)) / 2 - Edge(ink, (first + last) / 2, opens);
    }

    /// <summary>The outer edge of a row's ink, from the left or from the right, to a fraction of a pixel.</summary>
    private static float Edge(float[,] ink, int row, bool fromLeft)
    {
        int width = ink.GetLength(1);
        float blank = 0;
        for (int i = 0; i < width; i++)
        {
            float coverage = ink[row, fromLeft ? i : width - 1 - i];
            if (coverage > 0.5f)
                return blank + 1 - coverage;
            blank += 1 - coverage;
        }
        return width;
    }

    /// <summary>The coverage of a glyph's cell, from its top row down.</summary>
    private static float[,] Ink(GlyphAtlas atlas, Glyph glyph)
    {
        Texture texture = atlas.Texture;
        (int left, int bottom) = ((int)MathF.Round(glyph.Uv.Min.X * texture.Width), (int)MathF.Round(glyph.Uv.Min.Y * texture.Height));
        (int width, int height) = ((int)MathF.Round(glyph.Uv.Size.X * texture.Width), (int)MathF.Round(glyph.Uv.Size.Y * texture.Height));
        float[,] ink = new float[height, width];
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
                ink[row, column] = (texture.Pixels[(bottom + height - 1 - row) * texture.Width + left + column] >> 24) / 255f;
        }
        return ink;
    }
}
