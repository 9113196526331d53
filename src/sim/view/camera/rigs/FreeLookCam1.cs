namespace Skavel.Sim;

/// <summary>
/// A rig that trails its target, turning and tilting at set rates. The parent of the camera below it is its pivot.
/// </summary>
public sealed class FreeLookCam1 : TargetFollower
{
    /// <summary>Per second.</summary>
    public float moveSpeed = 1;

    /// <summary>Degrees a frame at full <see cref="smoothX"/>.</summary>
    public float turnSpeed = 1.5f;

    /// <summary>Degrees that it can look down, and up.</summary>
    public float tiltMax = 75, tiltMin = 45;

    /// <summary>Whether it captures the mouse while it runs.</summary>
    public bool lockCursor;

    /// <summary>Degrees.</summary>
    public float lookAngle, tiltAngle;

    /// <summary>The turn and the tilt that it is set to, from -1 to 1.</summary>
    public float smoothX, smoothY;

    private SceneObject pivot = null!;

    protected override void OnCreate()
    {
        pivot = Owner.AllBelow<Camera>().First().Owner.Parent!;
        Input.PointerLocked = lockCursor;
    }

    protected override void OnDisable() => Input.PointerLocked = false;

    protected override void OnFrame()
    {
        lookAngle += smoothX * turnSpeed;
        tiltAngle = Input.Virtual.Axis(Controls.Horizontal) > 0
            ? Maths.Lerp(0, -tiltMin, smoothY)
            : Maths.Lerp(0, tiltMax, -smoothY);
        (Owner.Euler, pivot.LocalEuler) = (new(0, lookAngle, 0), new(tiltAngle, 0, 0));
        if (lockCursor && Input.Pointer.Released)
            Input.PointerLocked = true;
    }

    protected override void Follow(SceneObject followed, float seconds) =>
        Owner.Position = Maths.Lerp(Owner.Position, followed.Position, moveSpeed * seconds);
}
