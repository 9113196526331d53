namespace Skavel.Engine;

/// <summary>
/// The device's turning, as a phone reports it: in right-handed axes with x to the right of the screen, y up it and z out of
/// it. The readings stand still while it is not enabled.
/// </summary>
public sealed class Gyroscope
{
    private static readonly Quaternion LyingFlat = Rotations.Euler(90, 180, 0), HalfTurn = Rotations.Euler(0, 0, 180);

    public bool IsPresent { get; set; }
    public bool Enabled { get; set; }

    /// <summary>The identity is the device lying on its back with its top to the north.</summary>
    public Quaternion Attitude { get; set; } = Quaternion.Identity;

    /// <summary>The attitude in the engine's axes: the rotation of a camera that looks out of the back of the device.</summary>
    public Quaternion Facing
    {
        get => LyingFlat * Attitude * HalfTurn;
        set => Attitude = LyingFlat.Inverse() * value * HalfTurn.Inverse();
    }

    /// <summary>Radians a second about each axis, as measured and with the sensor's drift taken out.</summary>
    public Vector3 RotationRate { get; set; }

    /// <inheritdoc cref="RotationRate"/>
    public Vector3 UnbiasedRotationRate { get; set; }

    /// <summary>In g.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>The push of the hand that holds it, in g.</summary>
    public Vector3 UserAcceleration { get; set; }

    /// <summary>Asks a stand-in for the sensor to start again from level. The stand-in clears it.</summary>
    public bool Recentres { get; set; }
}
