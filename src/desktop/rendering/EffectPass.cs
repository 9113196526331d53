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
        Cover(effect, copy);
    }

    /// <summary>Covers the bound area with what an effect makes of a texture.</summary>
    public void Cover(Material effect, Texture source)
    {
        effect.Texture = source;
        if (gpu.Use(effect, 0, changed: true) is { } program)
            gpu.Draw(program, wholeView, Matrix4x4.Identity);
    }
}
