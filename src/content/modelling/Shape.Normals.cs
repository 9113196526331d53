namespace Skavel.Content;

// What follows from how the triangles adjoin: normals, and the walls along open edges.
public sealed partial class Shape
{
    /// <summary>
    /// Works the normals out afresh: smooth wherever faces meet at less than the crease angle, in degrees, also across seams.
    /// Triangles without area are dropped.
    /// </summary>
    public Shape Smooth(float crease = 50)
    {
        List<Vertex> corners = new(indices.Count);
        Dictionary<Vector3, List<(Vector3 Normal, float Angle)>> facesAt = [];
        for (int corner = 0; corner < indices.Count; corner++)
        {
            Vector3 here = PositionAt(corner), next = PositionAt(NextCorner(corner));
            Vector3 last = PositionAt(NextCorner(NextCorner(corner)));
            if (Spot(here) == Spot(next) || Spot(next) == Spot(last) || Spot(last) == Spot(here))
                continue;
            Vector3 a = Vector3.Normalize(next - here);
            Vector3 b = Vector3.Normalize(last - here), normal = Vector3.Cross(a, b).Normalized();
            corners.Add(vertices[indices[corner]] with { Normal = normal });
            if (!facesAt.TryGetValue(Spot(here), out var faces))
                facesAt[Spot(here)] = faces = [];
            faces.Add((normal, MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1))));
        }

        float least = MathF.Cos(crease * Maths.RadiansPerDegree) - 1e-4f;
        return SetCorners(corners.ConvertAll(corner =>
        {
            Vector3 sum = default;
            foreach ((Vector3 normal, float angle) in facesAt[Spot(corner.Position)])
                sum += Vector3.Dot(normal, corner.Normal) >= least ? normal * angle : default;
            return corner with { Normal = sum.Normalized() };
        }));
    }

    /// <summary>
    /// A new shape: walls that run from every open edge some metres into the surface, as round a window opening.
    /// </summary>
    public Shape Rim(float depth)
    {
        HashSet<(Vector3, Vector3)> edges = [];
        for (int corner = 0; corner < indices.Count; corner++)
            edges.Add((Spot(PositionAt(corner)), Spot(PositionAt(NextCorner(corner)))));

        List<Vertex> walls = [];
        for (int corner = 0; corner < indices.Count; corner++)
        {
            Vertex from = vertices[indices[corner]], to = vertices[indices[NextCorner(corner)]];
            if (!edges.Contains((Spot(to.Position), Spot(from.Position))))
                walls.AddRange([to, from, Sunk(from), to, Sunk(from), Sunk(to)]);
        }
        return new Shape().SetCorners(walls).Smooth();

        Vertex Sunk(Vertex vertex) => vertex with { Position = vertex.Position - vertex.Normal * depth };
    }

    /// <summary>Makes a sheet solid, by a back some metres behind it and a rim.</summary>
    public Shape Thicken(float depth)
    {
        Shape back = Copy().Inflate(-depth).Flip();
        return Add(Rim(depth)).Add(back);
    }
}
