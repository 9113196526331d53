namespace Skavel.Engine;

/// <summary>A corner of a triangle. Texture v runs up; the colour is packed by <see cref="Color.Pack"/>.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal = default, Vector2 Uv = default, uint Color = uint.MaxValue);

/// <summary>
/// Triangles. A face's front is the side from which its corners run clockwise, which is where cross(b - a, c - a) points.
/// Call <see cref="Commit"/> after changing the lists.
/// </summary>
public sealed class Mesh
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>What must be in view for the mesh to be drawn. Widen it if a shader moves the vertices.</summary>
    public Bounds Bounds { get; set; } = Bounds.Empty;

    /// <summary>Rises with every commit, so that a renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>A rectangle in the xy plane, centred, that faces -z: toward a viewer who looks along z.</summary>
    public static Mesh Quad(float width, float height)
    {
        Mesh mesh = new();
        mesh.AddRectangle(new(-width / 2, -height / 2, width, height), Rect.Unit, uint.MaxValue);
        return mesh.Commit();
    }

    public int AddVertex(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    // The corners go through spans on the stack: a list of them would be garbage for every quad of every glyph, every frame.
    public void AddTriangle(int a, int b, int c) => Indices.AddRange((ReadOnlySpan<int>)[a, b, c]);

    /// <summary>Four corners, clockwise.</summary>
    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        int first = Vertices.Count;
        Vertices.AddRange((ReadOnlySpan<Vertex>)[a, b, c, d]);
        Indices.AddRange((ReadOnlySpan<int>)[first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    /// <summary>A rectangle in the xy plane that faces -z.</summary>
    public void AddRectangle(Rect area, Rect uv, uint color)
    {
        AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        Vertex Corner(float x, float y) =>
            new(new(area.Min + area.Size * new Vector2(x, y), 0), -Vector3.UnitZ, uv.Min + uv.Size * new Vector2(x, y), color);
    }

    /// <summary>
    /// A square for the "sprite" shader, which turns it to the camera. It is drawn at least
    /// <paramref name="leastScreenShare"/> of the picture's height across, however far away it is.
    /// </summary>
    public void AddSprite(Vector3 centre, float size, Color color, float leastScreenShare = 0, float rollDegrees = 0, Rect? uv = null)
    {
        uint packed = color.Pack();
        Rect cell = uv ?? Rect.Unit;
        Matrix3x2 roll = Matrix3x2.CreateRotation(rollDegrees * Maths.RadiansPerDegree);
        AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        // The normal carries the corner's offset in metres and the least screen share per metre of size.
        Vertex Corner(float x, float y) => new(
            centre,
            new(Vector2.Transform(new Vector2(x - 0.5f, y - 0.5f) * size, roll), size > 0 ? leastScreenShare / size : 0),
            cell.Min + cell.Size * new Vector2(x, y),
            packed);
    }

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public Mesh Commit()
    {
        Bounds bounds = Bounds.Empty;
        foreach (Vertex vertex in Vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
        return this;
    }
}
