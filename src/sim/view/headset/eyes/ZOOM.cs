namespace Skavel.Sim;

/// <summary>Eases a camera's field of view in the headset view, from the main camera's, to what the cockpit asks for.</summary>
public sealed class ZOOM : Component
{
    public required raycastcentertime skript;
    public required Camera cam;

    /// <summary>Degrees of view when zoomed in, and when not.</summary>
    public int zoom_vr_mode = 60, distortion_vr_fov = 60;

    /// <summary>The flat view's field of view.</summary>
    public float zoom_origin;

    /// <summary>The headset's usual degrees of view. The zoom does not use it.</summary>
    public int normal_vr_fov = 80;

    /// <summary>Unused.</summary>
    public Image? buttonvr;

    /// <summary>The field of view is the headset's, and must be given back.</summary>
    private bool vr_trig;

    // Late, so that it has the last word over the eye's own first field of view.
    protected override void OnLateFrame()
    {
        bool on = Settings.IsChosen(Keys.Headset);
        if (on && World.MainCamera is { } main)
            cam.FieldOfView = Maths.Lerp(main.FieldOfView, skript.zoom ? zoom_vr_mode : distortion_vr_fov, 2 * Clock.Delta);
        else if (!on && vr_trig)
            cam.FieldOfView = zoom_origin;
        vr_trig = on;
    }
}
