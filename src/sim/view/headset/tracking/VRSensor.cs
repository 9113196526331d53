namespace Skavel.Sim;

/// <summary>Owns the device's head sensor, for all scenes.</summary>
public sealed class VRSensor : Component
{
    /// <summary>The sensor.</summary>
    public HeadSensor _ao = null!;

    protected override void OnCreate()
    {
        Device.KeepScreenAwake();
        _ao = new(Input.Gyroscope);
        _ao.ActivateSensor();
    }
}
