/*
 * Answers the engine's device calls with SDL queries and with rumbles of the window's controller,
 * which do nothing while none is open.
 */
using static SDL.SDL3;

namespace Skavel.Desktop;

/// <summary>The desktop as a device: the gamepad's rumble stands in for haptics and vibration.</summary>
internal sealed unsafe class DesktopDevice(Window window) : Device
{
    /// <summary>
    /// At a display scale of 1.5 the base value grows by half.
    /// </summary>
    public override float DotsPerInch => base.DotsPerInch * SDL_GetWindowDisplayScale(window.Handle);

    /// <summary>A computer that runs from the mains counts as fully charged.</summary>
    public override float BatteryLevel
    {
        get
        {
            int percent;
            SDL_GetPowerInfo(null, &percent);
            // SDL gives -1 when there is no battery or its level is unknown, which reads as full;
            // 42 becomes 0.42.
            return percent < 0 ? 1 : percent / 100f;
        }
    }

    public override void ToggleFullScreen() => window.ToggleFullScreen();

    public override void Play(Haptic pattern)
    {
        (float low, float high, int milliseconds) = pattern switch
        {
            Haptic.Success => (0.2f, 0.6f, 120),
            Haptic.Warning => (0.4f, 0.4f, 120),
            Haptic.Failure => (0.8f, 0.2f, 250),
            _ => (0, 0.3f, 30),
        };
        window.Controller.Rumble(low, high, TimeSpan.FromMilliseconds(milliseconds));
    }

    public override void Vibrate(TimeSpan duration)
    {
        // A duration of zero gives strength 0, which stops a rumble that is still running.
        float strength = duration > TimeSpan.Zero ? 0.5f : 0;
        window.Controller.Rumble(strength, strength, duration);
    }

    public override void KeepScreenAwake() => SDL_DisableScreenSaver();

    protected override bool Open(Uri link) => SDL_OpenURL(link.AbsoluteUri);
}
