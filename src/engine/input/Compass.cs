namespace Skavel.Engine;

/// <summary>Where the device faces. The readings stand still while it is not enabled.</summary>
public sealed class Compass
{
    public bool Enabled { get; set; }

    /// <summary>Degrees from 0 to 360, clockwise from the north.</summary>
    public float MagneticHeading { get; set; }

    /// <inheritdoc cref="MagneticHeading"/>
    public float TrueHeading { get; set; }

    /// <summary>The magnetic field in microtesla, in the axes of the <see cref="Gyroscope"/>.</summary>
    public Vector3 RawVector { get; set; }
}
