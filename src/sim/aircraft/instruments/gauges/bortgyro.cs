namespace Skavel.Sim;

/// <summary>
/// A mechanical attitude indicator. Its object turns with the bank; its first child, the card, slides with the pitch.
/// </summary>
public sealed class bortgyro : Component
{
    /// <summary>Degrees of pitch for which the card slides by one unit.</summary>
    public const float DegreesPerUnit = 100;

    public required AeroplaneController plane;

    protected override void OnFrame()
    {
        Owner.TurnToward(180, -plane.angle_roll, 0, 1);
        Owner[0].SlideToward(0, Owner[0].LocalPosition.Y, Math.Clamp(plane.angle_pitch / -DegreesPerUnit, -0.3f, 0.3f), 1);
    }
}
