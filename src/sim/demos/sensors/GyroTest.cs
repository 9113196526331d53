namespace Skavel.Sim;

/// <summary>Turns its object as the device has turned since the screen was last touched, and writes out the angles.</summary>
public sealed class GyroTest : GyroscopeUser
{
    private const float LabelWidth = 300;

    /// <summary>The identity means that the sensor has not delivered yet.</summary>
    private Quaternion origin = Quaternion.Identity;

    protected override void OnStart()
    {
        base.OnStart();
        origin = m_Gyro.Attitude;
    }

    protected override void OnFrame()
    {
        if (Input.Touches.Count > 0 || origin.IsIdentity)
            origin = m_Gyro.Attitude;
        Owner.LocalRotation = origin.Inverse() * m_Gyro.Attitude;
    }

    protected override void OnGui()
    {
        Show(origin, " <- origin");
        Show(m_Gyro.Attitude, " <- gyro");
        Show(m_Gyro.Attitude.Inverse(), " <- inv gyro");
        Show(Owner.LocalRotation, " <- localRotation");
    }

    private void Show(Quaternion rotation, string name) => World.Gui.Reading(World.Gui.Next(LabelWidth), "", rotation.ToEuler(), name);
}
