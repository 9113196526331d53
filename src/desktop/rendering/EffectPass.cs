namespace Skavel.Desktop;

/// <summary>Redraws a camera's part of the finished picture through the camera's post effect.</summary>
internal sealed class EffectPass(Gpu gpu)
{
    private readonly Mesh wholeView = Mesh.Quad(2, 2);
    private RenderTexture? copy;

    public void Draw(Material effect, Surface picture, Rect area)
    {
        if (copy is null || new Vector2(copy.Width, copy.Height) != area.Size)
            copy = new((int)area.Width, (int)area.Height);
        picture.CopyTo(gpu.SurfaceOf(copy), area);
        picture.Bind(area);
        effect.Texture = copy;
        if (gpu.Use(effect, 0, changed: true) is { } program)
            gpu.Draw(program, wholeView, Matrix4x4.Identity);
    }
}
