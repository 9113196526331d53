namespace Skavel.Content;

/// <summary>Smooth lines through a few given values.</summary>
public static class Curve
{
    /// <summary>Evenly spaced values, both ends included.</summary>
    public static IEnumerable<float> Steps(float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps));

    /// <summary>
    /// A smooth function through knots whose x runs one way. It never overshoots, so level stretches stay level.
    /// </summary>
    public static Func<float, float> Through(params IEnumerable<(float X, float Y)> knots)
    {
        (float X, float Y)[] k = [.. knots.OrderBy(knot => knot.X)];
        return x =>
        {
            int i = 0;
            while (i < k.Length - 2 && x > k[i + 1].X)
                i++;
            float width = k[i + 1].X - k[i].X, t = Maths.InverseLerp(k[i].X, k[i + 1].X, x);
            return float.Lerp(k[i].Y, k[i + 1].Y, t * t * (3 - 2 * t))
                + width * t * (1 - t) * ((1 - t) * Slope(i) - t * Slope(i + 1));
        };

        float Rise(int i) => (k[i + 1].Y - k[i].Y) / (k[i + 1].X - k[i].X);

        float Slope(int i)
        {
            float before = Rise(Math.Max(i - 1, 0)), after = Rise(Math.Min(i, k.Length - 2));
            return before * after <= 0 ? 0 : 2 * before * after / (before + after);
        }
    }

    /// <summary>A smooth path through points, with some steps from each to the next.</summary>
    public static Vector3[] Path(int steps, params Vector3[] points)
    {
        Func<float, float>[] axes =
            [.. Enumerable.Range(0, 3).Select(axis => Through(points.Select((p, i) => ((float)i, p[axis]))))];
        return [.. Steps(0, points.Length - 1, steps * (points.Length - 1))
            .Select(t => new Vector3(axes[0](t), axes[1](t), axes[2](t)))];
    }
}
