/*
 * Drains SDL's event queue once per Pump and hands each event to the world's input feed, to the
 * world itself or to the controller. Before that, Pump brings text input and pointer lock in line
 * with what the world now wants; after it, the controller's axes are read. Positions are turned
 * from SDL's window units, with y down, into pixels with y up.
 */
using SDL;
using static SDL.SDL3;

namespace Skavel.Desktop;

/// <summary>Passes what happens to the window, the keyboard, the mouse and the controller on to a world.</summary>
internal sealed unsafe class WindowEvents(Window window, World world)
{
    private bool takingText;

    public bool CloseRequested { get; private set; }

    private InputFeed Feed => world.Input.Feed;

    /// <summary>Returns whether anything happened: a key, the pointer, a controller or the window itself.</summary>
    public bool Pump()
    {
        FollowFocus();
        // SDL is asked for the present mode, so it is only set when the two differ.
        if (world.Input.PointerLocked != SDL_GetWindowRelativeMouseMode(window.Handle))
            SDL_SetWindowRelativeMouseMode(window.Handle, world.Input.PointerLocked);
        bool any = false;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
            any = true;
        }
        // Comes after the events, so a controller opened or closed among them is already accounted
        // for.
        window.Controller.ReadAxes(world.Input.Gamepad);
        return any;
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // The cast holds only while the values of Key equal SDL's scancodes.
                HandleKey((Key)e.key.scancode, e.key.down, e.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Feed.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // The movement only has its y turned round; unlike the position, it is not scaled
                // to pixels.
                Feed.MovePointer(ToScreen(e.motion.x, e.motion.y), new(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.button == SDL_BUTTON_LEFT:
                Feed.MovePointer(ToScreen(e.button.x, e.button.y));
                // The pointer has been moved first, so the press or release lands where the button
                // changed.
                Feed.SetPointer(e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Feed.Scroll(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.ReportFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                world.ReportSuspension(e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
            default:
                // Whatever is not matched above ends here, other mouse buttons included; the
                // controller ignores what is not its own.
                window.Controller.Handle(e, world.Input);
                break;
        }
    }

    private void HandleKey(Key key, bool down, bool repeat)
    {
        // SDL sends no text for Backspace, so it is typed by hand, and before the check for
        // repeats so that holding it keeps deleting.
        if (key == Key.Backspace && down)
            Feed.Type("\b");
        // Without this, holding F11 would flip the window back and forth.
        if (repeat)
            return;
        if (key == Key.F11 && down)
            window.ToggleFullScreen();
        Feed.SetKey(key, down);
    }

    // Text input is on only while a field wants it: an input method would otherwise swallow the flight keys.
    private void FollowFocus()
    {
        bool wanted = world.IsTyping;
        if (wanted != takingText)
            _ = wanted ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        takingText = wanted;
    }

    private Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window.Handle);
        // With a density of 2 and a height of 1600 pixels, y = 100 becomes 1600 - 1 - 200 = 1399,
        // and the top edge becomes 1599.
        return new(x * density, window.PixelSize.Y - 1 - y * density);
    }
}
