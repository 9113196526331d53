namespace Skavel.Sim;

/// <summary>Switches a flight between the flat view and the headset view.</summary>
public sealed class VR : Component
{
    private const int Leaving = 0, Entering = 1, Settled = 2;

    /// <summary>Leaving, entering or settled.</summary>
    public int VRCLICK;

    /// <summary>The flat view is on, and the headset key can be tapped.</summary>
    public bool click;

    /// <summary>The gesture is complete; or, for testing, is not needed.</summary>
    public bool vrcanstart, VRTest_Mode;

    /// <summary>The gesture's countdown in seconds.</summary>
    public float say = 3;

    /// <summary>The tilts that have been seen.</summary>
    public bool headright, headleft;

    /// <summary>The information screen, the on-screen controls, and what only the headset view needs.</summary>
    public required SceneObject vrinfoscreen, PanelControl, RAYCAST;

    /// <summary>The information screen's way back, and the key that leads to it.</summary>
    public required Image back_but, vr;

    public Camera? map_camera;

    /// <summary>The flat view's cameras.</summary>
    public required Camera[] FlatCameras;

    /// <summary>The gaze menus; the roots of the stereo rigs, each with its head first; and the pairs of eyes.</summary>
    public required SceneObject[] VRMenu, Pivots, EyeRigs;

    /// <summary>The material whose colour tells the view, and that of the gaze's pause key.</summary>
    public required Material vrcol, pauzecol;

    /// <summary>The gaze's engine key, set back to its resting colour at the start, if the cockpit has one.</summary>
    public Material? engine;

    /// <summary>The on-screen menu key, where the layout has one apart from the pause overlay.</summary>
    public Image? menyu;

    /// <summary>Hidden whenever the flat view comes back.</summary>
    public SceneObject? giro;

    /// <summary>The on-screen stick, and the pause and camera keys.</summary>
    public required Image coystik, pauza, kamera;

    public required SceneObject throttle, rudder;

    /// <summary>The indicator's colour in the headset view; in the flat view it is <see cref="KeyColors.Off"/>.</summary>
    public static Color On => Color.Bytes(0, 255, 0, 128);

    protected override void OnCreate() => vr.Owner.Active = !Settings.IsChosen(Keys.Boeing737);

    protected override void OnStart()
    {
        if (Settings.IsChosen(Keys.Headset))
            VRCLICK = Entering;
        pauzecol.Color = vrcol.Color = KeyColors.Off;
        engine?.Color = KeyColors.Off;
    }

    protected override void OnFrame()
    {
        ReadKeys();
        if (VRCLICK == Entering)
        {
            PanelControl.Active = false;
            ConfirmByGesture();
            if (vrcanstart || VRTest_Mode)
                Enter();
        }
        else if (VRCLICK == Leaving || vrcol.Color == KeyColors.Off && !click)
        {
            RestoreFlatView();
        }
    }

    private void ReadKeys()
    {
        // The key is hidden in the headset view, but its shortcut leaves it, as a click on the gaze's "vr" does.
        if (!click && VRCLICK == Settled && vrcol.Color == On && Input.Button(Controls.Headset).Pressed)
        {
            Settings.SetInt(Keys.Headset, 0);
            vrcol.Color = KeyColors.Off;
        }
        else if (click && vr.Tapped)
        {
            (VRCLICK, Clock.Scale) = (Entering, 1);
            Device.Play(Haptic.LightImpact);
        }
        else if (back_but.Enabled && back_but.Tapped)
        {
            (VRCLICK, vrinfoscreen.Active, back_but.Enabled) = (Leaving, false, false);
            Device.Play(Haptic.Failure);
        }
    }

    /// <summary>A tilt to each side, in either order, and back past level before the left one has lasted three seconds.</summary>
    private void ConfirmByGesture()
    {
        if (Settings.GetInt(Keys.Headset) != 0)
        {
            vrcanstart = true;
            return;
        }

        vrinfoscreen.Active = back_but.Enabled = true;
        map_camera?.Enabled = false;
        float tilt = Input.Acceleration.X;
        if (tilt > 0.6f)
            (say, headright) = (CountDown(4), true);
        if (tilt < -0.6f)
            (say, headleft) = (say > 1 ? CountDown(say) : say, true);
        if (headright && headleft && tilt > 0 && say > 0)
            (back_but.Enabled, headright, headleft, say, vrcanstart) = (false, false, false, 4, true);

        float CountDown(float from) => from - Clock.Delta < 1 ? 0 : from - Clock.Delta;
    }

    private void Enter()
    {
        (vrinfoscreen.Active, Clock.Scale) = (false, 1);
        Settings.SetInt(Keys.Headset, 1);
        if (Settings.IsChosen(Keys.Tilt))
            OneHotKeyGroup.ControlMode.Choose(Settings, Keys.OnScreenControls);
        (vrcol.Color, coystik.Enabled, vr.Color) = (On, false, Color.Bytes(0, 128, 0, 60));

        // The stick's disc goes with its knob, or it would stay over an eye once the on-screen controls had shown it.
        coystik.Owner.Parent?.FindAbove<Image>()?.Enabled = false;
        Show(headset: true);
    }

    private void RestoreFlatView()
    {
        (vrcanstart, PanelControl.Active, vr.Color) = (false, true, KeyColors.Off);
        foreach (Camera camera in FlatCameras)
            camera.Viewport = Rect.Unit;
        foreach (SceneObject pivot in Pivots)
            pivot.LocalRotation = pivot[0].LocalRotation = Quaternion.Identity;
        Show(headset: false);
        giro?.Active = false;
    }

    private void Show(bool headset)
    {
        RAYCAST.Active = Input.Gyroscope.Enabled = headset;
        foreach (SceneObject part in VRMenu.Concat(EyeRigs))
            part.Active = headset;
        throttle.Active = rudder.Active = pauza.Enabled = kamera.Enabled = vr.Enabled = click = !headset;
        map_camera?.Enabled = !headset;
        menyu?.Enabled = !headset;
        VRCLICK = Settled;
    }
}
