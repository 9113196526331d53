/*
 * Loads each of three real aircraft on flat ground and works it as a pilot would, by keys and by
 * gaze. Each test starts with Board, which chooses the aircraft, loads the scene and sets the
 * state and systems fields; they are null until then. Press and Dwell operate the controls and let
 * time pass, and the tests then read the state, the lights, the propellers or the position of
 * parts.
 */
using Skavel.Content;
using Skavel.Desktop;

namespace Skavel.Sim.Tests;

/// <summary>The real aircraft, with their models and colliders, on flat ground.</summary>
public sealed class CockpitTests : IDisposable
{
    private readonly Rig rig = new(new() { ["Flat"] = scene => FlightScene.Build(scene, TestFlight.FlatGround) });
    private raycastcentertime state = null!;
    private CockpitSystems systems = null!;

    public static TheoryData<string> Aircraft => [Keys.Cessna172, Keys.DiamondDA42, Keys.Boeing737];

    /// <summary>Where there are propellers, their blur must show it.</summary>
    private bool EngineRuns =>
        state.s.StarterEnginePower > 0 && state.Aircraft.AllBelow<cesnaprop>().All(propeller => propeller.propholo.Active);

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(Aircraft))]
    public void KeysTakeItFromColdAndDarkToRunningDownAndUpAgain(string aircraft)
    {
        Board(aircraft);
        Assert.False(systems.screen.Active);
        Press(Key.N, Key.J, Key.M, Key.K);
        Assert.True(systems.screen.Active && EngineRuns);

        Press(Key.K);
        Assert.False(EngineRuns);
        Press(Key.K);
        Assert.True(EngineRuns);
    }

    [Theory]
    [MemberData(nameof(Aircraft))]
    public void ThePilotCanWorkEveryControlByGaze(string aircraft)
    {
        Board(aircraft);
        // The aircraft need not start with the same yoke setting, so the test notes it here and
        // later checks only that it changed.
        bool diesel = aircraft == Keys.DiamondDA42, yokesWereOn = state.sturvalactive;
        // The DA42 starts without a mixture control, so it gets no MIXTURE dwell; for the others
        // that comes before KEY.
        Dwell(diesel ? ["POWER", "APU", "KEY"] : ["POWER", "APU", "MIXTURE", "KEY", "BCN_SWITCH"]);
        Dwell("LAND_SWITCH", "TAXI_SWITCH", "NAV_SWITCH", "STROBE_SWITCH");
        SceneObject[] lit = [systems.screen, systems.land_light, systems.taxi_light, systems.nav_light, systems.strobe_light];
        Assert.All([.. lit, systems.sturvalL], part => Assert.True(part.Active));
        Assert.True(EngineRuns && (diesel || rig.Scene.Find("Beacon")!.Active));

        // KEY stops the diesel, whose key is now off. The others are stopped by MIXTURE and keep
        // their key on.
        Dwell(diesel ? "KEY" : "MIXTURE", "FLAPS", "brakepark", "THR", "STURVALACTIVE", "AP-HDG", "WINDOWLOCK", "DOORLOCK");
        Assert.Equal((false, 30, 1, 1), (EngineRuns, state.s.flaps, state.s.a, state.s.throttling));
        Assert.True(state.sturvalactive != yokesWereOn && state.autopilot_hdg && state.windowlock && state.doorlock);

        Dwell("PLUS");
        Assert.True(state.s.trimmer < 0);

        // The first THR dwell had opened the throttle to 1, so it is worked again. The diesel's
        // key is already off; the others get their mixture back and their key turned off, so that
        // one more dwell on KEY turns it on for all three.
        Dwell(diesel ? ["THR"] : ["THR", "MIXTURE", "KEY"]);
        // The engine gets time to run down before the key is turned on again.
        rig.Run(15);
        Dwell("KEY");
        rig.RunUntil(() => EngineRuns, within: 10);
    }

    [Theory]
    [MemberData(nameof(Aircraft))]
    public void NoViewpointRestsOnAControl(string aircraft)
    {
        Board(aircraft);
        for (int view = 0; view < 3 * 6; view++)
        {
            // Views 5, 11 and 17 press C and the other fifteen press V.
            rig.Press(view % 6 == 5 ? Key.C : Key.V);
            rig.Run(1);
            Assert.Equal(Color.Red, state.ox.Color);
        }
    }

    [Fact]
    public void TheTwinsCanopyRisesWithItsDoorAndThePilotCanShutItAgain()
    {
        Board(Keys.DiamondDA42);
        SceneObject canopy = rig.Scene.Find("Canopy")!;
        // The first dwell on DOORLOCK must raise the canopy to 45 degrees and the second bring it
        // back to 0.
        foreach (float degrees in (float[])[45, 0])
        {
            Dwell("DOORLOCK");
            rig.Run(5);
            Assert.Equal(degrees, DA42_instructor.Door.Swing(canopy), tolerance: 1f);
        }
    }

    [Theory]
    [InlineData(Keys.DiamondDA42, 0.3f, 0.8f)]
    [InlineData(Keys.Boeing737, 1.3f, 1.5f)]
    public void TheWheelsFoldIntoTheBellyAndComeDownAgain(string aircraft, float above, float within)
    {
        Board(aircraft);
        SceneObject root = state.Aircraft;
        // The axles are found once, since the same objects move with the legs.
        SceneObject[] axles = [.. root.Subtree().Where(part => part.Name == "Axle")];
        (state.s.Body.IsKinematic, root.Position) = (true, new(0, 100, 0));

        Dwell("GEAR");
        rig.Run(15);
        // All three hubs must rise past the given height and lie close to the centre line,
        // measured in the aircraft's own axes.
        Assert.Equal(3, Hubs().Count(hub => hub.Y > above && MathF.Abs(hub.X) < within));

        Dwell("GEAR");
        rig.Run(25);
        Assert.Equal(3, Hubs().Count(hub => hub.Y < 0.1f));

        // The query runs anew at each call, so it gives the hubs where they are at that moment, up
        // or down.
        IEnumerable<Vector3> Hubs() => axles.Select(axle => root.ToLocalPoint(axle.Position));
    }

    [Theory]
    [MemberData(nameof(Aircraft))]
    public void InTheRainThePanesTakeWetGlassAndTheFiguresFollowTheirInputs(string aircraft)
    {
        // The weather is chosen before Board loads the scene, so that the aircraft is built for
        // rain.
        OneHotKeyGroup.Weather.Choose(rig.Settings, Keys.Rainy);
        Board(aircraft);
        Material wet = systems.window_surface[1];
        SceneObject[] panes = systems is cessnainstructor cessna ? [cessna.Window_front] : systems.Window_objects;
        // The panes must share the very material object of the systems, not one that merely looks
        // the same.
        Assert.All(panes, pane => Assert.Same(wet, pane.Get<Model>().Material));

        state.s.trimmer = 0.4f;
        rig.Step();
        // Only some aircraft have these parts, so each check is skipped where its component or
        // yoke type is absent.
        if (rig.World.Find<cessnapilot>() is { } pilot)
            Assert.Equal(-31, pilot.value, 0.001f);
        if (rig.World.Find<throttle>() is { yoke_type: Yoke_Type.Boeing } levers)
            Assert.Equal(state.s.pitching, levers.a);
    }

    private void Board(string aircraft)
    {
        // The aircraft must be chosen before the scene loads, and the scene must exist before its
        // state and systems can be looked up.
        OneHotKeyGroup.Aircraft.Choose(rig.Settings, aircraft);
        rig.World.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);
        rig.Load("Flat").Run(1);
        (state, systems) = (rig.Get<raycastcentertime>(), rig.Get<CockpitSystems>());
    }

    private void Press(params Key[] keys)
    {
        Array.ForEach(keys, key => rig.Press(key));
        // Fifteen seconds leave the slower engines time to start or run down.
        rig.Run(15);
    }

    private void Dwell(params string[] controls)
    {
        SceneObject eye = rig.World.MainCamera!.Owner;
        foreach (string control in controls)
        {
            // Looking ahead between controls ends one dwell before the next begins, so a control
            // named twice is worked twice.
            eye.LocalRotation = Quaternion.Identity;
            rig.Step(3);
            eye.LookAt(rig.Scene.Find(control)!.Position);
            rig.Run(1.6f);
        }
    }
}
