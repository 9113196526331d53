/*
 * Checks how routines, repeated calls and physics steps follow the world's clock. Each test hangs
 * a probe on a scene object, lets the rig run frames of a set length, and compares what the probe
 * or its routines reported. The clock's scale and limits belong to the rig's own world, so each
 * test sets them afresh.
 */
namespace Skavel.Engine.Tests;

public sealed class TimeTests
{
    [Fact]
    public void At_time_scale_0_only_waits_for_frames_and_real_time_end()
    {
        using Rig rig = new();
        List<string> done = [];
        Probe probe = rig.Scene.Create("probe").Add(new Probe());
        probe.StartRoutine(After(Wait.Seconds(0.5f), () => done.Add("game")));
        probe.StartRoutine(After(Wait.RealSeconds(0.5f), () => done.Add("real")));
        probe.StartRoutine(After(Wait.NextFrame, () => done.Add("frame")));

        rig.World.Clock.Scale = 0;
        rig.Run(2);
        Assert.Equal(["frame", "real"], done);

        rig.World.Clock.Scale = 1;
        Assert.Equal(0.5f, rig.RunUntil(() => done.Contains("game"), within: 1), 0.001f);
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_even_a_brief_deactivation()
    {
        using Rig rig = new();
        int pings = 0;
        Probe probe = rig.Scene.Create("probe").Add(new Probe(callback => pings += callback == "ping" ? 1 : 0));
        probe.Owner.Send("Ping");
        probe.Owner.Send("NobodyHasThis");
        // Calls fall due at 2 s and 7 s, so with the ping sent directly the count is 3 after 7 s.
        probe.CallLater("Ping", delay: 2, period: 5);

        probe.Enabled = false;
        rig.Run(7);
        Assert.Equal(3, pings);

        probe.Owner.Active = false;
        probe.Owner.Active = true;
        // A surviving repeat would be due again at 12 s, well inside these ten seconds.
        rig.Run(10);
        Assert.Equal(3, pings);
    }

    [Theory]
    [InlineData(1 / 30f, 1, 30, 50)]
    [InlineData(1 / 30f, 0.5f, 30, 25)]
    [InlineData(1 / 144f, 1, 144, 50)]
    [InlineData(5, 1, 1, 20)]
    public void Physics_steps_follow_game_time_up_to_the_maximum_step(float frameSeconds, float scale, int frames, int expectedSteps)
    {
        using Rig rig = new() { FrameSeconds = frameSeconds };
        (rig.World.Clock.FixedStep, rig.World.Clock.MaxStep, rig.World.Clock.Scale) = (0.02f, 0.4f, scale);
        int steps = 0;
        rig.Scene.Create("probe").Add(new Probe(callback => steps += callback == "physics" ? 1 : 0));

        rig.Step(frames);

        Assert.Equal(expectedSteps, steps);
    }

    private static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
