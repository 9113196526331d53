namespace Skavel.Sim;

/// <summary>Turns its object against the device, angle by angle, from where both were at the start.</summary>
public sealed class Giros1 : GyroscopeUser
{
    /// <summary>Degrees: the object's, and the device's.</summary>
    private Vector3 startEulerAngles, startGyroAttitudeToEuler;

    public void ResetGyro() => startGyroAttitudeToEuler = m_Gyro.Attitude.ToEuler();

    protected override void OnStart()
    {
        base.OnStart();
        startEulerAngles = Owner.Euler;
        ResetGyro();
    }

    protected override void OnFrame() => Owner.Euler = startEulerAngles - (m_Gyro.Attitude.ToEuler() - startGyroAttitudeToEuler);
}
