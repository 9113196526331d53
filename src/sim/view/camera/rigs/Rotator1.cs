namespace Skavel.Sim;

/// <summary>Turns its object steadily about its own upright axis.</summary>
public sealed class Rotator1 : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 5;

    protected override void OnFrame() => Owner.Turn(0, rotateSpeed * Clock.Delta, 0);
}
