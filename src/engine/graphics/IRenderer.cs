namespace Skavel.Engine;

/// <summary>What components can ask of the renderer outside the usual order of cameras.</summary>
public interface IRenderer
{
    /// <summary>
    /// Draws a camera's picture now, whether or not it is enabled. Not for use while a draw list is being gathered.
    /// </summary>
    void Draw(Camera camera);

    /// <summary>Covers the picture that a camera has just drawn with its opaque things again, all in one material.</summary>
    void DrawOver(Camera camera, Material material);

    /// <summary>Fills a target with what a full-view material makes of a texture.</summary>
    void Copy(Texture source, RenderTexture target, Material material);

    /// <summary>Fills a texture from the lower left corner of what a camera draws on.</summary>
    void ReadPixels(Camera camera, Texture into);

    /// <summary>Fills a texture from the lower left corner of the last finished frame, overlays included.</summary>
    void ReadFrame(Texture into);

    /// <summary>
    /// Makes ready to draw a scene that has been built and waits to go live, its shaders compiled. It does a little in each
    /// call, so that the frames go on, and says true once all is ready, or once it has held up for long enough a scene that is
    /// <paramref name="awaited"/>: one that would go live now but for this.
    /// </summary>
    bool Prepare(Scene scene, bool awaited);
}
