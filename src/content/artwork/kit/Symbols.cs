using SkiaSharp;

namespace Skavel.Content;

/// <summary>The colours and the recurring figures of instrument faces. Bearings are degrees clockwise from straight up.</summary>
internal static class Symbols
{
    public const SKTextAlign Left = SKTextAlign.Left, Right = SKTextAlign.Right;

    public static readonly Color White = Color.White, Black = Color.Black, Dim = Color.Hex(0xB9C2CC), Edge = Color.Hex(0x7C858F);
    public static readonly Color Cyan = Color.Hex(0x3FE6FF), Magenta = Color.Hex(0xFF5CF0), Green = Color.Hex(0x2FE04A);
    public static readonly Color Yellow = Color.Hex(0xFFE11E), Amber = Color.Hex(0xFFB02A), Red = Color.Hex(0xF5281E);
    public static readonly Color Slate = Color.Hex(0x4B505C);

    public static Vector2 Polar(float bearing, float radius) =>
        new Vector2(float.SinPi(bearing / 180), float.CosPi(bearing / 180)) * radius;

    public static Rect Around(float x, float y, float width, float height) => new(x - width / 2, y - height / 2, width, height);

    public static Rect Square(float radius) => Around(0, 0, 2 * radius, 2 * radius);

    /// <summary>The whole numbers from the first to the last, in steps.</summary>
    public static IEnumerable<int> Every(int step, int first, int last) =>
        Enumerable.Range(0, (last - first) / step + 1).Select(i => first + i * step);

    public static void Block(this Sheet sheet, Rect area, Color color) => sheet.Fill(Outline.Of(area), color);

    /// <summary>A black box with a rim, for a readout.</summary>
    public static void Box(this Sheet sheet, Rect area, Color? rim = null) => sheet.Figure(Outline.Of(area), Black, rim ?? Edge);

    public static void Figure(this Sheet sheet, Outline outline, Color fill, Color rim, float rimWidth = 1.2f)
    {
        sheet.Fill(outline, fill);
        sheet.Stroke(outline, rim, rimWidth);
    }

    public static void Rule(this Sheet sheet, float from, float to, float y, Color color, float width = 1.6f) =>
        sheet.Line(color, width, new(from, y), new(to, y));

    public static void Spoke(this Sheet sheet, float bearing, float inner, float outer, Color color, float width = 1.6f) =>
        sheet.Line(color, width, Polar(bearing, inner), Polar(bearing, outer));

    public static void Arc(this Sheet sheet, float from, float to, float radius, Color color, float width = 1.6f) =>
        sheet.Line(color, width, Curve.Steps(from, to, 72).Select(bearing => Polar(bearing, radius)));

    public static void Disc(this Sheet sheet, float radius, Color color) =>
        sheet.Fill(Outline.Ellipse(2 * radius, 2 * radius, 72), color);

    /// <summary>A triangle with its tip at a point. It points up, or down for a negative height.</summary>
    public static Outline Arrowhead(float x, float y, float width, float height) =>
        Outline.Of((x, y), (x - width / 2, y - height), (x + width / 2, y - height));

    /// <summary>A figure from its right half.</summary>
    public static Outline Symmetric(params (float X, float Y)[] half) =>
        Outline.Of([.. half, .. half.Reverse().Where(point => point.X != 0).Select(point => (-point.X, point.Y))]);

    /// <summary>An aircraft seen from above.</summary>
    public static void Aeroplane(this Sheet sheet, float size) => sheet.Figure(
        new(Symmetric((0, 10), (1.6f, 8), (1.6f, 4), (10, 0), (10, -2), (1.6f, 0), (1.2f, -6), (4.5f, -8), (4.5f, -10), (0, -9))
            .Points.Select(point => point * size / 20)), White, Black, 0.6f);

    /// <summary>The marks and figures of a compass card, inside a radius.</summary>
    public static void Rose(
        this Sheet sheet, float radius, float textHeight, bool letters, int markStep = 10, int figureStep = 30)
    {
        foreach (int bearing in Every(markStep, 0, 359))
            sheet.Spoke(bearing, radius - textHeight * (bearing % (markStep == 10 ? 30 : 10) == 0 ? 0.7f : 0.42f), radius, White);
        foreach (int bearing in Every(figureStep, 0, 359))
        {
            bool cardinal = letters && bearing % 90 == 0;
            float height = textHeight * (cardinal || !letters && bearing % 30 == 0 ? 1 : 0.8f);
            float y = radius - 0.95f * textHeight - height / 2;
            sheet.Placed(0, 0, bearing, () => sheet.Text(Point(bearing, letters), 0, y, height, White));
        }
    }

    /// <summary>What a compass card says at a bearing.</summary>
    public static string Point(int bearing, bool letters = true) =>
        letters && bearing % 90 == 0 ? $"{"NESW"[bearing / 90]}" : $"{bearing / 10}";

    /// <summary>The notched marker of a selected heading, standing on a radius.</summary>
    public static Outline Bug(float radius) => Symmetric((0, 1), (4, 7), (8, 7), (8, 0), (0, 0)).Moved(0, radius);

    /// <summary>A needle that points up from the centre.</summary>
    public static Outline Needle(float length, float width, float tail = 0) =>
        Symmetric((0, length), (width / 2, length - 2 * width), (width / 2, -tail));
}
