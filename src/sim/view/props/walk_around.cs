namespace Skavel.Sim;

/// <summary>Walks a figure by the two main axes, with footsteps. It faces the way its first child is turned.</summary>
public sealed class walk_around : Component
{
    private const float MetresPerSecond = 2, CyclesPerStep = 0.5f;

    /// <summary>At least two. The one last heard is kept first.</summary>
    public required SoundClip[] footstepSounds;

    /// <summary>How much the stride lengthens for each metre a second.</summary>
    public float bobStrideSpeedLengthen = 0.3f;

    /// <summary>Metres to a cycle of two steps, at a crawl.</summary>
    public float headFrequency = 1.5f;

    /// <summary>The cycles walked, and the count at which the next step is heard.</summary>
    public float headCycle, nextStepTime = CyclesPerStep;

    public Vector3 prevPosition, prevVelocity;

    protected override void OnStart() => prevPosition = Owner.Position;

    protected override void OnPhysicsStep()
    {
        Vector3 wish = new(Input.Axis("Horizontal"), 0, -Input.Axis("Vertical"));
        Owner.Position += Owner.Rotation.Rotate(wish * (MetresPerSecond * Clock.Delta));
        Owner.Euler = new(0, Owner[0].LocalEuler.Y, 0);

        (prevVelocity, prevPosition) = ((Owner.Position - prevPosition) / Clock.Delta, Owner.Position);
        float speed = float.Hypot(prevVelocity.X, prevVelocity.Z);
        headCycle += speed / (speed * bobStrideSpeedLengthen + 1) * Clock.Delta / headFrequency;
        if (headCycle > nextStepTime)
            Tread();
    }

    private void Tread()
    {
        nextStepTime = headCycle + CyclesPerStep;
        int pick = World.Random.Whole(1, footstepSounds.Length);
        Owner.Get<SoundSource>().Play(footstepSounds[pick]);
        (footstepSounds[0], footstepSounds[pick]) = (footstepSounds[pick], footstepSounds[0]);
    }
}
