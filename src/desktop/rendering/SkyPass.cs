namespace Skavel.Desktop;

/// <summary>
/// Draws the sky material twice: into the small map that haze and gloss read, and behind each camera's view.
/// </summary>
internal sealed class SkyPass(Gpu gpu)
{
    private static readonly Color WithoutSky = Color.Hex(0x8FA3B8);

    private readonly RenderTexture map = new(128, 128);
    private readonly Mesh wholeView = Mesh.Quad(2, 2);

    /// <summary>The part of the view that the sky is drawn in when it is not the whole.</summary>
    private readonly Mesh part = new();

    /// <summary>What the map shows. Its surface is a new one after OpenGL's copies have been released.</summary>
    private (Surface? Surface, Material? Sky, int? Version) mapped;

    /// <summary>Brings the map up to date, which costs nothing while the sky stays as it is, and binds it.</summary>
    public void BindMap(Material? sky)
    {
        Surface surface = gpu.SurfaceOf(map);
        if (mapped != (surface, sky, sky?.Version))
        {
            mapped = (surface, sky, sky?.Version);
            gpu.BindTexture(ShaderProgram.SkyMapUnit, null);
            surface.Bind();
            gpu.Clear(WithoutSky);
            if (sky is not null)
                Draw(sky, Variant.SKY_MAP, wholeView);
        }
        gpu.BindTexture(ShaderProgram.SkyMapUnit, map);
    }

    /// <summary>Behind the view, or only in the part of it where a x + b y + c >= 0, with x and y running from -1 to 1.</summary>
    public void DrawBackdrop(Material sky, Vector3? shown)
    {
        if (shown is not { } side)
        {
            Draw(sky, 0, wholeView);
            return;
        }
        Span<Vector2> corners = stackalloc Vector2[5];
        int count = Clip([new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)], side, corners);
        if (count < 3)
            return;
        part.Clear();
        foreach (Vector2 corner in corners[..count])
            part.AddVertex(new(new(corner, 0), -Vector3.UnitZ, (corner + Vector2.One) / 2));
        for (int corner = 2; corner < count; corner++)
            part.AddTriangle(0, corner - 1, corner);
        Draw(sky, 0, part.Commit());
    }

    /// <summary>
    /// The part of a convex polygon where a x + b y + c >= 0, its corners in the same turn; returns how many it has. One side
    /// cuts off at most one run of corners and adds at most one, so the result has room for one more than the polygon.
    /// </summary>
    internal static int Clip(ReadOnlySpan<Vector2> polygon, Vector3 side, Span<Vector2> clipped)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 here = polygon[i], next = polygon[(i + 1) % polygon.Length];
            float atHere = Vector2.Dot(new(side.X, side.Y), here) + side.Z, atNext = Vector2.Dot(new(side.X, side.Y), next) + side.Z;
            if (atHere >= 0)
                clipped[count++] = here;
            if (atHere >= 0 != atNext >= 0)
                clipped[count++] = Vector2.Lerp(here, next, atHere / (atHere - atNext));
        }
        return count;
    }

    private void Draw(Material sky, Variant variant, Mesh mesh)
    {
        if (gpu.Use(sky, variant) is { } program)
            gpu.Draw(program, mesh, Matrix4x4.Identity);
    }
}
