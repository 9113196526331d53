using System.Collections.Concurrent;
using SkiaSharp;

namespace Skavel.Engine;

/// <summary>A letter's picture: its box around the pen position and its advance, both in ems, and its place in the atlas.</summary>
public readonly record struct Glyph(Rect Box, Rect Uv, float Advance);

/// <summary>All letters of one family at one pixel size, regular and bold, in one texture. It never changes, so worlds share it.</summary>
public sealed class GlyphAtlas
{
    public const int LargestSize = 64;

    private static readonly string Letters =
        string.Concat(Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).Select(code => (char)code)) + "–—‘’“”•…←↑→↓−";

    private static readonly ConcurrentDictionary<(int Pixels, bool Mono), GlyphAtlas> Made = new();

    private readonly Dictionary<(char Letter, bool Bold), Glyph> glyphs = [];

    private GlyphAtlas(int pixels, bool mono)
    {
        Pixels = pixels;
        using SKFont regular = NewFont(mono ? Typefaces.Mono : Typefaces.Regular, embolden: false);
        using SKFont bold = NewFont(mono ? Typefaces.Mono : Typefaces.Bold, embolden: mono);
        int width = pixels * 24;
        List<Cell> cells = Pack([regular, bold], width);
        int height = cells.Max(cell => cell.Place.Bottom);

        using SKPaint white = new() { Color = SKColors.White, IsAntialias = true };
        Texture = Texture.Paint(width, height, canvas =>
        {
            foreach ((char letter, SKFont font, SKRectI ink, SKRectI place) in cells)
                canvas.DrawText(letter.ToString(), place.Left - ink.Left, place.Top - ink.Top, SKTextAlign.Left, font, white);
        });
        Texture.KeepsDetail = true;
        Texture.Mipmapped = pixels == LargestSize;

        foreach ((char letter, SKFont font, SKRectI ink, SKRectI place) in cells)
        {
            Vector2 size = new(ink.Width, ink.Height), whole = new(width, height);
            glyphs[(letter, font == bold)] = new(
                new(new Vector2(ink.Left, -ink.Bottom) / pixels, size / pixels),
                new(new Vector2(place.Left, height - place.Bottom) / whole, size / whole),
                font.MeasureText(letter.ToString()) / pixels);
        }
    }

    public int Pixels { get; }
    public Texture Texture { get; }

    /// <summary>A letter that the atlas lacks is a question mark.</summary>
    public Glyph this[char letter, bool bold] => glyphs.TryGetValue((letter, bold), out Glyph glyph) ? glyph : glyphs[('?', bold)];

    /// <summary>The atlas for text of about that many pixels. Small text gets its exact size, which keeps it crisp.</summary>
    public static GlyphAtlas For(float pixels, bool mono)
    {
        int size = pixels > 48 ? LargestSize : pixels > 32 ? (int)MathF.Ceiling(pixels / 4) * 4 : Math.Max(4, (int)MathF.Round(pixels));
        return Made.GetOrAdd((size, mono), static key => new(key.Pixels, key.Mono));
    }

    private SKFont NewFont(SKTypeface typeface, bool embolden) =>
        new(typeface, Pixels) { Embolden = embolden, Hinting = SKFontHinting.Slight, LinearMetrics = true };

    private List<Cell> Pack(SKFont[] fonts, int width)
    {
        // The margin keeps neighbours out of a letter's reduced copies.
        int margin = 1 + Pixels / 16, x = 0, top = 0, bottom = 0;
        List<Cell> cells = [];
        foreach (SKFont font in fonts)
        {
            foreach (char letter in Letters)
            {
                font.MeasureText(letter.ToString(), out SKRect measured);
                SKRectI ink = SKRectI.Inflate(SKRectI.Ceiling(measured, outwards: true), margin, margin);
                if (x + ink.Width > width)
                    (x, top) = (0, bottom);
                cells.Add(new(letter, font, ink, SKRectI.Create(x, top, ink.Width, ink.Height)));
                (x, bottom) = (x + ink.Width, Math.Max(bottom, top + ink.Height));
            }
        }
        return cells;
    }

    private readonly record struct Cell(char Letter, SKFont Font, SKRectI Ink, SKRectI Place);
}
