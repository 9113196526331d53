using Skavel.Sim;

namespace Skavel.Content;

/// <summary>A head with two eyes.</summary>
/// <param name="Tracker">On the rig's root.</param>
/// <param name="Head">The main camera: it draws the flat view, and aims the gaze in both.</param>
/// <param name="Eyes">The parent of the left and the right eye's cameras; inactive at first.</param>
internal sealed record StereoRig(VRCamera Tracker, Camera Head, SceneObject Eyes)
{
    /// <summary>Metres.</summary>
    public const float EyeDistance = 0.064f;

    public static StereoRig Build(SceneObject root, LayerMask seen)
    {
        // A mouse does not drift, and a slow turn of it would be learnt as drift.
        VRCamera tracker = root.Add(new VRCamera { Resources = new(SetupPanel.Build, JoystickWizard.Build), useAntiDrift = false });
        SceneObject head = root.Create(VRCamera.HeadName), eyes = head.Create("Eyes");
        (head.Tag, eyes.Active) = (Camera.MainTag, false);
        foreach ((int side, string name) in ((string[])["Left eye", "Right eye"]).Index())
        {
            SceneObject eye = eyes.Create(name, new((side - 0.5f) * EyeDistance, 0, 0));
            eye.Add(new Camera { Layers = seen.Without(Layers.TransparentFX), Viewport = new(side / 2f, 0, 0.5f, 1) });
            eye.Add(new ChangeCameraEye());
            eye.Add(new NewLensCorrection());
        }

        SceneObject warning = eyes.Create(VRCamera.WarningName, new(0, -0.3f, 1));
        Reticles.Write(warning, "No gyroscope: following the compass", 0.035f);
        warning.Active = false;
        return new(tracker, head.Add(new Camera { Layers = seen }), eyes);
    }
}
