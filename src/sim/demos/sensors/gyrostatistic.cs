/*
 * Switches on the gyroscope, through its base class, and the compass, then prints their readings
 * and the accelerometer's as a column of text. OnFrame copies the attitude and the heading into
 * public fields; OnGui takes only the heading from there and reads the rest straight from the
 * sensors. OnDestroy switches gyroscope and compass off again.
 */
namespace Skavel.Sim;

/// <summary>Writes the readings of all the motion sensors down the screen.</summary>
public sealed class gyrostatistic : GyroscopeUser
{
    /// <summary>The attitude's first three components, times 180.</summary>
    public float x, y, z;

    /// <summary>The magnetic heading in whole degrees.</summary>
    public float u;

    /// <summary>Unused.</summary>
    public float r;

    protected override void OnStart()
    {
        base.OnStart();
        Input.Compass.Enabled = true;
    }

    protected override void OnFrame()
    {
        // A heading of 359.7 becomes 360, not 0.
        u = MathF.Round(Input.Compass.MagneticHeading);
        (x, y, z) = (m_Gyro.Attitude.X * 180, m_Gyro.Attitude.Y * 180, m_Gyro.Attitude.Z * 180);
    }

    protected override void OnGui()
    {
        Gui gui = World.Gui;
        // The line height is taken off the gap, so rows of that height start 50 apart.
        GuiStack lines = new(new(500, 50, 200, 400), gap: 50 - Gui.LineHeight);
        gui.Reading(lines.Row(), "rotationrateunibased ", m_Gyro.UnbiasedRotationRate);
        gui.Reading(lines.Row(), "compas ", u);
        gui.Reading(lines.Row(), "compas ", Input.Compass.RawVector);
        gui.Reading(lines.Row(), "accelero ", Input.Acceleration);
        gui.Reading(lines.Row(), "Gyro gravity ", m_Gyro.Gravity);
        gui.Reading(lines.Row(), "Gyro rotation rate ", m_Gyro.RotationRate);
        gui.Reading(lines.Row(), "Gyro attitude", m_Gyro.Attitude.ToEuler());
        gui.Label(lines.Row(), m_Gyro.Enabled ? "Gyro enabled : True" : "Gyro enabled : False");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Input.Compass.Enabled = false;
    }
}
