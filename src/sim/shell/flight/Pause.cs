namespace Skavel.Sim;

/// <summary>The pause button and its overlay. The flight is paused while the time scale is 0.</summary>
public sealed class Pause : Component
{
    /// <summary>The place of the help button in <see cref="ButtonsPaused"/>.</summary>
    private const int HelpButton = 4;

    public required Image pause;

    /// <summary>What is shown while paused, and what while flying.</summary>
    public required SceneObject[] ButtonsPaused, ButtonsOther;

    public void Toggle()
    {
        Device.Play(Haptic.LightImpact);
        Clock.Scale = Clock.Scale == 0 ? 1 : 0;
    }

    // The overlay follows the time scale, whoever has set it.
    protected override void OnLateFrame()
    {
        if (ButtonsPaused[0].Active == (Clock.Scale == 0))
            return;
        foreach (SceneObject shown in ButtonsPaused)
            shown.Active = Clock.Scale == 0;
        ButtonsPaused[HelpButton].Active &= Settings.GetText(Keys.HelpAddress) != "";
        foreach (SceneObject shown in ButtonsOther)
            shown.Active = Clock.Scale != 0;
    }

    protected override void OnFrame()
    {
        if (pause.Enabled && pause.Tapped || Input.Button(Controls.Pause).Pressed)
            Toggle();
        if (ButtonsPaused[HelpButton].Get<Widget>().Tapped)
            Device.OpenLink(Settings.GetText(Keys.HelpAddress));
    }
}
