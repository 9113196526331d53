namespace Skavel.Sim;

/// <summary>Turns smoothly toward its target, as far as its range around its first rotation allows.</summary>
public class LookAtFollower : TargetFollower
{
    /// <summary>Degrees from stop to stop, about x and y.</summary>
    public Vector2 rotationRange;

    /// <summary>The smoothing time in seconds.</summary>
    public float followSpeed = 1;

    protected DampedAngles followAngles;

    private Quaternion originalRotation;

    protected override void OnStart() => originalRotation = Owner.LocalRotation;

    protected override void Follow(SceneObject followed, float seconds)
    {
        Owner.LocalRotation = originalRotation;
        Vector3 to = Owner.ToLocalPoint(followed.Position);
        Vector2 angles = new(MathF.Atan2(to.Y, float.Hypot(to.X, to.Z)), MathF.Atan2(to.X, to.Z));
        followAngles.Approach(
            Vector2.Clamp(angles * Maths.DegreesPerRadian, -rotationRange / 2, rotationRange / 2), followSpeed, seconds);
        Owner.LocalRotation *= followAngles.Rotation;
    }
}
