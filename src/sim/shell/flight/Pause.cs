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

    /// <summary>The headset view shows the pause on its gaze key: a flat overlay would lie across both eyes.</summary>
    private bool InHeadset => Settings.IsChosen(Keys.Headset);

    // The overlay follows the time scale, whoever has set it.
    protected override void OnLateFrame()
    {
        bool shown = Clock.Scale == 0 && !InHeadset;
        if (ButtonsPaused[0].Active == shown)
            return;
        foreach (SceneObject part in ButtonsPaused)
            part.Active = shown;
        ButtonsPaused[HelpButton].Active &= Settings.GetText(Keys.HelpAddress) != "";
        foreach (SceneObject part in ButtonsOther)
            part.Active = !shown;
    }

    protected override void OnFrame()
    {
        // In the headset view Esc frees the pointer instead.
        bool keyed = Input.Button(Controls.Pause).Pressed && !(InHeadset && Input[Key.Escape].Pressed);
        if (pause.Enabled && pause.Tapped || keyed)
            Toggle();
        if (ButtonsPaused[HelpButton].Get<Widget>().Tapped)
            Device.OpenLink(Settings.GetText(Keys.HelpAddress));
    }
}
