namespace Skavel.Sim;

/// <summary>Reads the star catalogue and builds one mesh of all the stars that stand high and bright enough.</summary>
public sealed class StarsField(World world)
{
    public const int Records = 9110;

    private const float Faintest = 0.017037f;

    /// <summary>The sine of the lowest star's height.</summary>
    private const float Lowest = 0.1f;

    public float starSizeScale = 1;

    /// <summary>Each accepted star's square and where it goes.</summary>
    public readonly List<(Mesh Quad, Matrix4x4 Placement)> starQuad = [];

    /// <summary>A square in the xy plane that reaches <paramref name="size"/> to each side.</summary>
    public static Mesh createQuad(float size)
    {
        Mesh quad = new();
        foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(1, 1), (-1, 1), (1, -1), (-1, -1)])
            quad.AddVertex(new(new(x * size, y * size, 0), -Vector3.UnitZ, new Vector2(1 - x, 1 + y) / 2));
        quad.Indices.AddRange([0, 2, 1, 2, 3, 1]);
        return quad;
    }

    /// <summary>Puts a square at a position, across the line of sight from the origin.</summary>
    public static Matrix4x4 BillboardMatrix(Vector3 position)
    {
        Vector3 forward = position.Normalized(), right = Vector3.Cross(forward, Vector3.UnitY).Normalized();
        return Matrix4x4.Create(new(right, 0), new(Vector3.Cross(right, forward), 0), new(forward, 0), new Vector4(position, 1));
    }

    /// <summary>
    /// The stars of the built-in catalogue, just inside the main camera's far plane; null if it cannot be read.
    /// </summary>
    public Mesh? InitializeStarfield()
    {
        using Stream? catalogue = typeof(StarsField).Assembly.GetManifestResourceStream("StarsData.bytes");
        return InitializeStarfield(catalogue);
    }

    /// <summary>The same from any catalogue: records of six little-endian floats, -x, -z, y, red, green and blue.</summary>
    public Mesh? InitializeStarfield(Stream? catalogue)
    {
        if (catalogue is null || catalogue.Length < Records * 6 * sizeof(float))
        {
            world.Log.Info("Can't find or read StarsData.bytes file.");
            return null;
        }
        float radius = world.MainCamera?.FarPlane - 10 ?? 990;
        using BinaryReader reader = new(catalogue);
        for (int i = 0; i < Records; i++)
        {
            Star star = Star.Read(reader);
            if (star.color.A < Faintest || star.position.Y < Lowest)
                continue;
            Mesh quad = createQuad(radius / 100 * starSizeScale);
            starQuad.Add((Painted(quad, star.color), BillboardMatrix(star.position * radius)));
        }
        return Combine();
    }

    private static Mesh Painted(Mesh quad, Color color)
    {
        for (int i = 0; i < quad.Vertices.Count; i++)
            quad.Vertices[i] = quad.Vertices[i] with { Color = color.Pack() };
        return quad;
    }

    private Mesh Combine()
    {
        Mesh field = new();
        foreach ((Mesh quad, Matrix4x4 placement) in starQuad)
        {
            foreach (int index in quad.Indices)
                field.Indices.Add(field.Vertices.Count + index);
            foreach (Vertex corner in quad.Vertices)
            {
                field.AddVertex(corner with
                {
                    Position = Vector3.Transform(corner.Position, placement),
                    Normal = Vector3.TransformNormal(corner.Normal, placement),
                });
            }
        }
        field.Commit().Bounds = Bounds.Around(Vector3.Zero, new(4e9f));
        return field;
    }

    /// <summary>A direction, and a colour whose alpha is the brightness.</summary>
    private readonly record struct Star(Vector3 position, Color color)
    {
        public static Star Read(BinaryReader reader)
        {
            float x = -reader.ReadSingle(), z = -reader.ReadSingle(), y = reader.ReadSingle();
            float r = reader.ReadSingle(), g = reader.ReadSingle(), b = reader.ReadSingle();
            return new(new(x, y, z), new(r, g, b, 0.22f * r + 0.707f * g + 0.071f * b));
        }
    }
}
