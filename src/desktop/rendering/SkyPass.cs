namespace Skavel.Desktop;

/// <summary>
/// Draws the sky material twice: once a frame into the small map that haze and gloss read, and behind each camera's view.
/// </summary>
internal sealed class SkyPass(Gpu gpu)
{
    private static readonly Color WithoutSky = Color.Hex(0x8FA3B8);

    private readonly RenderTexture map = new(128, 128);
    private readonly Mesh wholeView = Mesh.Quad(2, 2);
    private long drawnFrame = -1;

    public void DrawMap(Material? sky, long frame)
    {
        if (frame == drawnFrame)
            return;
        drawnFrame = frame;
        gpu.BindTexture(ShaderProgram.SkyMapUnit, null);
        gpu.SurfaceOf(map).Bind();
        gpu.Clear(WithoutSky);
        if (sky is not null)
            Draw(sky, Variant.SKY_MAP);
        gpu.BindTexture(ShaderProgram.SkyMapUnit, map);
    }

    public void DrawBackdrop(Material sky) => Draw(sky, 0);

    private void Draw(Material sky, Variant variant)
    {
        if (gpu.Use(sky, variant) is { } program)
            gpu.Draw(program, wholeView, Matrix4x4.Identity);
    }
}
