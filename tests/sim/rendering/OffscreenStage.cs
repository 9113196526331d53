using SDL;
using Skavel.Desktop;

namespace Skavel.Sim.Tests;

/// <summary>A world that the desktop host draws on a real OpenGL context, in SDL's window that is never shown.</summary>
internal abstract class OffscreenStage : IDisposable
{
    private Window? window;

    protected OffscreenStage(SceneCatalog? scenes = null)
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Rig = new(scenes);
    }

    public Rig Rig { get; }
    public World World => Rig.World;
    public DesktopHost Host { get; private set; } = null!;

    public void Dispose()
    {
        Host.Dispose();
        window?.Dispose();
        Rig.Dispose();
    }

    /// <summary>How many pixels of two pictures of one size differ in a channel by more than so many steps of 255.</summary>
    public static int Differing(Texture a, Texture b, float steps)
    {
        int differing = 0;
        for (int pixel = 0; pixel < a.Pixels.Length; pixel++)
        {
            Color one = Color.Unpack(a.Pixels[pixel]), other = Color.Unpack(b.Pixels[pixel]);
            float apart = MathF.Max(MathF.Abs(one.R - other.R), MathF.Max(MathF.Abs(one.G - other.G), MathF.Abs(one.B - other.B)));
            differing += apart * 255 > steps ? 1 : 0;
        }
        return differing;
    }

    /// <summary>The picture after so many frames, which let what the first frames start settle.</summary>
    public Texture Drawn(int frames = 2)
    {
        for (int frame = 0; frame < frames; frame++)
            Host.RunTimedFrame(0.02f);
        return Host.Capture();
    }

    /// <summary>Opens the window and the host that draws into it, once the scene has been set.</summary>
    protected void Open(string title)
    {
        window = new(title, 320, 180);
        Host = new(window, World);
    }
}
