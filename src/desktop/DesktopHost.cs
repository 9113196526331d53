using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Skavel.Desktop;

/// <summary>Runs a world in a window: input in, one step, picture out.</summary>
public sealed class DesktopHost(Window window, World world) : IDisposable
{
    /// <summary>
    /// Seconds after which a picture that stands still is drawn again all the same, in case something changed that the
    /// renderer's digest of a frame does not follow.
    /// </summary>
    internal const double LongestStill = 1;

    private readonly Renderer renderer = new(window.Gl, world);
    private readonly WindowEvents events = new(window, world);
    private Scene? shownScene;

    /// <summary>The scene whose first frame was drawn out of sight, until a frame of it has been shown.</summary>
    private Scene? unseenScene;

    private long drawnAt;
    private Func<bool>? wouldLookTheSame;
    private volatile bool interrupted;

    /// <summary>
    /// Runs in real time, with sound, until the window is closed or the process is told to stop, by an interrupt, a request to
    /// end or a hang-up; each of those lets it save what it must, as closing the window does.
    /// </summary>
    public void Run()
    {
        using PosixSignalRegistration onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using PosixSignalRegistration onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);

        // The terminal that started the program going away, as when its window is closed.
        using PosixSignalRegistration onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Interrupt);
        using Speaker? speaker = Speaker.Open(world.Sound);
        window.WaitsForDisplay = true;

        Stopwatch watch = Stopwatch.StartNew();
        double previous = 0, due = 0;
        while (!events.CloseRequested && !world.QuitRequested && !interrupted)
        {
            double now = watch.Elapsed.TotalSeconds;
            bool unseen = RunFrame((float)(now - previous), mustDraw: false);

            // The game's time stands while a frame is drawn out of sight: the next frame counts for as long as this one did.
            previous = unseen ? watch.Elapsed.TotalSeconds - (now - previous) : now;

            // Frames are due on a steady beat; after a late one the beat starts afresh instead of hurrying to catch up.
            int cap = world.Clock.FrameRateCap;
            due = Math.Max(due + 1.0 / (cap > 0 ? cap : window.RefreshRate), watch.Elapsed.TotalSeconds);
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, due - watch.Elapsed.TotalSeconds)));
        }
    }

    /// <summary>Runs one frame that counts as the given time, and returns how long it really took to the finished picture.</summary>
    public TimeSpan RunTimedFrame(float seconds)
    {
        world.Scenes.AwaitBuilding();
        long start = Stopwatch.GetTimestamp();
        RunFrame(seconds, mustDraw: true);
        window.Gl.Finish();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>The last frame's picture.</summary>
    public Texture Capture() => renderer.Capture();

    public void Dispose()
    {
        world.Quit();
        renderer.Dispose();
    }

    /// <summary>
    /// Whether a frame must be drawn, or the picture on screen is still the right one: nothing happened to the window, the
    /// last two frames were alike, the picture has not stood for long, and what the cameras and widgets would draw now is what
    /// they drew last. The world steps in every frame all the same, so its clock keeps time.
    /// </summary>
    internal static bool IsDrawingDue(bool somethingHappened, bool settled, double secondsStill, Func<bool> wouldLookTheSame) =>
        somethingHappened || !settled || secondsStill >= LongestStill || !wouldLookTheSame();

    /// <summary>For tests: how many times a shadow map has been drawn.</summary>
    internal int DrawnShadowMaps => renderer.DrawnShadowMaps;

    /// <summary>For tests: how many frames have been shown in the window.</summary>
    internal int ShownFrames { get; private set; }

    /// <summary>For tests: how many shader programs have been compiled.</summary>
    internal int CompiledPrograms => renderer.CompiledPrograms;

    /// <summary>For tests: how many textures OpenGL holds copies of.</summary>
    internal int GpuTextures => renderer.CachedTextures;

    /// <summary>For tests: metres within which things are drawn as close by, 0 for nothing.</summary>
    internal float CloseReach { get => renderer.CloseReach; set => renderer.CloseReach = value; }

    /// <summary>For tests: whether the renderer would draw the last frame's picture again now.</summary>
    internal bool WouldLookTheSame() => renderer.Settled && renderer.WouldLookTheSame();

    /// <summary>Returns whether the frame was drawn out of sight, so that the window still shows the picture before it.</summary>
    private bool RunFrame(float seconds, bool mustDraw)
    {
        bool happened = events.Pump();
        world.ScreenSize = window.PixelSize;
        world.Step(seconds);
        if (window.IsMinimised)
            return false;
        bool firstShown = shownScene != world.Scene, firstDrawn = firstShown && unseenScene != world.Scene;
        double still = Stopwatch.GetElapsedTime(drawnAt).TotalSeconds;
        wouldLookTheSame ??= renderer.WouldLookTheSame;
        if (!mustDraw && !firstShown && !IsDrawingDue(happened, renderer.Settled, still, wouldLookTheSame))
            return false;
        drawnAt = Stopwatch.GetTimestamp();

        // What building the new scene left behind goes before its first frame adds OpenGL's copies of all that it shows.
        if (firstDrawn)
            ProcessMemory.Release();

        // A scene that was made ready while a loading picture stood draws its first frame out of sight, once its components
        // have started, and shows the next: the driver has then compiled what the scene draws with, in the state that it
        // draws in, and the loading picture stays up meanwhile.
        bool unseen = firstDrawn && renderer.MadeReady(world.Scene);
        renderer.Draw(shown: !unseen);
        if (unseen)
            unseenScene = world.Scene;
        else
        {
            window.Present();
            ShownFrames++;
        }

        // The renderer holds on to the old scene until it has drawn the new one.
        if (firstDrawn)
            ProcessMemory.Release();
        if (firstShown && !unseen)
            (shownScene, unseenScene) = (world.Scene, null);
        return unseen;
    }

    private void Interrupt(PosixSignalContext context)
    {
        // A second signal ends a program that no longer gets round to its next frame.
        context.Cancel = !interrupted;
        interrupted = true;
    }
}
