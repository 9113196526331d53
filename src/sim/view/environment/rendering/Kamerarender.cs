namespace Skavel.Sim;

/// <summary>On a camera: copies its picture into a texture each time it has drawn, for a material to show.</summary>
public sealed class Kamerarender : Component, ICameraListener
{
    public Texture renderedtexture = null!;

    /// <summary>The material that shows the copy.</summary>
    public required Material mat;

    /// <summary>The camera whose size the copy has.</summary>
    public required Camera kamera;

    public void OnAfterDraw(Camera camera) => World.Renderer?.ReadPixels(camera, renderedtexture);

    protected override void OnCreate()
    {
        renderedtexture = new((int)kamera.PixelRect.Width, (int)kamera.PixelRect.Height) { Mipmapped = false };
        World.Renderer?.Draw(kamera);
        mat.Texture = renderedtexture;
    }
}
