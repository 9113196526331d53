namespace Skavel.Sim;

/// <summary>
/// Tunes an aircraft and starts its sounds, then keeps its cameras seated and steps them through their viewpoints.
/// </summary>
public abstract class AircraftSetup(AircraftTuningTable tuning, CameraPlacement placement) : Component
{
    /// <summary>A longer press of the camera control is not for this component.</summary>
    private const int ShortPressFrames = 4;

    private static readonly Vector3 FirstButtonWithGamepad = new(-0.069f, 0.1f, 0);

    // The scene fills these in after it has chosen the kind of set-up.

    /// <summary>The aircraft's root.</summary>
    public SceneObject plane = null!;

    /// <summary>The engine's sound.</summary>
    public SoundClip? arcrftsound;

    /// <summary>The rigs of the outside, the orbiting and the cockpit camera.</summary>
    public SceneObject locked_camera = null!, freerot_camera = null!, kokpit_camera = null!;

    /// <summary>The outside and the cockpit viewpoints.</summary>
    public Vector3[] locked_pos = [], kokpit_pos = [];

    public Quaternion[] locked_rot = [];

    /// <summary>The headset view's button panel, and its menu in the cockpit.</summary>
    public SceneObject VR_Buttons = null!, VRMenu = null!;

    /// <summary>The headset's field of view, which decides where the head sits. The widest one that is set wins.</summary>
    public bool FOV50, FOV55, FOV60, FOV65, FOV70, FOV75, FOV90;

    /// <summary>The on-screen camera button.</summary>
    public Image kamera = null!;

    /// <summary>The present cockpit and outside viewpoint.</summary>
    public int kokpit_say, locked_say;

    /// <summary>The cockpit's free look, whose double tap leans the head in.</summary>
    public touchCam finger_touch = null!;

    /// <summary>Frames that the camera control has been held.</summary>
    private int saygac;

    public CameraPlacement Placement => placement;

    private SceneObject OrbitHolder => freerot_camera[0][0][0];

    private Vector3? HeadsetSeat =>
        FOV90 ? placement.WideSeat
        : FOV75 ? new(-3.46f, 6.24f, 2.52f)
        : FOV70 ? new(-3.46f, 6.24f, 2.39f)
        : FOV65 ? new(-3.46f, 6.235f, 2.38f)
        : FOV60 ? new(-3.46f, 6.235f, 2.37f)
        : FOV55 ? new(-3.46f, 6.235f, 2.4f)
        : FOV50 ? new(-3.46f, 6.235f, 2.37f)
        : null;

    protected override void OnStart()
    {
        locked_camera.LocalPosition = locked_pos[locked_say];
        OrbitHolder.LocalPosition = placement.OrbitOffset;
        if (placement.LowestOrbitAngle is { } lowest)
            freerot_camera[0][0].Get<touchCam>().ymin = lowest;
        kokpit_camera.LocalPosition = placement.Seat ?? kokpit_pos[kokpit_say];

        tuning.WriteTo(plane.Get<AeroplaneController>());
        plane.Get<AeroplaneAudio>().Play(arcrftsound);
        if (Settings.IsChosen(Keys.Rainy))
            kokpit_camera.Get<SoundSource>().Enabled = true;

        (VRMenu.LocalPosition, VRMenu.LocalScale, VRMenu.LocalEuler) =
            (placement.MenuPosition, new(placement.MenuScale), placement.MenuEuler);
    }

    protected override void OnFrame()
    {
        bool headset = Settings.IsChosen(Keys.Headset);
        if (headset)
            SeatForHeadset();
        else
            EaseToViewpoint();

        VR_Buttons.Active = headset && (kokpit_camera.Active || !placement.ButtonsOnlyInCockpit);
        VR_Buttons[0].LocalPosition = Settings.IsChosen(Keys.Gamepad) ? FirstButtonWithGamepad : placement.FirstButton;

        if (EndsShortPress() || Input.Button(Controls.NextViewpoint).Pressed)
            StepViewpoints();
    }

    private void SeatForHeadset()
    {
        finger_touch.double_touch = false;
        kokpit_camera.LocalPosition = HeadsetSeat ?? kokpit_camera.LocalPosition;
        if (FOV90)
            (locked_camera.LocalPosition, OrbitHolder.LocalPosition) = (placement.WideOutside, new(0, 0.8f, -8));
    }

    private void EaseToViewpoint()
    {
        Vector3 seat = kokpit_pos[kokpit_say];
        kokpit_camera.SlideToward(
            seat.X, seat.Y, finger_touch.double_touch ? placement.ZoomedDepth : seat.Z, placement.EasingRate);
    }

    private bool EndsShortPress()
    {
        CameraControl control = new(kamera);
        if (control.Held)
            saygac++;
        bool ends = control.Released && saygac <= ShortPressFrames;
        if (control.Ended)
            saygac = 0;
        return ends;
    }

    private void StepViewpoints()
    {
        if (locked_camera.Active)
        {
            locked_say = (locked_say + 1) % locked_pos.Length;
            (locked_camera.LocalPosition, locked_camera.LocalRotation) = (locked_pos[locked_say], locked_rot[locked_say]);
        }

        if (kokpit_camera.Active)
        {
            kokpit_say = (kokpit_say + 1) % kokpit_pos.Length;
            kokpit_camera.LocalPosition = kokpit_pos[kokpit_say];
        }
    }
}
