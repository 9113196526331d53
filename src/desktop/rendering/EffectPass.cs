namespace Skavel.Desktop;

/// <summary>Redraws a camera's part of the finished picture through the camera's post effect.</summary>
internal sealed class EffectPass(Gpu gpu)
{
    /// <summary>Sizes of copy kept: two eyes can differ by a pixel, and a window being dragged takes a new size each frame.</summary>
    private const int CopiesKept = 4;

    private readonly Mesh wholeView = Mesh.Quad(2, 2);

    /// <summary>The copies of the pictures, the last used last. OpenGL's copy of one that is dropped goes at once.</summary>
    private readonly List<RenderTexture> copies = [];

    public void Draw(Material effect, Surface picture, Rect area)
    {
        RenderTexture copy = CopyOfSize((int)area.Width, (int)area.Height);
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

    private RenderTexture CopyOfSize(int width, int height)
    {
        int place = copies.FindIndex(copy => copy.Width == width && copy.Height == height);
        RenderTexture found = place >= 0 ? copies[place] : new(width, height);
        if (place >= 0)
            copies.RemoveAt(place);
        copies.Add(found);
        if (copies.Count > CopiesKept)
        {
            gpu.Release(copies[0]);
            copies.RemoveAt(0);
        }
        return found;
    }
}
