/*
 * Flies the complete SABA scene from an empty settings store, with keys mapped through
 * PhoneStandIn, to show that a new player can take off and that hitting the surface ends and
 * restarts the flight. The constructor sets the mapper and loads the scene before each test.
 */
using Skavel.Content;
using Skavel.Desktop;

namespace Skavel.Sim.Tests;

/// <summary>The whole scene at St Barth, opened with an empty store as at the very first start.</summary>
public sealed class FirstFlightTests : IDisposable
{
    private readonly Rig rig = new(new() { ["SABA"] = scene => FlightScene.Build(scene, Region.Named("SABA")) });

    public FirstFlightTests()
    {
        rig.World.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);
        rig.Load("SABA").Run(1);
    }

    /// <summary>
    /// Looked up on each read, because a restart brings a new controller; a test that waits for the
    /// restart keeps the old one to compare.
    /// </summary>
    private AeroplaneController Plane => rig.Get<AeroplaneController>();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(Keys.Tilt)]
    [InlineData(Keys.Gamepad)]
    [InlineData(Keys.Joystick)]
    public void FiveKeysTakeTheCessnaIntoTheAir(string mode)
    {
        Assert.All([Keys.Cessna172, Keys.Tilt, Keys.Clear, Keys.Day], key => Assert.True(rig.Settings.IsChosen(key)));
        OneHotKeyGroup.ControlMode.Choose(rig.Settings, mode);
        // The scene is loaded again so that the flight starts under the control mode just chosen.
        rig.Load("SABA").Run(1);

        foreach (Key key in (Key[])[Key.M, Key.K, Key.B])
            rig.Press(key, 5);
        rig.Feed.SetKey(Key.PageUp, true);
        rig.Feed.SetKey(Key.Down, true);
        rig.RunUntil(() => Plane.Altitude_AGL > 400, 60);
        Assert.Equal(1, rig.World.Sound.Volume);
        Assert.True(rig.Get<AeroplaneAudio>().Source is { IsPlaying: true, Volume: > 0.8f, Pitch: > 1.5f });
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, -700)]
    [InlineData(0, 4000)]
    public void ADiveIntoRunwayHillOrSeaCrashes(float east, float north)
    {
        AeroplaneController plane = Plane;
        // The ray starts 1000 above the aircraft's height, since the surface at the offset may lie
        // higher or lower than the runway.
        Ray down = new(plane.Owner.Position + new Vector3(east, 1000, north), -Vector3.UnitY);
        Vector3 surface = rig.World.Physics.Cast(down, Layers.Ground)!.Value.Point;
        (plane.Owner.Position, plane.Owner.LocalEuler, plane.Body.Velocity) =
            (surface + new Vector3(0, 15, 0), new(88, 0, 0), new(0, -160, 0));
        // From 15 m up at 160 m/s the ground is less than 0.1 s away.
        rig.RunUntil(() => rig.Get<crash>().crashed, 0.3f);
        rig.RunUntil(() => Plane != plane, 3.2f);
    }
}
