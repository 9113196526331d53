namespace Skavel.Sim;

/// <summary>A camera that turns with the device, and draws its own button for calibrating.</summary>
public sealed class GyroCamera : CalibratedGyro
{
    protected override Quaternion SensorToWorld => Rotations.Euler(270, 180, 180);

    protected override void OnGui()
    {
        if (World.Gui.Button(World.Gui.Next(300, 100), "Calibrate"))
            CalibrateYAngle();
    }
}
