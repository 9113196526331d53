namespace Skavel.Sim;

/// <summary>Turns its object as the device is turned, with a heading that can be brought back to the one it started with.</summary>
public abstract class CalibratedGyro : GyroscopeUser
{
    /// <summary>Degrees of yaw: the object's at the start, the device's now, and what is taken off the device's.</summary>
    public float initialYAngle, appliedGyroYAngle, calibrationYAngle;

    public void CalibrateYAngle() => calibrationYAngle = appliedGyroYAngle - initialYAngle;

    /// <summary>The turn about the world's axes that takes the sensor's frame to the engine's.</summary>
    protected abstract Quaternion SensorToWorld { get; }

    protected override void OnStart()
    {
        base.OnStart();
        Clock.FrameRateCap = 60;
        initialYAngle = Owner.Euler.Y;
    }

    protected override void OnFrame()
    {
        Quaternion device = SensorToWorld * m_Gyro.Attitude * Rotations.Euler(0, 0, 180);
        appliedGyroYAngle = device.ToEuler().Y;
        Owner.Rotation = Rotations.Euler(0, -calibrationYAngle, 0) * device;
    }
}
