using SkiaSharp;

namespace Skavel.Samples;

/// <summary>F9 saves the screen in the working directory, named after the seconds since the program started.</summary>
public sealed class Screenshot : Component
{
    /// <summary>Where the captures go; the working directory unless a test gives another.</summary>
    internal string Folder { get; init; } = "";

    protected override void OnFrame()
    {
        if (!Input[Key.F9].Pressed || World.Renderer is not { } renderer)
            return;
        Texture picture = new((int)World.ScreenSize.X, (int)World.ScreenSize.Y);
        renderer.ReadFrame(picture);
        string path = Path.GetFullPath(Path.Combine(Folder, $"{(float)Clock.RealNow}_Screenshot.png"));
        bool isNew = !File.Exists(path);
        try
        {
            File.WriteAllBytes(path, picture.Encode(SKEncodedImageFormat.Png));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (isNew)
                Discard(path);
            Log.Warning($"The screen capture could not be saved to {path}: {e.Message}");
            return;
        }
        Log.Info($"Saved {path}");
    }

    /// <summary>Takes away what a full disk let through of a capture, so that no cut picture passes for one.</summary>
    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
