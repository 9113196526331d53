using System.Runtime.InteropServices;

namespace Skavel.Content;

/// <summary>
/// Triangles being modelled, in metres. Operations change the shape and return it, so that they chain; <see cref="Copy"/> first
/// to keep what was there. <see cref="Shapes"/>, <see cref="Hull"/> and <see cref="Wing"/> make the shapes to start from.
/// </summary>
public sealed partial class Shape
{
    private List<Vertex> vertices = [];
    private List<int> indices = [];

    /// <summary>Merges copies of some shapes into one, which takes one draw.</summary>
    public Shape(params IEnumerable<Shape> parts)
    {
        foreach (Shape part in parts)
            Add(part);
    }

    public int TriangleCount => indices.Count / 3;

    /// <summary>
    /// A sheet through rows of equally many points. It faces along cross(toward the next row, along the row). Texture u runs
    /// across the rows and v along them, both from 0 to 1. Edges sharper than the crease angle, in degrees, stay sharp.
    /// </summary>
    public static Shape Skin(IEnumerable<IEnumerable<Vector3>> rows, float crease = 50)
    {
        Vector3[][] grid = [.. rows.Select(row => row.ToArray())];
        int width = grid[0].Length;
        Shape sheet = new();
        for (int row = 0; row < grid.Length; row++)
        {
            for (int column = 0; column < width; column++)
            {
                int here = sheet.vertices.Count, before = here - width;
                sheet.vertices.Add(new(grid[row][column], Uv: new(row / (grid.Length - 1f), column / (width - 1f))));
                if (row > 0 && column > 0)
                    sheet.indices.AddRange([before - 1, here - 1, here, before - 1, here, before]);
            }
        }
        return sheet.Smooth(crease);
    }

    /// <summary>A flat face; it need not be convex. Its front is the side from which the corners run clockwise.</summary>
    public static Shape Face(params IEnumerable<Vector3> corners)
    {
        Vector3[] ring = [.. corners];
        Vector3 normal = default;
        for (int i = 2; i < ring.Length; i++)
            normal += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        Quaternion flatten = Rotations.Facing(normal, Vector3.UnitY).Inverse();
        return new()
        {
            vertices = [.. ring.Select(corner => new Vertex(corner, normal.Normalized()))],
            indices = Outline.Triangulate([.. ring.Select(corner => flatten.Rotate(corner).AsVector2())]),
        };
    }

    public Shape Add(Shape other)
    {
        int first = vertices.Count;
        vertices.AddRange(other.vertices);
        indices.AddRange(other.indices.ConvertAll(index => first + index));
        return this;
    }

    public Shape Copy() => new(this);

    public Shape Move(float x, float y, float z) => Move(new(x, y, z));

    public Shape Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the origin by Euler angles in degrees.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Rotations.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Faces stay outward under a mirroring matrix.</summary>
    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        if (matrix.GetDeterminant() < 0)
            indices.Reverse();
        return Change(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
        });
    }

    /// <summary>Moves every point freely. <see cref="Smooth"/> then mends the normals.</summary>
    public Shape Bend(Func<Vector3, Vector3> place) => Change(vertex => vertex with { Position = place(vertex.Position) });

    /// <summary>Moves the surface along its normals; inward if negative.</summary>
    public Shape Inflate(float metres) => Change(vertex => vertex with { Position = vertex.Position + vertex.Normal * metres });

    /// <summary>A new shape: the mirror image, left for right.</summary>
    public Shape Mirrored() => Copy().Scale(-1, 1, 1);

    /// <summary>Adds the mirror image.</summary>
    public Shape BothSides() => Add(Mirrored());

    /// <summary>Turns the faces inside out.</summary>
    public Shape Flip()
    {
        indices.Reverse();
        return Change(vertex => vertex with { Normal = -vertex.Normal });
    }

    /// <summary>Sets the vertex colour, which multiplies the material's.</summary>
    public Shape Paint(Color color) => Paint(_ => color);

    public Shape Paint(Func<Vector3, Color> colorAt) => Change(vertex => vertex with { Color = colorAt(vertex.Position).Pack() });

    /// <summary>Sets the texture coordinates from each vertex as it is now.</summary>
    public Shape Map(Func<Vertex, Vector2> uvOf) => Change(vertex => vertex with { Uv = uvOf(vertex) });

    public Shape Change(Func<Vertex, Vertex> change)
    {
        foreach (ref Vertex vertex in CollectionsMarshal.AsSpan(vertices))
            vertex = change(vertex);
        return this;
    }

    public Mesh ToMesh()
    {
        Mesh mesh = new();
        mesh.Vertices.AddRange(vertices);
        mesh.Indices.AddRange(indices);
        return mesh.Commit();
    }

    /// <summary>Shows the shape, as it is now, on an object.</summary>
    public Model Show(SceneObject on, Material material, bool castsShadow = false) =>
        on.Add(new Model(ToMesh(), material) { CastsShadow = castsShadow });

    /// <summary>Casts the shape's shadow without showing it: a coarse shape can stand in for a fine one.</summary>
    public void ShowShadow(SceneObject on) => Show(on, Material.Lit(Color.White), castsShadow: true).VisibleWithin = -1;

    /// <summary>The same for points that differ only by rounding.</summary>
    private static Vector3 Spot(Vector3 point) => Vector3.Round(point * 20_000) + Vector3.Zero;

    private Vector3 PositionAt(int corner) => vertices[indices[corner]].Position;

    /// <summary>The corner that follows another round its triangle.</summary>
    private static int NextCorner(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    /// <summary>Replaces the triangles by a list of corners, three each, sharing the vertices that are equal.</summary>
    private Shape SetCorners(List<Vertex> corners)
    {
        Dictionary<Vertex, int> known = [];
        (vertices, indices) = ([], new(corners.Count));
        foreach (Vertex corner in corners)
        {
            if (known.TryAdd(corner, vertices.Count))
                vertices.Add(corner);
            indices.Add(known[corner]);
        }
        return this;
    }
}
