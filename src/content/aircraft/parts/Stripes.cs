namespace Skavel.Content;

/// <summary>The strokes of which liveries are made.</summary>
public static class Stripes
{
    /// <summary>A stripe through (z, y of its middle, height).</summary>
    public static void Band(this Sheet sheet, Color color, params (float Z, float Y, float Height)[] knots)
    {
        Func<float, float> middle = Curve.Through(knots.Select(knot => (knot.Z, knot.Y)));
        Func<float, float> height = Curve.Through(knots.Select(knot => (knot.Z, knot.Height)));
        float[] along = [.. Curve.Steps(knots[0].Z, knots[^1].Z, 160)];
        sheet.Fill(Outline.Of(Edge(0.5f).Concat(Edge(-0.5f).Reverse())), color);

        IEnumerable<(float, float)> Edge(float side) => along.Select(z => (z, middle(z) + side * height(z)));
    }
}
