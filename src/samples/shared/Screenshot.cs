using SkiaSharp;

namespace Skavel.Samples;

/// <summary>F9 saves the screen in the working directory, named after the seconds since the program started.</summary>
public sealed class Screenshot : Component
{
    protected override void OnFrame()
    {
        if (!Input[Key.F9].Pressed || World.Renderer is not { } renderer)
            return;
        Texture picture = new((int)World.ScreenSize.X, (int)World.ScreenSize.Y);
        renderer.ReadFrame(picture);
        string path = Path.GetFullPath($"{(float)Clock.RealNow}_Screenshot.png");
        File.WriteAllBytes(path, picture.Encode(SKEncodedImageFormat.Png));
        Log.Info($"Saved {path}");
    }
}
