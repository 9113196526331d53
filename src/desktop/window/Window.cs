/*
 * Starts SDL, opens the window and makes its OpenGL context current, in that order, because each
 * step needs the one before. The renderer then draws through Gl and shows the result with Present,
 * while the event code and the device use Handle and Controller. Dispose takes it all down in
 * reverse.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Skavel.Desktop;

/// <summary>The program's one window, with its OpenGL 3.3 context.</summary>
public sealed unsafe class Window : IDisposable
{
    private readonly SDL_GLContextState* context;

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public Window(string title, int width, int height)
    {
        ProcessMemory.KeepWhatIsFreed();
        // Leaves Ctrl+C and termination signals to the runtime, where SDL would turn them into a
        // quit event.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also counts as a click inside it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The controller keeps reporting while another window has the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");

        // Left to itself, SDL falls back to a driver that shows nothing. SDL_VIDEO_DRIVER in the environment can still ask for that.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException("There is no display to open a window on.");

        // These attributes shape the window's pixel format as well as the context, so they must be
        // set before either is created.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // Asks for no depth bits in the window's own framebuffer, so drawing straight to it cannot
        // count on a depth test.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow(
            title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        // A failed window and a failed context both end in the exception below, with SDL's own
        // reason.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new DesktopException($"OpenGL 3.3 is not available: {SDL_GetError()}");

        // Functions are looked up through the context that was just made current.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // The swap interval belongs to the current context, so it cannot be set any earlier.
        WaitsForDisplay = false;
        Device = new DesktopDevice(this);
    }

    /// <summary>The machine around the window, for the world that runs in it.</summary>
    public Device Device { get; }

    internal SDL_Window* Handle { get; }
    internal GL Gl { get; }
    internal Controller Controller { get; } = new();

    internal Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // At least 1 by 1, so that an aspect ratio taken from it never divides by zero.
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            // Falls back to 60 when the display is unknown or reports no rate.
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    internal bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether presenting a picture waits for the display's next refresh.</summary>
    internal bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        // Ends all of SDL, including the audio and gamepad parts that others started, so a Speaker
        // must be disposed of before the window.
        SDL_Quit();
    }

    internal void Present() => SDL_GL_SwapWindow(Handle);

    internal void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
