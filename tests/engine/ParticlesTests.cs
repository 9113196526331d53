/*
 * Checks that puffs are spread along the emitter's path, not bunched once a frame.
 */
namespace Skavel.Engine.Tests;

public sealed class ParticlesTests
{
    [Fact]
    public void AMovingEmitterLeavesAnEvenTrailForItsDurationWhichThenDiesAway()
    {
        using Rig rig = new() { FrameSeconds = 0.125f };
        Particles smoke = rig.Scene.Create("Pipe").Add(new Particles(new("sprite")) { Rate = 16, Duration = 0.5f });
        smoke.Play();

        rig.Step();
        rig.RunUntil(() => !smoke.IsPlaying, within: 0.5f, eachFrame: () => smoke.Owner.Position += new Vector3(0, 0, 2));

        // 16 a second is 2 a frame; over a move of 2 units they lie 1 apart. Distinct folds those
        // that share a place.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], smoke.Living.Select(puff => puff.Position.Z).Distinct());
        rig.Run(1);
        Assert.Empty(smoke.Living);
    }
}
