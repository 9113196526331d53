/*
 * Holds the flat polygons that are painted on displays and cut out of shapes. The constructor
 * settles which way the points run, and Grown relies on that to tell outward from inward. Moved,
 * Rounded and Grown send new points through the same constructor and leave this figure as it was.
 * Triangulate takes a bare array instead, so its caller must see to the direction.
 */
namespace Skavel.Content;

/// <summary>A closed flat figure, not necessarily convex. Its points run anticlockwise, however they were given.</summary>
public sealed class Outline
{
    private readonly Vector2[] points;

    public Outline(params IEnumerable<Vector2> corners)
    {
        points = [.. corners];
        // The sum is twice the signed area, negative for clockwise corners: (0, 0), (46, -14),
        // (25, -14) gives -294 and is reversed.
        if (points.Select((point, i) => Cross(point, At(i + 1))).Sum() < 0)
            Array.Reverse(points);
    }

    public IReadOnlyList<Vector2> Points => points;

    public static Outline Of(params IEnumerable<(float X, float Y)> corners) => new(corners.Select(c => new Vector2(c.X, c.Y)));

    public static Outline Of(Rect area) => new(area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y));

    public static Outline Rectangle(float width, float height) => Of(new Rect(-width / 2, -height / 2, width, height));

    public static Outline Ellipse(float width, float height, int corners = 16) => new(Enumerable.Range(0, corners)
        .Select(i => new Vector2(float.CosPi(2f * i / corners) * width, float.SinPi(2f * i / corners) * height) / 2));

    public Outline Moved(float x, float y) => new(points.Select(point => point + new Vector2(x, y)));

    /// <summary>
    /// Every corner becomes a curve that starts <paramref name="reach"/> before it, or halfway along a shorter side.
    /// </summary>
    public Outline Rounded(float reach, int steps = 4) => new(points.SelectMany((corner, i) =>
    {
        Vector2 from = Toward(corner, At(i - 1)), to = Toward(corner, At(i + 1));
        // A quadratic curve with the corner as its control point, which gives steps + 1 points for
        // each corner.
        return Curve.Steps(0, 1, steps).Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));

        // The limit of 0.48 keeps the curves at both ends of a short side from meeting. With a
        // reach of 2, a side of 10 is cut at 0.2 of its length, a side of 3 at 0.48.
        Vector2 Toward(Vector2 a, Vector2 b) => Vector2.Lerp(a, b, MathF.Min(0.48f, reach / Vector2.Distance(a, b)));
    }));

    /// <summary>The figure with every side moved outward; inward if negative.</summary>
    public Outline Grown(float margin) => new(points.Select((point, i) =>
    {
        Vector2 before = (point - At(i - 1)).Normalized(), after = (At(i + 1) - point).Normalized(), sum = before + after;
        // At a right angle the dot product is 0 and the corner moves by the margin along both
        // axes. The floor of 0.3 limits the spike at a sharp corner to about 2.6 margins.
        return point + new Vector2(sum.Y, -sum.X) * margin / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
    }));

    public bool Contains(Vector2 point)
    {
        bool inside = false;
        Vector2 a = points[^1];
        foreach (Vector2 b in points)
        {
            // Each side that crosses the point's height to its right flips the answer. A level
            // side fails the first test, so the division never meets a zero.
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
            a = b;
        }
        return inside;
    }

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Triangles that fill an anticlockwise ring, found by clipping its ears.</summary>
    internal static List<int> Triangulate(Vector2[] ring)
    {
        List<int> left = [.. Enumerable.Range(0, ring.Length)], triangles = [];
        while (left.Count >= 3)
        {
            // Without an ear this yields 0, so a corner still goes in each round and the loop
            // ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange([Corner(ear - 1), Corner(ear), Corner(ear + 1)]);
            left.RemoveAt(ear);
        }
        return triangles;

        int Corner(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            Vector2 a = ring[Corner(i - 1)], b = ring[Corner(i)], c = ring[Corner(i + 1)];
            // An ear does not turn right and has no other remaining corner in or on its triangle.
            // Corners that coincide with its own are ignored, or repeated points would block it.
            return Cross(b - a, c - b) >= 0 && !left.Select(other => ring[other]).Any(p =>
                p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    private Vector2 At(int index) => points[(index + points.Length) % points.Length];
}
