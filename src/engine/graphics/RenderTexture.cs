namespace Skavel.Engine;

/// <summary>A picture that a camera draws. Its pixels exist only in the renderer.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height, []) => Mipmapped = false;
}
