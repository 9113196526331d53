/*
 * Fits one animated cockpit part at a time to a CockpitBench, sets the inputs it reads, and checks
 * the pose, light or colour that results. The flight model on the bench is disabled, so the tests
 * write its fields themselves. Each test has its own bench, because xUnit makes a new instance of
 * the class for each.
 */
namespace Skavel.Sim.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly CockpitBench bench = new();

    private Rig Rig => bench.Rig;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void RudderStaysOnTheFinInABank()
    {
        aleron animator = bench.Fit<aleron>();
        (bench.Aircraft.LocalEuler, bench.Flight.YawInput) = (new(10, 0, 45), 0.5f);
        Rig.Run(4);
        // The angle is read relative to the rudder's parent, so the aircraft's pitch of 10 and
        // bank of 45 must not show in it.
        Assert.Equal(0, Vector3.Distance(new(0, 0, animator.angle / 2), animator.rudder.LocalEuler), 0.01f);
    }

    [Fact]
    public void AGamepadsLeverSetsTheMixture()
    {
        bench.Fit<throttlecessna>();
        OneHotKeyGroup.ControlMode.Choose(Rig.Settings, Keys.Gamepad);
        foreach ((float lever, bool rich) in new[] { (-0.98f, true), (-1, false) })
        {
            // A lever at -0.98, just off its stop, counts as rich; only the second value, -1, cuts
            // the mixture.
            Rig.World.Input.SetAxis(Controls.Mixture, lever);
            Rig.Step();
            Assert.Equal((rich, true), (bench.State.mixture, bench.State.sounshutdown));
        }
    }

    [Fact]
    public void SpoilersRiseAtTouchdownAndFallAtWalkingPace()
    {
        Spoiler spoiler = bench.Fit<Spoiler>();
        (spoiler.touch_sensor.landing, bench.Flight.ForwardSpeed) = (true, 60);
        Rig.Run(4);
        // An angle of 310 degrees is the same turn as -50.
        Assert.Equal(310, spoiler.spoilerl.LocalEuler.Z, 0.5f);

        bench.Flight.ForwardSpeed = 3;
        Rig.Step();
        Assert.Equal((0, false, false), (spoiler.angle, spoiler.touch_sensor.landing, spoiler.smokewheel.Active));
    }

    [Fact]
    public void LightsFlashTheirPatternEachTimeTheyAreSwitchedOn()
    {
        Rig.FrameSeconds = 0.02f;
        blinkingairbus lights = bench.Fit<blinkingairbus>();
        for (int time = 0; time < 2; time++)
        {
            // Each gap runs from the end of one flash to the start of the next, so the lamps must
            // be awaited in this order.
            float[] gaps = [.. new[] { lights.q1, lights.q1, lights.q4, lights.q4, lights.q1 }.Select(SecondsToFlash)];
            // The tolerance is half a frame of 0.02 s, so each flash must come on its exact frame.
            Assert.Equal([0.7f, 0.1f, 0.1f, 0.12f, 0.7f], gaps, (a, b) => MathF.Abs(a - b) < 0.01f);
            bench.Aircraft.Active = false;
            bench.Aircraft.Active = true;
        }

        float SecondsToFlash(SceneObject lamp)
        {
            float seconds = Rig.RunUntil(() => lamp.Get<Glow>().Enabled, within: 1);
            Rig.RunUntil(() => !lamp.Get<Glow>().Enabled, within: 1);
            return seconds;
        }
    }

    [Fact]
    public void NightHalvesTheColoursOnce()
    {
        Rig.Settings.SetInt(Keys.Night, 1);
        Aircraft_Night_Mode look = bench.Fit<Aircraft_Night_Mode>();
        Rig.Step(5);
        // Halving at each of the five steps would leave 1/32 of the grey that the bench gave the
        // first material.
        Assert.Equal((Color.Grey.Shade(0.5f), false), (look.material[0].Color, look.shadow.Active));
    }
}
