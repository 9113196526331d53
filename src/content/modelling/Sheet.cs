using SkiaSharp;

namespace Skavel.Content;

/// <summary>Paints a texture in a model's own units, y up: a livery in metres of a side view, a placard, a decal.</summary>
public sealed class Sheet
{
    private readonly SKCanvas canvas;

    private Sheet(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>
    /// A texture that covers <paramref name="area"/>. It starts transparent and keeps its detail at every texture level, unless
    /// it is an aircraft's paint, which the level's menu entry names among what it reduces.
    /// </summary>
    public static Texture Paint(int width, int height, Rect area, Action<Sheet> paint, bool keepsDetail = true)
    {
        Texture texture = Texture.Paint(width, height, canvas =>
        {
            canvas.Scale(width / area.Width, -height / area.Height);
            canvas.Translate(-area.X, -area.Max.Y);
            paint(new(canvas));
        });
        texture.KeepsDetail = keepsDetail;
        return texture;
    }

    public void Fill(Color color) => canvas.Clear(ToSkia(color));

    public void Fill(Outline outline, Color color) => Draw(outline.Points, closed: true, color, width: null);

    public void Stroke(Outline outline, Color color, float width) => Draw(outline.Points, closed: true, color, width);

    public void Line(Color color, float width, params IEnumerable<Vector2> points) => Draw(points, closed: false, color, width);

    public void Dot(float x, float y, float radius, Color color) =>
        Fill(Outline.Ellipse(2 * radius, 2 * radius, 24).Moved(x, y), color);

    /// <summary>
    /// Bold lettering centred on a point, or starting or ending there; <paramref name="height"/> is that of its capitals.
    /// </summary>
    public void Text(string text, float x, float y, float height, Color color, SKTextAlign align = SKTextAlign.Center,
        float slant = 0)
    {
        // Set large and scaled down: outlines at a size of a few thousandths come out coarse.
        const float em = 100, capitals = 75;
        using SKFont font =
            new(Typefaces.Bold, em) { SkewX = -slant, Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        using SKPaint paint = new() { Color = ToSkia(color), IsAntialias = true };
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(height / capitals, -height / capitals);
        canvas.DrawText(text, 0, capitals / 2, align, font, paint);
        canvas.Restore();
    }

    /// <summary>Paints with the origin moved to a point, and turned clockwise about it by some degrees.</summary>
    public void Placed(float x, float y, float clockwise, Action paint)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(-clockwise);
        paint();
        canvas.Restore();
    }

    private void Draw(IEnumerable<Vector2> points, bool closed, Color color, float? width)
    {
        using SKPathBuilder builder = new();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed);
        using SKPath path = builder.Detach();
        using SKPaint paint =
            new() { Color = ToSkia(color), IsAntialias = true, IsStroke = width is not null, StrokeWidth = width ?? 0 };
        canvas.DrawPath(path, paint);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
