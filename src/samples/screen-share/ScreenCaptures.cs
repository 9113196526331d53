using SkiaSharp;

namespace Skavel.Samples;

/// <summary>Shares the lower left quarter of the screen, overlays included, at full resolution.</summary>
public sealed class ScreenCapture_JPG() : ScreenCapture(defaultFrameRate: 20)
{
    public int jpgQuality = 25;

    protected override byte[] Take(IRenderer renderer)
    {
        renderer.ReadFrame(capturedTexture);
        return capturedTexture.Encode(SKEncodedImageFormat.Jpeg, jpgQuality);
    }
}

/// <summary>Shares the cameras' whole view at half resolution.</summary>
public sealed class ScreenCapture_RenderTexture() : ScreenCapture(defaultFrameRate: 20)
{
    public int jpgQuality = 25;

    protected override byte[] Take(IRenderer renderer)
    {
        DrawCameras(renderer);
        return capturedTexture.Encode(SKEncodedImageFormat.Jpeg, jpgQuality);
    }
}

/// <summary>The same view as an EXR file. Uncompressed, it fits a message only when the window is tiny.</summary>
public sealed class ScreenCapture_EXR() : ScreenCapture(defaultFrameRate: 10)
{
    private const int LargestFlag = 8;

    /// <summary>1 asks for 32-bit channels. 2, 4 and 8 each ask for a compression, and all get ZIP.</summary>
    public int exrFlag;

    protected override void OnStart()
    {
        base.OnStart();
        exrFlag = 0;
    }

    protected override byte[] Take(IRenderer renderer)
    {
        DrawCameras(renderer);
        if (exrFlag > LargestFlag)
        {
            exrFlag = 0;
            Log.Info("Invalid exFlag");
        }
        return ExrFile.Encode(capturedTexture, fullFloats: (exrFlag & 1) != 0, zipped: exrFlag > 1);
    }
}
