namespace Skavel.Sim;

/// <summary>Drives a vehicle along its own -x axis, and removes it at the end of its road.</summary>
public sealed class Traffic_Move : Component
{
    public const float MetresPerSecond = 30;
    public const float LifeSeconds = 120;

    protected override void OnStart() => Owner.DestroyAfter(LifeSeconds);

    protected override void OnFrame() =>
        Owner.LocalPosition += Owner.LocalRotation.Rotate(-Vector3.UnitX) * (MetresPerSecond * Clock.Delta);
}
