/*
 * An Icon holds only its path text; Picture turns that into a white texture when the asset cache
 * asks for it. White lets the widget that shows the icon choose the colour, as KeyFace does for
 * lit and unlit keys. Strokes must be path data that Skia can parse.
 */
using SkiaSharp;

namespace Skavel.Content;

/// <summary>A white line drawing, as SVG path data on a square of 24 units.</summary>
public sealed record Icon(string Strokes)
{
    private const int Pixels = 96;

    public static Icon Pause { get; } = new("M8.5 5.5v13M15.5 5.5v13");
    public static Icon Eye { get; } = new("M2 12Q12 0 22 12Q12 24 2 12z" + Circle(12, 12, 2.8f));
    public static Icon Camera { get; } = new("M3 8h4l2-3h6l2 3h4v11H3z" + Circle(12, 13, 3.2f));
    public static Icon Map { get; } = new("M3 7l6-3l6 3l6-3v13l-6 3l-6-3l-6 3zM9 4v13M15 7v13");
    public static Icon Battery { get; } = new("M3 8h18v11H3zM7 8V5.5M17 8V5.5M6 13.5h3M15 13.5h3M16.5 12v3");
    public static Icon Screen { get; } = new("M3 5h18v14H3zM6.5 12h3l2.5 2.5l2.5-2.5h3");
    public static Icon Drop { get; } = new("M12 3Q18 10.5 18 14.5A6 6 0 0 1 6 14.5Q6 10.5 12 3z");
    public static Icon Key { get; } = new(Circle(7, 12, 4) + "M11 12h11M17.5 12v4M21 12v3");
    public static Icon Bulb { get; } = new("M9 16.5V15A6.2 6.2 0 1 1 15 15v1.5zM10 20.5h4");
    public static Icon Seat { get; } = new("M6 4l2.5 12H19M9.5 11.5H16M10 16l-1 4.5M17 16l1 4.5");
    public static Icon Door { get; } = new("M6 21V3h12v18zM14.5 11.5v1.5");
    public static Icon Window { get; } = new("M3 18L8 6h13v12zM12 14l3-4");
    public static Icon Pushback { get; } = new("M12 3v13M7 11l5 5l5-5M5 20.5h14");
    public static Icon Beacon { get; } = new("M5 19h14M7.5 19v-5a4.5 4.5 0 0 1 9 0v5M12 3v2.5M4 6.5l2 2M20 6.5l-2 2");
    public static Icon Landing { get; } = new("M11 6H9a6 6 0 0 0 0 12h2zM15 7l6 2M15 11.5l6 2M15 16l6 2");
    public static Icon Taxi { get; } = new("M11 6H9a6 6 0 0 0 0 12h2zM15 7.5h6M15 12h6M15 16.5h6");
    public static Icon Wingtips { get; } = new(Circle(4, 14, 1.8f) + Circle(20, 14, 1.8f) + "M6 14h12M12 14V7");
    public static Icon Flash { get; } = new("M13.5 3L5.5 13.5H11.5L10.5 21L18.5 10.5H12.5z");
    public static Icon Headset { get; } = new("M2 7h20v11h-7l-3-3.5L9 18H2z" + Circle(7, 12, 1.8f) + Circle(17, 12, 1.8f));
    public static Icon Plus { get; } = new("M5 12h14M12 5v14");
    public static Icon Minus { get; } = new("M5 12h14");
    /// <summary>
    /// The last stroke is only 0.2 long, but the pen's round caps make it a dot about as wide as
    /// the pen.
    /// </summary>
    public static Icon Warning { get; } = new("M12 3.5L22 20.5H2zM12 10v4.5M12 17.4v.2");

    /// <summary>
    /// The path text is part of the cache key, so icons with equal strokes share one texture.
    /// </summary>
    public Texture Picture(AssetCache assets) => assets.Get($"icon {Strokes}", Paint);

    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing. Circle(7, 12,
    /// 4) starts at 3, runs 8 to the right and 8 back. It opens with an absolute move and closes
    /// itself, so it can stand before or after other strokes that begin with M.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 0 1 {2 * radius} 0a{radius} {radius} 0 0 1 {-2 * radius} 0z";

    private Texture Paint()
    {
        using SKPath path = SKPath.ParseSvgPathData(Strokes);
        using SKPaint pen = new() { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 1.7f };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        Texture picture = Texture.Paint(Pixels, Pixels, canvas =>
        {
            // Scaling first makes a unit 96 / 24 = 4 pixels for the path and the pen alike, so a
            // line is 6.8 pixels wide.
            canvas.Scale(Pixels / 24f);
            canvas.DrawPath(path, pen);
        });
        picture.KeepsDetail = true;
        return picture;
    }
}
