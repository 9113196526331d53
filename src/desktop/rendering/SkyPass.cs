namespace Skavel.Desktop;

/// <summary>
/// Draws the sky material twice: into the small map that haze and gloss read, and behind each camera's view.
/// </summary>
internal sealed class SkyPass(Gpu gpu)
{
    private static readonly Color WithoutSky = Color.Hex(0x8FA3B8);

    private readonly RenderTexture map = new(128, 128);
    private readonly Mesh wholeView = Mesh.Quad(2, 2);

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
                Draw(sky, Variant.SKY_MAP);
        }
        gpu.BindTexture(ShaderProgram.SkyMapUnit, map);
    }

    public void DrawBackdrop(Material sky) => Draw(sky, 0);

    private void Draw(Material sky, Variant variant)
    {
        if (gpu.Use(sky, variant) is { } program)
            gpu.Draw(program, wholeView, Matrix4x4.Identity);
    }
}
