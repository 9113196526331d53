/*
 * Keeps at most one joystick open and turns its buttons and axes into the engine's gamepad input.
 * Button and plug events come in through Handle, while the axes are polled through ReadAxes, whose
 * first call also starts SDL's gamepad support. Both pointers stand for the same device; when only
 * the joystick is open, raw button and axis numbers are used as they come.
 */
using SDL;
using static SDL.SDL3;

namespace Skavel.Desktop;

/// <summary>The first attached gamepad or joystick. It may be plugged in and pulled out at any time.</summary>
internal sealed unsafe class Controller
{
    private SDL_Joystick* joystick;

    /// <summary>The same device, if its layout is a known gamepad's.</summary>
    private SDL_Gamepad* gamepad;

    private bool started;

    public void Handle(in SDL_Event e, Input input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_JOYSTICK_ADDED when joystick is null:
                OpenFirst(input.Gamepad);
                break;
            // Only the open device's removal counts; if another is still attached, it takes over
            // at once.
            case SDL_EventType.SDL_EVENT_JOYSTICK_REMOVED when joystick is not null && e.jdevice.which == SDL_GetJoystickID(joystick):
                Close(input);
                OpenFirst(input.Gamepad);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                input.Feed.SetPadButton((PadButton)e.gbutton.button, e.gbutton.down);
                break;
            // A known gamepad sends raw joystick events too, so these count only without one;
            // otherwise a press would arrive twice, perhaps as two different buttons.
            case SDL_EventType.SDL_EVENT_JOYSTICK_BUTTON_DOWN or SDL_EventType.SDL_EVENT_JOYSTICK_BUTTON_UP when gamepad is null:
                input.Feed.SetPadButton((PadButton)e.jbutton.button, e.jbutton.down);
                break;
        }
    }

    public void ReadAxes(Gamepad state)
    {
        // SDL announces devices that are already attached as added events once this has run, so
        // Handle opens the first of them in a later round of events.
        if (!started)
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        started = true;
        if (joystick is null)
            return;

        // A raw joystick may have more axes than the state has room for, hence the limit.
        int count = gamepad is null ? Math.Min(SDL_GetNumJoystickAxes(joystick), Gamepad.AxisCount) : (int)PadAxis.RightTrigger + 1;
        for (int axis = 0; axis < count; axis++)
        {
            short raw = gamepad is null ? SDL_GetJoystickAxis(joystick, axis) : SDL_GetGamepadAxis(gamepad, (SDL_GamepadAxis)axis);
            // A short goes down to -32768, which divided by 32767 falls just below -1.
            float value = MathF.Max(-1, raw / (float)short.MaxValue);
            // SDL counts a stick pulled down as positive; here up is positive.
            state.Axes[axis] = (PadAxis)axis is PadAxis.LeftY or PadAxis.RightY ? -value : value;
        }
    }

    /// <summary>Strengths run from 0 to 1.</summary>
    public void Rumble(float low, float high, TimeSpan duration)
    {
        const ushort Full = ushort.MaxValue;
        if (joystick is not null)
            SDL_RumbleJoystick(joystick, (ushort)(low * Full), (ushort)(high * Full), (uint)duration.TotalMilliseconds);
    }

    private void OpenFirst(Gamepad state)
    {
        using SDLArray<SDL_JoystickID>? attached = SDL_GetJoysticks();
        if (attached is not { Count: > 0 })
            return;
        joystick = SDL_OpenJoystick(attached[0]);
        if (joystick is null)
            return;
        gamepad = SDL_IsGamepad(attached[0]) ? SDL_OpenGamepad(attached[0]) : null;
        state.Name = SDL_GetJoystickName(joystick) ?? "Joystick";
        state.HasStandardLayout = gamepad is not null;
    }

    /// <summary>
    /// Clears the input as well as the device: no button-up event follows from a device that is
    /// gone, so a held button would stay down.
    /// </summary>
    private void Close(Input input)
    {
        if (gamepad is not null)
            SDL_CloseGamepad(gamepad);
        SDL_CloseJoystick(joystick);
        gamepad = null;
        joystick = null;
        input.Gamepad.Name = null;
        Array.Clear(input.Gamepad.Axes);
        foreach (PadButton button in Enum.GetValues<PadButton>())
            input.Feed.SetPadButton(button, false);
    }
}
