namespace Skavel.Engine;

/// <summary>The head's orientation in a headset, from the gyroscope of the device that it holds.</summary>
public sealed class HeadSensor(Gyroscope gyroscope)
{
    private readonly float[] matrix = new float[16];

    public bool ActivateSensor() => gyroscope.Enabled = gyroscope.IsPresent;

    /// <summary>
    /// The rotation of column vectors, row by row, in right-handed axes in which the head looks along -z. It is empty while the
    /// gyroscope is off, and is overwritten by the next call.
    /// </summary>
    public ReadOnlySpan<float> getHeadMatrix()
    {
        if (!gyroscope.Enabled)
            return [];
        Quaternion head = gyroscope.Facing;
        Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(new(-head.X, -head.Y, head.Z, head.W));
        for (int i = 0; i < matrix.Length; i++)
            matrix[i] = turn[i % 4, i / 4];
        return matrix;
    }
}
