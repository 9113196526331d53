namespace Skavel.Engine;

/// <summary>
/// The triangles of one square of ground. A vertex's normal x holds the metres from it up to the next coarser level's surface,
/// onto which the shader slides it with distance. Ground wholly below zero is under water, and is left out.
/// </summary>
internal static class PatchMesh
{
    /// <summary>Along each side. It is even, so that every second vertex is also one of the coarser level's.</summary>
    public const int Cells = 16;

    private const int Row = Cells + 1;

    /// <param name="source">The heights.</param>
    /// <param name="square">Where the patch lies.</param>
    /// <param name="reused">A mesh to empty and fill, which keeps its lists' room.</param>
    public static Mesh Make(ITerrainSource source, Rect square, Mesh? reused = null)
    {
        float spacing = square.Width / Cells;
        Span<float> coarse = stackalloc float[Row * Row];
        for (int z = 0; z < Row; z += 2)
        {
            for (int x = 0; x < Row; x += 2)
                coarse[z * Row + x] = source.HeightAt(square.Min + new Vector2(x, z) * spacing, 2 * spacing);
        }

        Mesh mesh = reused ?? new();
        mesh.Clear();
        for (int i = 0; i < Row * Row; i++)
        {
            (int z, int x) = Math.DivRem(i, Row);
            float height = source.HeightAt(square.Min + new Vector2(x, z) * spacing, spacing);

            // An odd vertex lies midway along an edge or the diagonal of a coarse cell.
            int step = z % 2 * Row + x % 2;
            float lift = (coarse[i - step] + coarse[i + step]) / 2 - height;
            mesh.AddVertex(new(new(x * spacing, height, z * spacing), new(lift, 0, 0), new Vector2(x, z) / Cells));
        }
        for (int i = 0; i < Row * Cells; i++)
        {
            if (i % Row == Cells)
                continue;
            AddIfDry(mesh, i, i + Row, i + Row + 1);
            AddIfDry(mesh, i, i + Row + 1, i + 1);
        }
        mesh.Commit().Bounds = mesh.Vertices.Aggregate(mesh.Bounds, (bounds, vertex) => bounds.Including(Coarse(vertex)));
        return mesh;
    }

    private static Vector3 Coarse(Vertex vertex) => vertex.Position + new Vector3(0, vertex.Normal.X, 0);

    private static void AddIfDry(Mesh mesh, int a, int b, int c)
    {
        if (IsDry(mesh.Vertices[a]) || IsDry(mesh.Vertices[b]) || IsDry(mesh.Vertices[c]))
            mesh.AddTriangle(a, b, c);

        static bool IsDry(Vertex vertex) => vertex.Position.Y >= 0 || Coarse(vertex).Y >= 0;
    }
}
