namespace Skavel.Engine;

/// <summary>
/// A square of ground, which any number of terrains may show. Nothing is stored up front: patches are made from the source as
/// cameras come near them, so the detail is the same everywhere, however large the square is.
/// </summary>
public sealed class TerrainData
{
    /// <summary>The side of the smallest patch, in metres. Each coarser level doubles it.</summary>
    public const float FinestPatch = 192;

    /// <summary>Metres between the corners of the finest triangles, which are also the ones that things collide with.</summary>
    public const float FinestSpacing = FinestPatch / PatchMesh.Cells;

    /// <param name="source">Its opposite edges should have the same heights if terrains are to lie side by side.</param>
    /// <param name="centre">The middle of the square, in the source's coordinates.</param>
    /// <param name="levels">How many times the square is halved to give the finest patches.</param>
    /// <param name="ceiling">A height that no ground reaches.</param>
    public TerrainData(ITerrainSource source, Vector2 centre, int levels, float ceiling)
    {
        Source = source;
        Size = FinestPatch * (1 << levels);
        Corner = centre - new Vector2(Size / 2);
        Ceiling = ceiling;
        Pieces = new(Make);
    }

    public ITerrainSource Source { get; }

    /// <summary>The length of each side, in metres.</summary>
    public float Size { get; }

    /// <summary>The source's coordinates of the corner with the least x and z, which is a terrain's own origin.</summary>
    public Vector2 Corner { get; }

    public float Ceiling { get; }
    public IReadOnlyList<TerrainCover> Covers { get; init; } = [];

    internal PieceCache Pieces { get; }

    /// <summary>The height of the finest triangles at a point counted from the corner.</summary>
    public float SurfaceAt(Vector2 local, out Vector3 normal)
    {
        Vector2 grid = local / FinestSpacing, cell = new(MathF.Floor(grid.X), MathF.Floor(grid.Y)), within = grid - cell;
        float first = Lattice(0, 0), last = Lattice(1, 1);
        bool eastern = within.X > within.Y;
        float third = eastern ? Lattice(1, 0) : Lattice(0, 1);
        Vector2 rise = eastern ? new(third - first, last - third) : new(last - third, third - first);
        normal = Vector3.Normalize(new(-rise.X, FinestSpacing, -rise.Y));
        return first + Vector2.Dot(rise, within);

        float Lattice(int x, int z) => Source.HeightAt(Corner + (cell + new Vector2(x, z)) * FinestSpacing, FinestSpacing);
    }

    /// <param name="key">What to make.</param>
    /// <param name="reused">A patch of ground that has been left behind, whose mesh and material may be filled anew.</param>
    private TerrainPiece Make(PieceKey key, TerrainPiece? reused)
    {
        Rect square = new(Corner + key.Corner, new(key.Size));
        if (key.Cover != PieceKey.Ground)
            return new(Covers[key.Cover].Make(square), Covers[key.Cover].Material);
        Mesh mesh = PatchMesh.Make(Source, square, reused?.Mesh);
        return new(mesh, mesh.Indices.Count > 0 ? Source.Dress(square, reused?.Material) : null, PatchHeights.Of(mesh, reused?.Heights));
    }
}
