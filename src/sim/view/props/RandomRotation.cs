namespace Skavel.Sim;

/// <summary>Spins and drifts an object at random, by a fixed amount each frame.</summary>
public sealed class RandomRotation : Component
{
    /// <summary>Factors on the spin and on the drift.</summary>
    public float rotSpeed = 1, driftSpeed = 1;

    public float randomSpinSpeed;
    public Vector3 randomDir;

    protected override void OnStart() =>
        (randomSpinSpeed, randomDir) = (World.Random.Between(-10, 10), World.Random.InsideSphere().Normalized());

    protected override void OnFrame()
    {
        Owner.Turn(0, 0, randomSpinSpeed * rotSpeed / 20);
        Owner.Position += randomDir * (driftSpeed / 150);
    }
}
