namespace Skavel.Sim;

/// <summary>A component that has the gyroscope on from its start to its end.</summary>
public abstract class GyroscopeUser : Component
{
    protected Gyroscope m_Gyro => Input.Gyroscope;

    protected override void OnStart() => m_Gyro.Enabled = true;

    protected override void OnDestroy() => m_Gyro.Enabled = false;
}
