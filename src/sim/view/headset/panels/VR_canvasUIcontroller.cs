/*
 * Adds a VRInputModule beside the scene's StandaloneInputModule, aimed along the rig's
 * ClearingCamera. It does nothing if a gaze module is already there, so repeated calls add no
 * second one.
 */
namespace Skavel.Sim;

/// <summary>On a stereo rig: hands the scene's event system, if it has one, to the gaze.</summary>
public sealed class VR_canvasUIcontroller : Component
{
    /// <summary>Seconds.</summary>
    public float lookToPressTime = 2;

    public Texture? defaultProgressBarTex, defaultPointerTex;

    public void UpdatesSceneCanvases()
    {
        if (World.Find<StandaloneInputModule>() is not { } pointer || pointer.Owner.Find<VRInputModule>() is not null
            || Owner.Get<VRCamera>().ClearingCamera is not { } UI_dummyCamera)
            return;
        // Switched off first, since the gaze module disables itself in Process while this one is
        // enabled.
        pointer.Enabled = false;
        VRInputModule gaze = pointer.Owner.Add(new VRInputModule { EventCamera = UI_dummyCamera, timeToLookPress = lookToPressTime });
        gaze.SetProgressBarTexture(defaultProgressBarTex);
        gaze.SetVRpointerTexture(defaultPointerTex);
    }

    protected override void OnStart() => CallLater(UpdatesSceneCanvases, 0);
}
