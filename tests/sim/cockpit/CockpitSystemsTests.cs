/*
 * Drives the systems of three aircraft on a CockpitBench and checks engine starts, sounds, gear,
 * doors and windows. Tests raise requests and switches on the shared state, run the rig, and read
 * back the flight model, the sound sources and the parts. Engine power is set by hand, because the
 * disabled flight model does not work it out. The tests depend on each bench clip lasting one
 * second, which decides how long they wait for a sound to end.
 */
namespace Skavel.Sim.Tests;

public sealed class CockpitSystemsTests : IDisposable
{
    private readonly CockpitBench bench = new();

    private Rig Rig => bench.Rig;
    private raycastcentertime State => bench.State;
    private bool Running => bench.Flight.StarterEnginePower == AeroplaneController.EngineRunning;

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(typeof(b737instructor), 0)]
    [InlineData(typeof(cessnainstructor), 1)]
    [InlineData(typeof(DA42_instructor), 2)]
    public void EngineStartsRunsDownAndStartsAgain(Type aircraft, float secondsToStart)
    {
        CockpitSystems systems = (CockpitSystems)bench.Fit(aircraft);
        bench.SetMixture(true);
        // The second round shows that a finished shutdown leaves nothing behind that blocks or
        // delays a new start.
        for (int start = 0; start < 2; start++)
        {
            bench.TurnKey(true);
            Assert.Equal(secondsToStart, Rig.RunUntil(() => Running, within: 3), 0.15f);

            // While power stays at 20 the engine is still running down, so the combustion clip
            // remains even three seconds after the key is off.
            bench.Flight.EnginePower = 20;
            bench.TurnKey(false);
            Rig.Run(3);
            Assert.Equal((false, "combust"), (Running, systems.sound.Clip!.Name));

            bench.Flight.EnginePower = 1.7f;
            // The shutdown clip lasts 1 s, so after 1.2 s it has ended but is still the source's
            // clip.
            Rig.Run(1.2f);
            Assert.Equal((false, "shutdown"), (systems.sound.IsPlaying, systems.sound.Clip.Name));
        }
    }

    [Theory]
    [InlineData(typeof(b737instructor), false, true)]
    [InlineData(typeof(cessnainstructor), false, false)]
    [InlineData(typeof(DA42_instructor), true, true)]
    public void KeyTurnedBeforeTheMixture(Type aircraft, bool runsLean, bool runsOnceRich)
    {
        bench.Fit(aircraft);
        bench.TurnKey(true);
        // Three seconds is longer than the slowest start, 2 s for the DA42, so an engine not
        // running by now is not merely late.
        Rig.Run(3);
        Assert.Equal(runsLean, Running);

        bench.SetMixture(true);
        Rig.Run(3);
        Assert.Equal(runsOnceRich, Running);
    }

    [Theory]
    [InlineData(typeof(b737instructor), true)]
    [InlineData(typeof(cessnainstructor), false)]
    public void RunningDownEndsThoughTheMixtureIsPutBackEarly(Type aircraft, bool relights)
    {
        CockpitSystems systems = (CockpitSystems)bench.Fit(aircraft);
        bench.SetMixture(true);
        bench.TurnKey(true);
        Rig.Run(3);
        bench.Flight.EnginePower = 20;
        bench.SetMixture(false);
        // The mixture is lean for this one frame only, yet that is enough to begin the running
        // down.
        Rig.Step();
        bench.SetMixture(true);
        Rig.Run(3);
        Assert.True(!Running && systems.sound.IsPlaying);

        // Low power ends the running down. The key is still on and the mixture rich, so the 737
        // lights again, while the Cessna stays off.
        bench.Flight.EnginePower = 1;
        Rig.Run(3);
        Assert.Equal((relights, false), (Running, systems.sound.IsPlaying));
    }

    [Fact]
    public void StallHornSoundsOncePerLatchAndLeavesTheEngineClipAlone()
    {
        cessnainstructor systems = bench.Fit<cessnainstructor>();
        bench.TurnKey(true);
        (float, bool)[] attitudes = [(29, false), (40, true), (10, false), (35, false), (-20, false), (31, true)];
        // The horn sounds at 40 and then stays silent at 35, because 10 has not released the
        // latch. At -20 it is released, so 31 sounds again. 29 is still too low.
        foreach ((float noseUp, bool sounds) in attitudes)
        {
            bench.Aircraft.LocalEuler = new(-noseUp, 0, 0);
            Rig.Step();
            Assert.Equal(sounds, systems.Horn.IsPlaying);
            // This outlasts the one-second horn, so a horn heard at the next attitude must have
            // been started there.
            Rig.Run(1.1f);
        }
        Assert.Equal("starter", systems.sound.Clip!.Name);
    }

    [Fact]
    public void RequestsWaitForTheirCondition()
    {
        b737instructor systems = bench.Fit<b737instructor>();
        State.soungear = State.sounap = State.autopilot_ap = true;
        Rig.Step();
        // Both requests are raised, but the height is not yet set and the autopilot is still on,
        // so neither sounds.
        Assert.Null(systems.sound_other.Clip);

        bench.Flight.Altitude_AGL = 3;
        Rig.Step();
        Assert.Equal("gear", systems.sound_other.Clip!.Name);

        // The disconnect request has waited through the gear sound and is met only when the
        // autopilot goes off. Both requests are then cleared.
        State.autopilot_ap = false;
        Rig.Step();
        Assert.Equal(("disconnect", false, false), (systems.sound_other.Clip.Name, State.soungear, State.sounap));
    }

    [Fact]
    public void GearDoorsAndLightsFollowTheLegsAtAnyAttitude()
    {
        b737instructor jet = bench.Fit<b737instructor>();
        DA42_instructor twin = bench.Fit<DA42_instructor>();
        (bench.Aircraft.LocalEuler, bench.Flight.Altitude_AGL) = (new(-10, 70, 30), 100);
        // The aircraft is turned on all three axes, so door angles measured against the world
        // instead of the aircraft would fail the checks below. The long run lets the legs settle
        // down and locked.
        Rig.Run(40);
        Assert.Equal((Color.Grey, Color.Green, true, false), Shown());

        // One state drives both aircraft. Three seconds later the jet shows red for transit while
        // the twin's light is still on, and ten more put out the lights and shut the doors.
        State.gear = State.soungear = true;
        Rig.Run(3);
        Assert.Equal((Color.Red, Color.Grey, true, false), Shown());
        Rig.Run(10);
        Assert.Equal((Color.Grey, Color.Grey, false, true), Shown());

        (Color Transit, Color Locked, bool TwinLocked, bool DoorsShut) Shown() => (
            jet.gear_light_up[0].Get<Text3D>().Color,
            jet.gear_light_dn[0].Get<Text3D>().Color,
            twin.gear_light_front.Active,
            b737instructor.Gear.LeftDoor.Swing(jet.gear_door_L) > 65
                && DA42_instructor.Gear.LeftDoor.Swing(twin.gear_door_L) > 85);
    }

    [Theory]
    [InlineData(typeof(b737instructor))]
    [InlineData(typeof(cessnainstructor))]
    [InlineData(typeof(DA42_instructor))]
    public void DoorAndWindowOpenAndShutWithoutFloodingTheLog(Type aircraft)
    {
        CockpitSystems systems = (CockpitSystems)bench.Fit(aircraft);
        // Anything that moves of its own accord after fitting comes to rest before the shut poses
        // are taken.
        Rig.Run(8);
        Matrix4x4[] shut = Poses();

        State.doorlock = State.windowlock = true;
        Rig.Run(8);
        Assert.All(Poses().Zip(shut, Difference), moved => Assert.True(moved > 0.2f));

        State.doorlock = State.windowlock = false;
        Rig.Run(8);
        Assert.All(Poses().Zip(shut, Difference), moved => Assert.True(moved < 0.01f));
        // Three runs of eight seconds may log two lines at most, so a message repeated at each
        // frame would fail here.
        Assert.InRange(Rig.Lines.Count, 0, 2);

        Matrix4x4[] Poses() => [systems.door.LocalToWorld, systems.window.LocalToWorld];

        // The point (1, 1, 1) lies off the part's origin, so a turn about that origin shows as
        // well as a slide.
        static float Difference(Matrix4x4 a, Matrix4x4 b) =>
            Vector3.Distance(Vector3.Transform(Vector3.One, a), Vector3.Transform(Vector3.One, b));
    }
}
