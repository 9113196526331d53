/*
 * Swings the object around a pivot, starting from the pose it had at the start. OnStart stores
 * that pose, OnFrame turns it by the averaged tilt from MeanTilt, and OnDisable puts it back.
 * Since the turn is worked out from the stored pose and not from the current one, the turns of
 * successive frames do not add up.
 */
namespace Skavel.Sim;

/// <summary>Swings its object about a target by the device's tilt, averaged over a few frames.</summary>
public sealed class GravityCamera : Component
{
    public required SceneObject target;
    public Vector3 centerOffset;

    /// <summary>Degrees to either side.</summary>
    public float horizontalRange = 60, verticalRange = 30;

    /// <summary>How many readings are averaged.</summary>
    public int filterWindowSize = 5;

    private readonly Queue<Vector3> filter = [];
    private Vector3 initialPosition;
    /// <summary>
    /// Null until OnStart has run, which tells OnDisable that there is no pose to restore.
    /// </summary>
    private Quaternion? initialRotation;

    public static T Clamp<T>(T value, T min, T max) where T : IComparable<T> =>
        value.CompareTo(min) < 0 ? min : value.CompareTo(max) > 0 ? max : value;

    protected override void OnStart() => (initialPosition, initialRotation) = (Owner.Position, Owner.Rotation);

    protected override void OnFrame()
    {
        Vector3 tilt = MeanTilt(), pivot = target.Position + centerOffset;
        float yaw = Clamp(-horizontalRange * tilt.X, -horizontalRange, horizontalRange);
        // The middle is at a Y of -0.5: with a range of 30, -1 gives -30, -0.5 gives 0 and 0 gives
        // 30.
        float pitch = Clamp(verticalRange * (tilt.Y + 0.5f) * 2, -verticalRange, verticalRange);
        Quaternion swing = Rotations.Euler(pitch, 0, 0) * Rotations.Euler(0, yaw, 0);
        (Owner.Position, Owner.Rotation) = (pivot + swing.Rotate(initialPosition - pivot), swing * initialRotation!.Value);
    }

    protected override void OnDisable()
    {
        if (initialRotation is { } rotation)
            (Owner.Position, Owner.Rotation) = (initialPosition, rotation);
    }

    private Vector3 MeanTilt()
    {
        filter.Enqueue(Input.Acceleration);
        if (filter.Count > filterWindowSize)
            filter.Dequeue();
        Vector3 mean = default;
        foreach (Vector3 reading in filter)
            mean += reading / filter.Count;
        return mean;
    }
}
