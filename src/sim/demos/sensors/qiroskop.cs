namespace Skavel.Sim;

/// <summary>Points its object where the back of the device points. A control of the scene calibrates it.</summary>
public sealed class qiroskop : CalibratedGyro
{
    protected override Quaternion SensorToWorld => Rotations.Euler(90, 180, 0);
}
