namespace Skavel.Engine;

/// <summary>
/// A body's last two simulated poses. During physics steps its object has the simulated pose; for the rest of the frame it has
/// one between the two, so that the picture, and every camera that follows the body, moves evenly at any frame rate.
/// </summary>
internal sealed class PoseHistory
{
    private LocalPose previous, current;
    private LocalPose? shown;
    private bool hasStepped;

    public void RestoreSimulated(SceneObject body)
    {
        if (shown is not { } last)
            return;

        // A component may have moved the object during the frame. Both poses go along, so the motion stays unbroken.
        LocalPose now = LocalPose.Of(body);
        if (now != last)
            (previous, current) = (previous.MovedLike(last, now), current.MovedLike(last, now));
        (body.LocalPosition, body.LocalRotation) = current;
    }

    public void BeforeStep(SceneObject body) => (previous, hasStepped) = (LocalPose.Of(body), true);

    public void ShowInterpolated(SceneObject body, float fraction)
    {
        if (!hasStepped)
            return;
        current = LocalPose.Of(body);
        body.LocalPosition = Maths.Lerp(previous.Position, current.Position, fraction);
        body.LocalRotation = Rotations.Lerp(previous.Rotation, current.Rotation, fraction);
        shown = LocalPose.Of(body);
    }

    public void Forget() => (shown, hasStepped) = (null, false);

    private readonly record struct LocalPose(Vector3 Position, Quaternion Rotation)
    {
        public static LocalPose Of(SceneObject body) => new(body.LocalPosition, body.LocalRotation);

        public LocalPose MovedLike(LocalPose from, LocalPose to) =>
            new(Position - from.Position + to.Position, to.Rotation * from.Rotation.Inverse() * Rotation);
    }
}
