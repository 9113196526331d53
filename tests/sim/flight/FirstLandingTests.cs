/*
 * Plays a full circuit at UBBB with key presses alone: start, take off, climb to a given height,
 * set up the descent, touch down, brake and stop. Each phase waits for a flight value before the
 * next keys are pressed, so their order is the procedure under test. The rows vary the height at
 * which the descent begins and the frame rate, and the aircraft must come to rest uncrashed on the
 * runway.
 */
using Skavel.Content;
using Skavel.Desktop;

namespace Skavel.Sim.Tests;

/// <summary>The README's first landing, key by key, at Baku: take off, and land on what is left of the runway.</summary>
public sealed class FirstLandingTests : IDisposable
{
    private readonly Rig rig = new(new() { ["UBBB"] = scene => FlightScene.Build(scene, Region.Named("UBBB")) });

    private AeroplaneController Plane => rig.Get<AeroplaneController>();

    public void Dispose() => rig.Dispose();

    /// <summary>A newcomer reads the altitude late or early.</summary>
    [Theory]
    [InlineData(120, 30)]
    [InlineData(150, 30)]
    [InlineData(200, 30)]
    [InlineData(150, 10)]
    [InlineData(165, 12)]
    public void FromAnyHeightNearTheOneGivenTheCessnaStopsOnTheRunway(float feet, int framesASecond)
    {
        rig.FrameSeconds = 1f / framesASecond;
        rig.World.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);
        OneHotKeyGroup.Aircraft.Choose(rig.Settings, Keys.Cessna172);
        rig.Load("UBBB").Run(1);
        Airport field = Region.Named("UBBB").Airports[0];
        foreach (Key key in (Key[])[Key.N, Key.J, Key.M, Key.K, Key.B])
            rig.Press(key, 5);
        Hold(Key.PageUp, () => Plane.airspeed >= 56);
        Hold(Key.Down, () => Plane.Altitude_AGL > 10);
        rig.RunUntil(() => Plane.Altitude_AGL > feet, 60);

        for (int notch = 0; notch < 3; notch++)
            rig.Press(Key.RightBracket, 3);
        // Held until the throttle input reaches its lower end, so the descent is flown without
        // power.
        Hold(Key.PageDown, () => Plane.ThrottleInput <= -1);
        for (int step = 0; step < 4; step++)
        {
            rig.Press(Key.End, 3);
            rig.Run(0.3f);
        }

        // B, again and again, until it takes hold: it does only on the ground.
        for (int press = 0; press < 150 && Plane.a != 0 && !rig.Get<crash>().crashed; press++)
        {
            rig.Press(Key.B, 3);
            rig.Run(0.3f);
        }
        rig.RunUntil(() => Plane.Body.Velocity.Length() < 0.5f || rig.Get<crash>().crashed, 120);

        Assert.False(rig.Get<crash>().crashed);
        // Takes the stopping place relative to the airport and turns it back by the runway's
        // heading, so that it can be compared with the Runway rectangle in that rectangle's own
        // axes.
        Vector3 stop = Rotations.Euler(0, -field.Heading, 0).Rotate(rig.Scene.Anchor!.ToLocalPoint(Plane.Owner.Position) - field.Position);
        Assert.True(field.Runway.Contains(new(stop.X, stop.Z)), $"It stopped at {stop}.");
    }

    /// <summary>
    /// Keeps the key down until the condition comes true, with a limit of 60 s, and then lets it
    /// go.
    /// </summary>
    private void Hold(Key key, Func<bool> until)
    {
        rig.Feed.SetKey(key, true);
        rig.RunUntil(until, 60);
        rig.Feed.SetKey(key, false);
    }
}
