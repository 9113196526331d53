namespace Skavel.Sim;

/// <summary>
/// A symbol on the moving map, which stays upright and keeps its size at every zoom. It holds the map's camera over the
/// aircraft with the heading up; the aircraft's own symbol also works the zoom.
/// </summary>
public sealed class Map_Target_Size : Component
{
    /// <summary>Metres from the middle of the map to its edge, after a reset.</summary>
    public const float UsualRange = 11_000;

    /// <summary>A symbol's own units from the middle of the map to its edge.</summary>
    public const float AircraftUnits = 60, WaypointUnits = 80;

    /// <summary>The camera's local y.</summary>
    public const float CameraHeight = 40;

    private const float ZoomStep = 1000, SymbolHeight = 2000;

    public required Camera Target_camera;
    public required SceneObject Aircraft;

    /// <summary>The camera's orthographic size at the start of this frame, in metres.</summary>
    public float FOV;

    /// <summary>Metres a second for each pixel of a drag, and metres of range for each pixel of a pinch.</summary>
    public float speed = 0.1f, orthoZoomSpeed;

    /// <summary>The keys that zoom out, zoom in and reset.</summary>
    public required Image minus, plus, calibrate;

    /// <summary>Shows the camera's picture. Disabling it hides the keys too.</summary>
    public required Image map_window;

    /// <summary>The symbol stays where it is, and takes no input.</summary>
    public bool waypoint;

    protected override void OnFrame()
    {
        FOV = Target_camera.OrthographicSize;
        (speed, orthoZoomSpeed) = (FOV / 3, FOV / 90);
        Owner.LocalScale = new(FOV / (waypoint ? WaypointUnits : AircraftUnits));
        map_window.Owner.Active = minus.Owner.Active = plus.Owner.Active = calibrate.Owner.Active = map_window.Enabled;
        if (waypoint)
            return;
        ReadKeys();
        ReadTouches();
    }

    protected override void OnLateFrame()
    {
        (Vector3 position, float yaw) = (Aircraft.LocalPosition, Aircraft.Euler.Y);
        if (!waypoint)
            Owner.LocalPosition = position with { Y = SymbolHeight };
        Owner.LocalEuler = new(0, yaw, 0);
        (Target_camera.Owner.LocalPosition, Target_camera.Owner.LocalEuler) = (position with { Y = CameraHeight }, new(90, yaw, 0));
    }

    private void ReadKeys()
    {
        if (plus.Tapped && FOV >= 1500)
            Zoom(FOV - ZoomStep);
        if (minus.Tapped && FOV <= 52_000)
            Zoom(FOV + ZoomStep);
        if (calibrate.Tapped)
            Zoom(UsualRange);
    }

    private void Zoom(float range)
    {
        Target_camera.OrthographicSize = range;
        Device.Play(Haptic.LightImpact);
    }

    private void ReadTouches()
    {
        if (Input.Touches is not [{ Phase: TouchPhase.Moved } first, ..] || !map_window.HasPointer)
            return;
        SceneObject eye = Target_camera.Owner;
        eye.Position += eye.Rotation.Rotate(new(-first.Movement * speed * Clock.Delta, 0));

        if (Input.Touches is not [_, Touch second] || !map_window.Owner.ActiveInScene || !Target_camera.Orthographic)
            return;
        float range = Target_camera.OrthographicSize + Touch.Closing(first, second) * orthoZoomSpeed;
        Target_camera.OrthographicSize = Math.Clamp(range, 500, 52_500);
    }
}
