namespace Skavel.Content;

/// <summary>Lays pavement and paint on a profile, as two meshes for the "pavement" shader. Points are (x, z) in metres.</summary>
internal sealed class Paving(Profile profile)
{
    /// <summary>The longest piece that is laid flat.</summary>
    private const float Step = 60;

    private readonly Mesh slabs = new(), paint = new();

    /// <summary>Lays a rectangle, a little blotched. The tone, if given, brightens or darkens each point.</summary>
    public void Lay(Rect area, Color color, int lanes = 1, Func<Vector2, float>? tone = null)
    {
        float[] xs = [.. Curve.Steps(area.X, area.Max.X, lanes)], zs = Stations(area.Y, area.Max.Y);
        int first = slabs.Vertices.Count;
        foreach (Vector2 point in zs.SelectMany(z => xs.Select(x => new Vector2(x, z))))
        {
            float blotch = 0.96f + 0.08f * Fractal.Chance((int)point.X, (int)point.Y, 0);
            int here = slabs.AddVertex(new(Lift(point, 0), Color: color.Shade(blotch * (tone?.Invoke(point) ?? 1)).Pack()));
            if (here - first > xs.Length && (here - first) % xs.Length > 0)
                slabs.Indices.AddRange([here - xs.Length - 1, here - 1, here, here - xs.Length - 1, here, here - xs.Length]);
        }
    }

    /// <summary>
    /// Paints a straight line with square ends. Its mesh is wider than the paint, for the shader to blur the edges into; far off
    /// that takes all of it, near by only a sliver.
    /// </summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        if (from.Y > to.Y)
            (from, to) = (to, from);
        float length = Vector2.Distance(from, to), margin = MathF.Min(0.5f + width, 1.5f);
        Vector2 ahead = (to - from) / length, right = new(ahead.Y, -ahead.X);
        float[] cuts = from.X == to.X
            ? [.. Stations(from.Y - margin, to.Y + margin).Select(z => z - from.Y)]
            : [-margin, length + margin];
        for (int i = 1; i < cuts.Length; i++)
            paint.AddQuad(Corner(-1, cuts[i - 1]), Corner(-1, cuts[i]), Corner(1, cuts[i]), Corner(1, cuts[i - 1]));

        // The normal is the way from the paint's edge out to the corner, for the shader to draw in what it does not need.
        Vertex Corner(float side, float along)
        {
            Vector3 edge = Lift(from + ahead * along + right * (side * width / 2), 0.012f);
            Vector3 corner = Lift(from + ahead * along + right * (side * (width / 2 + margin)), 0.012f);
            return new(corner, corner - edge, new(side * (1 + 2 * margin / width), 2 * along / length - 1), color.Pack());
        }
    }

    public (Mesh Slabs, Mesh Paint) Finish() => (slabs.Commit(), paint.Commit());

    public static void Show(SceneObject on, (Mesh Slabs, Mesh Paint) meshes)
    {
        Material material = new Material("pavement").Set("_Grain", Grain.Of(on.World.Assets)), blended = material.Copy();

        // Paint lies under clouds, rain and all else that is blended.
        (blended.Order, blended.Blending) = (-20, Blending.Alpha);
        on.Add(new Model(meshes.Slabs, material));
        on.Add(new Model(meshes.Paint, blended));
    }

    private Vector3 Lift(Vector2 point, float above) => new(point.X, profile.At(point.Y) + above, point.Y);

    /// <summary>Even steps along z, and every bend of the profile.</summary>
    private float[] Stations(float from, float to) =>
    [
        .. Enumerable.Range(0, profile.Stretches).Select(i => profile.Stretch(i).To.X).Where(z => z > from && z < to)
            .Concat(Curve.Steps(from, to, (int)((to - from) / Step) + 1)).Order(),
    ];
}
