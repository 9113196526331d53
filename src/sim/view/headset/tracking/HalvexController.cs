namespace Skavel.Sim;

/// <summary>What the headset view keeps from scene to scene: one to a world.</summary>
public sealed class HalvexController : Component
{
    public VRSensor? vrs;

    /// <summary>The head-tracking camera that ran last.</summary>
    public VRCamera? vrCamera;

    /// <summary>The present scene's set-up button and panel.</summary>
    public SceneObject? vrSetup;

    /// <summary>Millimetres between the viewer's lenses; 0 gives each eye half of the screen.</summary>
    public float distanceBetweenLens;

    /// <summary>Whether the gyroscope's drift is learnt, and whether the compass pulls the yaw.</summary>
    public bool useAntiDrift, useCompassForAntiDrift;

    public float dpi;
    public bool initialized;

    public HalvexInput Joystick => field ??= new(World);

    public static HalvexController Of(World world) => world.Lasting<HalvexController>();

    public void Init()
    {
        if (initialized)
            return;
        CalculateDPI();
        vrs ??= World.Lasting<VRSensor>();
        distanceBetweenLens = Settings.GetFloat(Keys.LensDistance, 60);
        initialized = true;
    }

    public void CalculateDPI() => dpi = DisplayMetricsAndroid.DisplayMetricsAndroidInit(World).XDPI;

    /// <summary>Takes effect at once, and is stored for the next start.</summary>
    public void ChooseLensDistance(float millimetres) => Settings.SetFloat(Keys.LensDistance, distanceBetweenLens = millimetres);
}
