namespace Skavel.Sim;

// From the sensors to the head's pose. Angles are degrees.
public sealed partial class VRCamera
{
    /// <summary>How long a sensor is given before its reading is taken as straight ahead.</summary>
    private const float SettlingSeconds = 0.1f;

    private const float BiasPeriod = 0.2f;

    /// <summary>The yaw, with the drift taken out.</summary>
    public float rotationY;

    /// <summary>The estimated drift, in degrees a second.</summary>
    public float gyroBias;

    /// <summary>A ring of yaw rates, sampled while the head is still.</summary>
    private readonly float[] gyroBiasArray = new float[128];

    private int numInGyroBiasArray;
    private Quaternion rotation = Quaternion.Identity;

    /// <summary>The compass heading at a yaw of 0.</summary>
    private float initCompassHeading;

    /// <summary>The sensor's yaw, and its change, in the frame before.</summary>
    private float oldRotationY, oldDeltaRotation;

    /// <summary>The smoothed change of the yaw rate from frame to frame, and the smoothed rate of a still head.</summary>
    private float gyroYaccel, meanDeltaGyroY;

    /// <summary>The real time until which the head counts as moving.</summary>
    private double gyroBiasPause;

    private double nextBiasEstimate;
    private Routine? pendingCompassHeading;

    private float CompassYaw => Input.Compass.MagneticHeading - initCompassHeading;

    /// <summary>The rotation of a matrix that turns column vectors.</summary>
    public static Quaternion QuaternionFromMatrix(Matrix4x4 m) => Quaternion.CreateFromRotationMatrix(Matrix4x4.Transpose(m));

    public static void TransformFromMatrix(Matrix4x4 m, SceneObject t) => t.LocalRotation = QuaternionFromMatrix(m);

    public void EnableCompass(bool on)
    {
        Input.Compass.Enabled = on;
        pendingCompassHeading?.Stop();
        pendingCompassHeading = on ? CallLater(InitCompassHeading, SettlingSeconds) : null;
    }

    public void InitCompassHeading() => initCompassHeading = Input.Compass.MagneticHeading - rotationY;

    /// <summary>Makes the way that the head faces straight ahead.</summary>
    public void SensorCalibration() => Owner.LocalEuler = new(0, -vrCameraLocal.LocalEuler.Y, 0);

    public void AddToGyroBiasArray(float f)
    {
        gyroBiasArray[numInGyroBiasArray] = f;
        numInGyroBiasArray = (numInGyroBiasArray + 1) % gyroBiasArray.Length;
    }

    public void RecalculateGyroBias()
    {
        if (controller.useAntiDrift)
            gyroBias = gyroBiasArray.Average();
    }

    private static float Signed(float angle) => Maths.AngleBetween(0, angle);

    private void FollowAccelerometer()
    {
        Vector3 a = Input.Acceleration;
        float pitch = MathF.Atan2(a.Y >= 0 ? -a.Z : a.Z, MathF.Sqrt(a.Y * a.Y + 0.01f * a.X * a.X));
        float roll = MathF.Atan2(-a.X, MathF.Sqrt(a.Z * a.Z + a.Y * a.Y));
        Quaternion target = Rotations.Euler(-pitch * Maths.DegreesPerRadian, CompassYaw, roll * Maths.DegreesPerRadian);
        vrCameraLocal.LocalRotation = rotation = Rotations.Slerp(rotation, target, 4 * Clock.Delta);
    }

    private void FollowGyroscope()
    {
        if (controller.vrs is not { } sensor || sensor._ao.getHeadMatrix() is not { Length: >= 16 } m)
            return;

        // The sensor's z runs the other way.
        TransformFromMatrix(
            new(m[0], m[1], -m[2], m[3], m[4], m[5], -m[6], m[7], -m[8], -m[9], m[10], m[11], m[12], m[13], m[14], m[15]),
            vrCameraLocal);
        Vector3 sensed = vrCameraLocal.LocalEuler;
        float turn = Signed(sensed.Y - oldRotationY), dt = Clock.Delta;
        if (dt > 0)
            LearnDrift(turn, dt);
        (oldDeltaRotation, oldRotationY) = (turn, sensed.Y);

        rotationY = Signed(rotationY + turn - gyroBias * dt);
        if (controller.useCompassForAntiDrift)
            rotationY -= Signed(rotationY - CompassYaw) * dt * (Clock.RealNow > gyroBiasPause - 0.7 ? 1.5f : 0.2f);
        vrCameraLocal.LocalEuler = sensed with { Y = rotationY };
    }

    private void LearnDrift(float turn, float dt)
    {
        gyroYaccel = Maths.Lerp(gyroYaccel, (turn - oldDeltaRotation) / dt, dt);
        if (MathF.Abs(gyroYaccel) > 0.2f)
            gyroBiasPause = Clock.RealNow + 1;
        if (Clock.RealNow > gyroBiasPause)
            AddToGyroBiasArray(meanDeltaGyroY = Maths.Lerp(meanDeltaGyroY, turn / dt, 10 * dt));

        // Not a routine, which would end the first time that the camera cycler put this rig away.
        if (Clock.Now < nextBiasEstimate)
            return;
        nextBiasEstimate = Clock.Now + BiasPeriod;
        RecalculateGyroBias();
    }
}
