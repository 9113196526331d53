namespace Skavel.Sim;

/// <summary>A toggle for each kind of viewer, of which the present one is on when the panel opens.</summary>
public sealed class DisplayModePanelScript : Component
{
    /// <summary>The full screen first, then the headset's own viewer.</summary>
    public required ToggleDisplayMode[] displayModes;

    public void ToogleVRDevice_FullScreen(bool on) => Choose(0);

    public void ToogleVRDevice_Halvex(bool on) => Choose(1);

    public void ShowPresentMode()
    {
        foreach (ToggleDisplayMode mode in displayModes)
            mode.toggle.IsOn = (int)mode.distanceBetweenLens == (int)HalvexController.Of(World).distanceBetweenLens;
    }

    protected override void OnEnable() => ShowPresentMode();

    private void Choose(int mode)
    {
        if (mode < displayModes.Length && displayModes[mode].toggle.IsOn)
            HalvexController.Of(World).ChooseLensDistance(displayModes[mode].distanceBetweenLens);
    }

    /// <summary>The distance is in millimetres.</summary>
    public readonly record struct ToggleDisplayMode(string name, Toggle toggle, float distanceBetweenLens);
}
