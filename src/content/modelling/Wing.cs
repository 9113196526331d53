namespace Skavel.Content;

/// <summary>An aerofoil section of a <see cref="Wing"/>. Its chord runs from the leading edge toward -z.</summary>
/// <param name="Thickness">As a share of the chord; so is the camber.</param>
/// <param name="Incidence">Degrees nose-up.</param>
/// <param name="Cant">Degrees by which the wing has turned upward here, as in a winglet.</param>
public readonly record struct Rib(
    Vector3 LeadingEdge, float Chord, float Thickness = 0.12f, float Camber = 0, float Incidence = 0, float Cant = 0);

/// <summary>
/// A right wing, straight between ribs of rising x. Mirror its shapes for the left one; turn them by (0, 0, 90) for a fin.
/// A place on it is its x and a share of the chord, 0 at the leading edge. Texture u is that x, in metres; v runs from the
/// trailing edge below (0) round the nose (0.5) to the trailing edge above (1).
/// </summary>
public sealed class Wing(params Rib[] ribs)
{
    /// <summary>Points along each of the two surfaces of a whole section.</summary>
    public int Detail { get; init; } = 12;

    /// <summary>
    /// A point of the upper surface (side 1), the lower (-1) or the camber line (0), which is where hinges lie.
    /// </summary>
    public Vector3 Point(float x, float share, float side = 0)
    {
        int i = Math.Clamp(Array.FindLastIndex(ribs, rib => rib.LeadingEdge.X <= x), 0, ribs.Length - 2);
        float t = Maths.InverseLerp(ribs[i].LeadingEdge.X, ribs[i + 1].LeadingEdge.X, x);
        return Vector3.Lerp(OnRib(ribs[i], share, side), OnRib(ribs[i + 1], share, side), t);
    }

    /// <summary>The whole wing.</summary>
    public Shape Skin() => Panel(ribs[0].LeadingEdge.X, ribs[^1].LeadingEdge.X);

    /// <summary>
    /// A closed piece between two x and two shares of the chord. The wing ahead of a flap is (0, 0.7) and the flap (0.7, 1): a
    /// piece that starts behind the leading edge gets a round nose about its hinge, so that it turns without opening a gap.
    /// </summary>
    public Shape Panel(float fromX, float toX, float front = 0, float back = 1)
    {
        int steps = Math.Max(2, (int)(Detail * (MathF.Sqrt(back) - MathF.Sqrt(front))));
        float[] shares = [.. Curve.Steps(MathF.Sqrt(front), MathF.Sqrt(back), steps).Select(root => root * root)];
        float[] stations = [fromX, .. ribs.Select(rib => rib.LeadingEdge.X).Where(x => x > fromX && x < toX), toX];
        Vector3[][] rings = [.. stations.Select(x => Ring(x, shares))];
        float[] v =
        [
            .. shares.Reverse().Select(share => 0.5f - share / 2),
            .. Enumerable.Repeat(0.5f - front / 2, front > 0 ? 3 : 0),
            .. shares.Select(share => 0.5f + share / 2),
            0.5f + back / 2,
        ];
        return Shape.Skin(rings)
            .Map(vertex => new(stations[(int)MathF.Round(vertex.Uv.X * (stations.Length - 1))],
                v[(int)MathF.Round(vertex.Uv.Y * (v.Length - 1))]))
            .Add(Shape.Face(rings[0].Distinct()).Map(_ => new(fromX, 0.5f)))
            .Add(Shape.Face(rings[^1].Distinct().Reverse()).Map(_ => new(toX, 0.5f)));
    }

    private Vector3[] Ring(float x, float[] shares)
    {
        Vector3 hinge = Point(x, shares[0]), up = Point(x, shares[0], 1) - hinge;
        Vector3 ahead = (hinge - Point(x, 1)).Normalized() * up.Length();
        Vector3[] nose = shares[0] > 0 ? [hinge + (ahead - up) * 0.707f, hinge + ahead, hinge + (ahead + up) * 0.707f] : [];
        return [.. shares.Reverse().Select(s => Point(x, s, -1)), .. nose, .. shares.Select(s => Point(x, s, 1)),
            Point(x, shares[^1], -1)];
    }

    // The four-digit aerofoil family, with the greatest camber at 40 % of the chord.
    private static Vector3 OnRib(Rib rib, float s, float side)
    {
        float half = 5 * rib.Thickness * (0.2969f * MathF.Sqrt(s) - s * (0.126f + s * (0.3516f - s * (0.2843f - s * 0.1015f))));
        float fromCrest = (s - 0.4f) / (s < 0.4f ? 0.4f : 0.6f);
        Vector3 point = new Vector3(0, rib.Camber * (1 - fromCrest * fromCrest) + side * half, -s) * rib.Chord;
        return rib.LeadingEdge + (Rotations.Euler(0, 0, rib.Cant) * Rotations.Euler(-rib.Incidence, 0, 0)).Rotate(point);
    }
}
