using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skavel.Engine;

/// <summary>A letter's picture: its box around the pen position and its advance, both in ems, and its place in the atlas.</summary>
public readonly record struct Glyph(Rect Box, Rect Uv, float Advance);

/// <summary>
/// All letters of one family at one pixel size, regular and bold, in one texture, which worlds share. The common letters are
/// there from the start; any other that a bundled font can draw is added the first time that a text needs it, while there is
/// room. What B612 lacks comes from the fallback font.
/// </summary>
public sealed class GlyphAtlas
{
    public const int LargestSize = 64;

    private static readonly string Letters =
        string.Concat(Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).Select(code => (char)code)) + "–—‘’“”•…←↑→↓−";

    /// <summary>
    /// B612's parentheses are so nearly straight that at the sizes of fields and logs they pass for square brackets.
    /// </summary>
    private const string FromFallback = "()";

    private static readonly ConcurrentDictionary<(int Pixels, bool Mono), GlyphAtlas> Made = new();

    private readonly ConcurrentDictionary<(char Letter, bool Bold), Glyph> glyphs = [];
    private readonly Lock gate = new();

    /// <summary>Regular and bold, each in the program's font and the fallback. They live as long as the atlas.</summary>
    private readonly SKFont[] regular, bold;

    private readonly int margin, width;

    /// <summary>Where the next letter goes, in the canvas's pixels from the top left.</summary>
    private int x, top, bottom;

    private GlyphAtlas(int pixels, bool mono)
    {
        Pixels = pixels;
        margin = 1 + pixels / 16;
        regular = [NewFont(mono ? Typefaces.Mono : Typefaces.Regular, embolden: false), NewFont(Typefaces.Fallback, embolden: false)];
        bold = [NewFont(mono ? Typefaces.Mono : Typefaces.Bold, embolden: mono), NewFont(Typefaces.FallbackBold, embolden: false)];
        width = pixels * 24;
        List<Cell> cells = [.. Letters.SelectMany(letter => (Cell?[])[Place(letter, false), Place(letter, true)]).OfType<Cell>()];

        // As much room again for the letters that texts ask for later: some hundreds of them.
        int height = 2 * bottom + 2 * pixels;

        Texture = Texture.Paint(width, height, canvas =>
        {
            foreach (Cell cell in cells)
                cell.Draw(canvas, cell.Place.Left, cell.Place.Top);
        });
        Texture.KeepsDetail = true;
        Texture.Mipmapped = pixels == LargestSize;
        foreach (Cell cell in cells)
            Remember(cell);
    }

    public int Pixels { get; }
    public Texture Texture { get; }

    /// <summary>A letter that no bundled font has, or that no longer fits, is a question mark.</summary>
    public Glyph this[char letter, bool bold] =>
        glyphs.TryGetValue((letter, bold), out Glyph glyph) || Add(letter, bold, out glyph) ? glyph : glyphs[('?', bold)];

    /// <summary>The atlas for text of about that many pixels. Small text gets its exact size, which keeps it crisp.</summary>
    public static GlyphAtlas For(float pixels, bool mono)
    {
        int size = pixels > 48 ? LargestSize : pixels > 32 ? (int)MathF.Ceiling(pixels / 4) * 4 : Math.Max(4, (int)MathF.Round(pixels));
        return Made.GetOrAdd((size, mono), static key => new(key.Pixels, key.Mono));
    }

    /// <summary>Draws a letter into the room left in the texture, the first time that it is asked for.</summary>
    private bool Add(char letter, bool isBold, out Glyph glyph)
    {
        lock (gate)
        {
            if (glyphs.TryGetValue((letter, isBold), out glyph))
                return true;
            if (char.IsSurrogate(letter) || Place(letter, isBold) is not { } cell || cell.Place.Bottom > Texture.Height)
                return false;

            using SKBitmap bitmap = new(cell.Place.Width, cell.Place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (SKCanvas canvas = new(bitmap))
            {
                canvas.Clear();
                cell.Draw(canvas, 0, 0);
            }
            ReadOnlySpan<uint> drawn = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
            for (int row = 0; row < cell.Place.Height; row++)
            {
                int to = (Texture.Height - 1 - cell.Place.Top - row) * width + cell.Place.Left;
                drawn.Slice(row * cell.Place.Width, cell.Place.Width).CopyTo(Texture.Pixels.AsSpan(to, cell.Place.Width));
            }
            Texture.Commit();
            glyph = Remember(cell);
            return true;
        }
    }

    /// <summary>Finds the font that draws the letter and the next free place for it; null if no font has it.</summary>
    private Cell? Place(char letter, bool isBold)
    {
        (SKFont own, SKFont fallback) = isBold ? (bold[0], bold[1]) : (regular[0], regular[1]);
        bool ownHasIt = own.ContainsGlyph(letter);
        SKFont? font = ownHasIt && !FromFallback.Contains(letter) ? own : fallback.ContainsGlyph(letter) ? fallback : ownHasIt ? own : null;
        if (font is null)
            return null;

        // A letter that replaces one of B612's keeps its advance, so that mono text stays in columns, and stands in its middle.
        string text = letter.ToString();
        float advance = (ownHasIt ? own : font).MeasureText(text);
        float shift = (advance - font.MeasureText(text)) / 2;
        font.MeasureText(text, out SKRect measured);
        measured.Offset(shift, 0);

        // The margin keeps neighbours out of a letter's reduced copies.
        SKRectI ink = SKRectI.Inflate(SKRectI.Ceiling(measured, outwards: true), margin, margin);
        if (x + ink.Width > width)
            (x, top) = (0, bottom);
        Cell cell = new(letter, isBold, font, ink, SKRectI.Create(x, top, ink.Width, ink.Height), advance / Pixels, shift);
        (x, bottom) = (x + ink.Width, Math.Max(bottom, top + ink.Height));
        return cell;
    }

    private Glyph Remember(Cell cell)
    {
        (SKRectI ink, SKRectI place) = (cell.Ink, cell.Place);
        Vector2 size = new(ink.Width, ink.Height), whole = new(width, Texture.Height);
        Glyph glyph = new(
            new(new Vector2(ink.Left, -ink.Bottom) / Pixels, size / Pixels),
            new(new Vector2(place.Left, Texture.Height - place.Bottom) / whole, size / whole),
            cell.Advance);
        glyphs[(cell.Letter, cell.Bold)] = glyph;
        return glyph;
    }

    private SKFont NewFont(SKTypeface typeface, bool embolden) =>
        new(typeface, Pixels) { Embolden = embolden, Hinting = SKFontHinting.Slight, LinearMetrics = true };

    private sealed record Cell(char Letter, bool Bold, SKFont Font, SKRectI Ink, SKRectI Place, float Advance, float Shift)
    {
        private static readonly SKPaint White = new() { Color = SKColors.White, IsAntialias = true };

        public void Draw(SKCanvas canvas, int left, int top) =>
            canvas.DrawText(Letter.ToString(), left - Ink.Left + Shift, top - Ink.Top, SKTextAlign.Left, Font, White);
    }
}
