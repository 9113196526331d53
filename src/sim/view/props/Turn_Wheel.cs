namespace Skavel.Sim;

/// <summary>Steers a wheel with an aircraft's rudder.</summary>
public sealed class Turn_Wheel : Component
{
    private const float Rate = 10;

    public required AeroplaneController plane;

    /// <summary>The angles at rest, in degrees.</summary>
    public float x, y, z;

    /// <summary>Which of the angles steer.</summary>
    public bool X, Y, Z;

    /// <summary>Degrees of steering at full rudder.</summary>
    public float angle;

    protected override void OnFrame()
    {
        float steering = plane.YawInput * angle;
        if (X)
            Owner.TurnToward(x - steering, y, z, Rate);
        if (Y)
            Owner.TurnToward(x, y - steering, z, Rate);
        if (Z)
            Owner.TurnToward(x, y, z - steering, Rate);
    }
}
