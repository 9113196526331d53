namespace Skavel.Content;

/// <summary>Simple solids, centred on the origin unless they are given their points.</summary>
public static class Shapes
{
    /// <summary>A rectangle in the xy plane that faces -z and carries a whole texture.</summary>
    public static Shape Quad(float width, float height) =>
        Plate(Outline.Rectangle(width, height)).Map(vertex => vertex.Uv / new Vector2(width, height) + new Vector2(0.5f));

    /// <summary>A flat figure in the xy plane that faces -z. Its texture coordinates are its x and y.</summary>
    public static Shape Plate(Outline outline) =>
        Shape.Face(outline.Points.Reverse().Select(point => new Vector3(point, 0))).Map(vertex => vertex.Position.AsVector2());

    public static Shape Box(float width, float height, float depth) => Extrude(Outline.Rectangle(width, height), depth);

    public static Shape RoundedBox(float width, float height, float depth, float radius, int steps = 2)
    {
        Vector3 core = Vector3.Max(new Vector3(width, height, depth) / 2 - new Vector3(radius), Vector3.Zero);
        (float Turn, float Side)[] latitudes = [.. Quarter(-0.5f, -1), .. Quarter(0, 1)];
        (float Turn, float Quadrant)[] longitudes = [.. Enumerable.Range(0, 4).SelectMany(i => Quarter(i / 2f, i)), (0, 0)];
        IEnumerable<Vector3>[] rows = [.. latitudes.Select(latitude => longitudes.Select(longitude =>
        {
            float ring = float.CosPi(latitude.Turn);
            Vector3 normal =
                new(float.CosPi(longitude.Turn) * ring, float.SinPi(latitude.Turn), float.SinPi(longitude.Turn) * ring);
            return core * new Vector3(longitude.Quadrant is 0 or 3 ? 1 : -1, latitude.Side, longitude.Quadrant < 2 ? 1 : -1)
                + normal * radius;
        }))];
        return Shape.Skin([rows[0].Select(_ => -Vector3.UnitY * (core.Y + radius)), .. rows,
            rows[0].Select(_ => Vector3.UnitY * (core.Y + radius))])
            .Change(vertex =>
                vertex with { Normal = (vertex.Position - Vector3.Clamp(vertex.Position, -core, core)).Normalized() });

        IEnumerable<(float, float)> Quarter(float from, float mark) =>
            Curve.Steps(from, from + 0.5f, steps).Select(turn => (turn, mark));
    }

    /// <summary>An outline in the xy plane, given depth along z, with its front and back edges bevelled.</summary>
    public static Shape Extrude(Outline outline, float depth, float bevel = 0)
    {
        Outline face = outline.Grown(-bevel);
        float half = depth / 2;
        return Shape.Skin([Ring(face, half), Ring(outline, half - bevel), Ring(outline, bevel - half), Ring(face, -half)],
            crease: 50)
            .Add(Plate(face).Move(0, 0, -half))
            .Add(Plate(face).Flip().Move(0, 0, half));

        static IEnumerable<Vector3> Ring(Outline ring, float z) =>
            ring.Points.Append(ring.Points[0]).Select(point => new Vector3(point, z));
    }

    /// <summary>
    /// A profile of (radius, z) turned about the z axis. Run from the back to the front for the outside; start or end at radius 0
    /// to close it. Texture u runs along the profile and v round the axis.
    /// </summary>
    public static Shape Lathe(int sides, params IEnumerable<(float Radius, float Z)> profile) => Shape.Skin(
        profile.Select(p => Curve.Steps(0, 2, sides)
            .Select(turn => new Vector3(float.SinPi(turn) * p.Radius, float.CosPi(turn) * p.Radius, p.Z))),
        crease: MathF.Max(50, 365f / sides));

    /// <summary>A closed cylinder along z.</summary>
    public static Shape Cylinder(float radius, float length, int sides = 12) =>
        Lathe(sides, (0, -length / 2), (radius, -length / 2), (radius, length / 2), (0, length / 2));

    public static Shape Sphere(float radius, int sides = 12) =>
        Lathe(sides, Curve.Steps(0, 1, sides / 2).Select(turn => (float.SinPi(turn) * radius, -float.CosPi(turn) * radius)));

    /// <summary>A round tube with closed ends. <see cref="Curve.Path"/> makes a smooth path.</summary>
    public static Shape Tube(float radius, int sides, params Vector3[] path) =>
        Sweep(Outline.Ellipse(2 * radius, 2 * radius, sides), path);

    /// <summary>
    /// An outline carried along a path without twisting, with closed ends. At the start the outline's y points as nearly along
    /// <paramref name="up"/> as it can; <paramref name="size"/> scales it by the share of the path's points passed.
    /// </summary>
    public static Shape Sweep(Outline outline, Vector3[] path, Vector3? up = null, Func<float, float>? size = null)
    {
        List<Vector3[]> rings = [];
        Vector3 upward = up ?? Vector3.UnitY;
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 ahead = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized()
                + (path[i] - path[Math.Max(i - 1, 0)]).Normalized();
            Quaternion frame = Rotations.Facing(ahead, upward);
            upward = frame.Rotate(Vector3.UnitY);
            float scale = size?.Invoke(i / (path.Length - 1f)) ?? 1;
            rings.Add([.. outline.Points.Reverse().Select(point => path[i] + frame.Rotate(new(point * scale, 0)))]);
        }
        return Shape.Skin(rings.Select(ring => ring.Append(ring[0])), crease: 80)
            .Add(Shape.Face(rings[0]))
            .Add(Shape.Face(rings[^1].Reverse()));
    }
}
