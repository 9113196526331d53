/*
 * Draws the set-up button from OnGui while the headset's camera runs, and turns the panel's toggle
 * events into settings on the world's HalvexController. A click goes through ShowPanel, which
 * opens or closes the panel and switches input between touch and gaze in the same step. Viewer
 * toggles end in ChooseViewer, which stores a lens distance, while the parameter toggles write the
 * drift settings that VRCamera reads.
 */
namespace Skavel.Sim;

/// <summary>The headset's set-up: the kind of viewer, and how drift is fought.</summary>
public sealed class VRSetupGUI : SetupButton
{
    /// <summary>The panel, and its two pages.</summary>
    public required SceneObject setupGO, VRDevicePanel, ParametersPanel;

    public required Toggle enableAntidrift, enableCompass;

    /// <summary>Millimetres, for each kind of viewer.</summary>
    public float[] lensDistance = [0, 55, 56, 60];

    private HalvexController Headset => HalvexController.Of(World);

    public void ToggleVRDevice(bool on) => (VRDevicePanel.Active, ParametersPanel.Active) = (on, false);

    /// <summary>
    /// Copies the controller's flags into the toggles, so the page opens on the settings in force.
    /// </summary>
    public void ToggleParameters(bool on)
    {
        (VRDevicePanel.Active, ParametersPanel.Active) = (false, true);
        (enableAntidrift.IsOn, enableCompass.IsOn) = (Headset.useAntiDrift, Headset.useCompassForAntiDrift);
    }

    public void ToogleVRDevice_FullScreen(bool on) => ChooseViewer(0, on);

    public void ToogleVRDevice_Halvex(bool on) => ChooseViewer(1, on);

    public void ToogleVRDevice_CardBoard(bool on) => ChooseViewer(2, on);

    public void ToogleVRDevice_GearVR(bool on) => ChooseViewer(3, on);

    public void ToggleParameters_Antidrift(bool on) => Headset.useAntiDrift = enableAntidrift.IsOn;

    /// <summary>
    /// The flag is set inside the argument of a null-conditional call, so with no camera it keeps
    /// its old value.
    /// </summary>
    public void ToggleParameters_Compass(bool on) =>
        Headset.vrCamera?.EnableCompass(Headset.useCompassForAntiDrift = enableCompass.IsOn);

    public void ShowPanel(bool shown) => UseTouch(setupGO.Active = shown);

    protected override void OnGui()
    {
        if (!HeadsetRuns)
            return;
        if (!setupGO.Active)
            DrawDivider(0.06f);
        if (DrawButton(0.05f))
            ShowPanel(!setupGO.Active);
    }

    /// <summary>
    /// Only the toggle going on counts, so the one going off can't overwrite its choice. Kind 1
    /// stores 55 mm.
    /// </summary>
    private void ChooseViewer(int kind, bool on)
    {
        if (on)
            Headset.ChooseLensDistance(lensDistance[kind]);
    }
}
