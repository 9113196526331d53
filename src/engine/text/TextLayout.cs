using System.Runtime.InteropServices;

namespace Skavel.Engine;

/// <summary>Places the letters of a text. One instance serves text after text without allocating.</summary>
public sealed class TextLayout
{
    private const float CapitalHeight = 0.75f;

    private readonly List<(Rect Box, Rect Uv)> letters = [];

    /// <summary>Each letter's box around the text's origin, in the units of the style's size, and its place in the atlas.</summary>
    public ReadOnlySpan<(Rect Box, Rect Uv)> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The longest line's width, and the height from the first line's capitals to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Lines longer than <paramref name="wrapWidth"/> break at a blank, or inside a word that has none.</summary>
    public void Set(ReadOnlySpan<char> text, TextStyle style, GlyphAtlas atlas, float wrapWidth = float.PositiveInfinity)
    {
        letters.Clear();
        bool bold = style.Bold;
        float widest = 0, baseline = -CapitalHeight * style.Size;
        while (true)
        {
            int length = LineLength(text, style, atlas, bold, wrapWidth), first = letters.Count;
            float width = PlaceLine(text[..length], style, atlas, ref bold, baseline);
            Shift(first, new(-width * style.Align.X, 0));
            widest = MathF.Max(widest, width);
            if (length == text.Length)
                break;
            text = text[(text[length] is '\n' or ' ' ? length + 1 : length)..];
            baseline -= style.LineSpacing * style.Size;
        }
        Size = new(widest, -baseline);
        Shift(0, new(0, Size.Y * (1 - style.Align.Y)));
    }

    private static int LineLength(ReadOnlySpan<char> text, TextStyle style, GlyphAtlas atlas, bool bold, float wrapWidth)
    {
        float width = 0;
        int lastBlank = -1;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i;
            if (SkipTag(text, style, ref i, ref bold))
                continue;
            if (text[i] == ' ')
                lastBlank = i;
            width += atlas[text[i], bold].Advance * style.Size;
            if (width > wrapWidth && i > 0)
                return lastBlank > 0 ? lastBlank : i;
        }
        return text.Length;
    }

    private float PlaceLine(ReadOnlySpan<char> line, TextStyle style, GlyphAtlas atlas, ref bool bold, float baseline)
    {
        Vector2 pen = new(0, baseline);
        for (int i = 0; i < line.Length; i++)
        {
            if (SkipTag(line, style, ref i, ref bold))
                continue;
            Glyph glyph = atlas[line[i], bold];
            if (line[i] != ' ')
                letters.Add((new(pen + glyph.Box.Min * style.Size, glyph.Box.Size * style.Size), glyph.Uv));
            pen.X += glyph.Advance * style.Size;
        }
        return pen.X;
    }

    private static bool SkipTag(ReadOnlySpan<char> text, TextStyle style, ref int index, ref bool bold)
    {
        bool opens = text[index..].StartsWith("<b>");
        if (!style.RichText || !opens && !text[index..].StartsWith("</b>"))
            return false;
        bold = opens || style.Bold;
        index += opens ? 2 : 3;
        return true;
    }

    private void Shift(int first, Vector2 offset)
    {
        foreach (ref (Rect Box, Rect Uv) letter in CollectionsMarshal.AsSpan(letters)[first..])
            letter.Box = new(letter.Box.Min + offset, letter.Box.Size);
    }
}
