namespace Skavel.Sim;

/// <summary>
/// The root of a stereo rig. In the headset view it turns its child "VRCamera", which carries the eyes, with the head.
/// </summary>
public sealed partial class VRCamera : Component
{
    public const string HeadName = "VRCamera", ClearingCameraName = "VR_UI_dummyCamera", WarningName = "WarningPlane";

    private const float ClearingDepth = -100;

    public required HalvexResources Resources;

    /// <summary>The eyes.</summary>
    public Camera[] cameras = [];

    /// <summary>The scene's choice for the controller's fields of these names.</summary>
    public bool useAntiDrift = true, useCompassForAntiDrift;

    public bool initialized;

    private HalvexController controller = null!;
    private SceneObject vrCameraLocal = null!;
    private Camera? clearingCamera;
    private bool noGyroscope, _useLensCorrection = true;

    /// <summary>The object that the head turns.</summary>
    public SceneObject vrCameraHeading
    {
        get
        {
            Init();
            return vrCameraLocal;
        }
    }

    public bool useLensCorrection
    {
        get => _useLensCorrection;
        set
        {
            Log.Info($"UseCorrection: {_useLensCorrection = value}");
            foreach (NewLensCorrection lens in Owner.AllBelow<NewLensCorrection>())
                lens.useDistortion = value;
        }
    }

    /// <summary>In the scene's units.</summary>
    public float distanceBetweenEyes
    {
        get;
        set
        {
            field = MathF.Max(value, 0.0001f);
            foreach (Camera eye in Owner.AllBelow<Camera>().Where(camera => camera.Owner.LocalPosition.X != 0))
                eye.Owner.LocalPosition = new(MathF.CopySign(field / 2, eye.Owner.LocalPosition.X), 0, 0);
        }
    } = 0.7f;

    /// <summary>The camera that blanks the screen around the eyes, and from which the gaze points at canvases.</summary>
    public Camera? ClearingCamera => vrCameraHeading.Children.FirstOrDefault(child => child.Name == ClearingCameraName)?.Get<Camera>();

    public void Init()
    {
        if (initialized)
            return;
        cameras = [.. Owner.AllBelow<NewLensCorrection>().Select(lens => lens.Owner.Get<Camera>())];
        vrCameraLocal = Owner.Children.FirstOrDefault(child => child.Name == HeadName) ?? Owner;
        controller = HalvexController.Of(World);

        // Each rig that begins brings its own choices, whether or not another rig runs.
        (controller.useAntiDrift, controller.useCompassForAntiDrift) = (useAntiDrift, useCompassForAntiDrift);
        controller.Init();
        controller.vrCamera = this;
        StartSensors();
        PrepareCameras();
        controller.Joystick.LoadJoystickPrefs();
        if (controller.vrSetup is not { IsDestroyed: false })
            controller.vrSetup = Resources.VRSetup(Scene);
        useLensCorrection = _useLensCorrection;
        Log.Info("Bitdi");
        initialized = true;
    }

    protected override void OnFrame()
    {
        if (!initialized || !Settings.IsChosen(Keys.Headset))
            return;
        if (noGyroscope)
            FollowAccelerometer();
        else
            FollowGyroscope();
    }

    protected override void OnLateFrame()
    {
        bool on = Settings.IsChosen(Keys.Headset);
        if (on)
        {
            Init();
            controller.vrCamera = this;

            // Not just once: the compass goes off whenever the headset view is left.
            if (!Input.Compass.Enabled && (noGyroscope || controller.useCompassForAntiDrift))
                EnableCompass(true);
        }

        if (!initialized)
            return;
        controller.vrSetup?.Active = on;
        clearingCamera?.Enabled = on;

        // A camera on the head still aims the gaze, the ears and the water's mirror, once for both eyes.
        vrCameraLocal.Find<Camera>()?.Draws = cameras is not [{ IsRunning: true }, ..];
    }

    /// <summary>The controller outlives the scene, and must not hold on to a rig or a panel of one that has gone.</summary>
    protected override void OnDestroy()
    {
        if (!initialized)
            return;
        if (controller.vrCamera == this)
            controller.vrCamera = null;
        bool panelStillUsed = false;
        foreach (VRCamera other in World.Running<VRCamera>())
            panelStillUsed |= other != this && other.Scene == Scene;
        if (controller.vrSetup?.Scene == Scene && !panelStillUsed)
            controller.vrSetup = null;
    }

    private void StartSensors()
    {
        Device.KeepScreenAwake();
        noGyroscope = !Input.Gyroscope.IsPresent;
        if (noGyroscope)
            vrCameraLocal.Subtree().FirstOrDefault(child => child.Name == WarningName)?.Active = true;
        else
            CallLater(SensorCalibration, SettlingSeconds);
        nextBiasEstimate = Clock.Now + SettlingSeconds;
    }

    private void PrepareCameras()
    {
        Camera[] all = [.. Owner.AllBelow<Camera>()];
        foreach (Camera eye in all.Where(camera => camera.Viewport.Width <= 0.5f && camera.Owner.Find<ChangeCameraEye>() is null))
            eye.Owner.Add(new ChangeCameraEye());
        if (!all.Any(camera => camera is { Viewport.Width: > 0.5f, Backdrop: Backdrop.Color, Depth: ClearingDepth }))
        {
            clearingCamera = vrCameraLocal.Create(ClearingCameraName)
                .Add(new Camera { Backdrop = Backdrop.Color, Depth = ClearingDepth, Layers = default });
        }
    }
}
