namespace Skavel.Sim;

/// <summary>Turns its object by the push of the hand that holds the device: a radian a second for each g.</summary>
public sealed class giro : GyroscopeUser
{
    /// <summary>Unused.</summary>
    public float a, b, c;

    protected override void OnFrame() =>
        Owner.Euler += m_Gyro.UserAcceleration * new Vector3(-1, -1, 1) * Clock.Delta * Maths.DegreesPerRadian;
}
