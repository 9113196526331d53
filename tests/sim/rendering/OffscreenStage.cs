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

    /// <summary>Opens the window and the host that draws into it, once the scene has been set.</summary>
    protected void Open(string title)
    {
        window = new(title, 320, 180);
        Host = new(window, World);
    }
}
