/*
 * Flies nothing: it loads the built Cessna on flat ground and works its cockpit by keys and by
 * gaze. The constructor loads the scene and runs it for a moment before it looks up the state and
 * systems that the tests read. Press and Dwell then act as the pilot, and both let time pass
 * before returning so that the aircraft can respond.
 */
using Skavel.Content;
using Skavel.Desktop;

namespace Skavel.Sim.Tests;

/// <summary>The real Cessna, with its model and colliders, on flat ground.</summary>
public sealed class CessnaCockpitTests : IDisposable
{
    private readonly Rig rig = new(new() { ["Flat"] = scene => FlightScene.Build(scene, TestFlight.FlatGround) });
    private readonly raycastcentertime state;
    private readonly cessnainstructor systems;

    public CessnaCockpitTests()
    {
        rig.World.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);
        rig.Load("Flat").Run(1);
        (state, systems) = (rig.Get<raycastcentertime>(), rig.Get<cessnainstructor>());
    }

    /// <summary>
    /// Looked up afresh at each reading, this serves as the visible sign that the engine runs.
    /// </summary>
    private bool PropellerIsBlurred => rig.Get<cesnaprop>().propholo.Active;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void KeysTakeItFromColdAndDarkToRunningDownAndUpAgain()
    {
        Assert.False(systems.screen.Active);
        Press(Key.N, Key.J, Key.M, Key.K);
        Assert.True(systems.screen.Active && PropellerIsBlurred);

        // The same key stops the engine and starts it again, with the other three left as they
        // are.
        Press(Key.K);
        Assert.False(PropellerIsBlurred);
        Press(Key.K);
        Assert.True(PropellerIsBlurred);
    }

    [Fact]
    public void ThePilotCanWorkEveryControlByGaze()
    {
        // MIXTURE comes before KEY, since the Cessna does not start when its key is turned on a
        // lean mixture.
        Dwell("POWER", "APU", "MIXTURE", "KEY", "BCN_SWITCH", "LAND_SWITCH", "TAXI_SWITCH", "NAV_SWITCH", "STROBE_SWITCH");
        SceneObject[] lit =
            [systems.screen, systems.bcn_light, systems.land_light, systems.taxi_light, systems.nav_light, systems.strobe_light];
        Assert.All(lit, part => Assert.True(part.Active));
        Assert.True(PropellerIsBlurred);

        // The second dwell on MIXTURE switches it back, which stops the engine and its blur.
        Dwell("MIXTURE", "FLAPS", "brakepark", "THR", "STURVALACTIVE", "AP-HDG", "WINDOWLOCK", "DOORLOCK");
        Assert.Equal((false, 30, 1, 1), (PropellerIsBlurred, state.s.flaps, state.s.a, state.s.throttling));
        Assert.Equal((true, true, true, true), (state.sturvalactive, state.autopilot_hdg, state.windowlock, state.doorlock));

        Dwell("PLUS");
        Assert.True(state.s.trimmer < 0);
    }

    [Fact]
    public void NoViewpointRestsOnAControl()
    {
        for (int view = 0; view < 3 * 4; view++)
        {
            // Views 3, 7 and 11 press C and the other nine press V, so V is pressed three times
            // before each C.
            rig.Press(view % 4 == 3 ? Key.C : Key.V);
            rig.Run(1);
            Assert.Equal(Color.Red, state.ox.Color);
        }
    }

    private void Press(params Key[] keys)
    {
        Array.ForEach(keys, key => rig.Press(key));
        rig.Run(5);
    }

    private void Dwell(params string[] controls)
    {
        SceneObject eye = rig.World.MainCamera!.Owner;
        foreach (string control in controls)
        {
            // The eye first looks straight ahead for three frames, so that its gaze leaves the
            // last control before it turns to the next.
            eye.LocalRotation = Quaternion.Identity;
            rig.Step(3);
            eye.LookAt(rig.Scene.Find(control)!.Position);
            rig.Run(1.6f);
        }
    }
}
