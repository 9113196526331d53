/*
 * Checks the flight model through TestFlight: engine power, trim, autopilot, rudder, on-screen
 * stick, computer pilot, crash and restart, long-run stability and wind. Tests that need air under
 * the aircraft call Launch with a height and a speed, then set inputs or fields, run the rig and
 * read the controller. Each test makes its own flight, since settings and aircraft state change
 * along the way. After a crash flight.Plane is a new controller, so the old one must be kept for
 * comparison.
 */
namespace Skavel.Sim.Tests;

public sealed class FlightModelTests
{
    /// <summary>
    /// The starter's limit is inclusive: 0.05 keeps the engine running and 0.049 does not, nor does
    /// 0.05 without the key.
    /// </summary>
    [Theory]
    [InlineData(true, 0.05f, true)]
    [InlineData(true, 0.049f, false)]
    [InlineData(false, 0.05f, false)]
    public void PowerNeedsKeyAndARunningEngineAndOtherwiseDecays(bool key, float starter, bool runs)
    {
        using TestFlight flight = new();
        flight.Launch(1000, 60);
        (flight.Cockpit.key, flight.Plane.StarterEnginePower) = (key, starter);
        flight.Rig.Run(0.7f);
        // Within 0.7 s an engine that is not running falls to about half its power, while a
        // running one stays at 99.
        Assert.Equal(runs ? 99 : 49, flight.Plane.EnginePower, 1.5f);
        Assert.Equal(runs ? 99 : 98.3f, flight.Plane.b, 0.2f);
    }

    [Fact]
    public void TheAutopilotIgnoresTheStick()
    {
        using TestFlight flight = new();
        flight.Launch(1000, 60);
        flight.Cockpit.autopilot_ap = true;
        flight.Hold(Key.Left, 3);
        // The last argument is a number of decimals: the roll must round to 0.0 although Left was
        // held.
        Assert.Equal(0, flight.Plane.angle_roll, 1);
    }

    [Fact]
    public void AClickTrimsTwoStepsAndAHeldKeyRepeats()
    {
        using TestFlight flight = new();
        // Thirty frames of holding the on-screen button still count as one click. Two steps of
        // 0.05 make 0.1, and the readout shows the opposite sign, -10%.
        flight.Rig.Click(flight.Hud.Quadrant.Trim.Less, frames: 30);
        Assert.Equal(0.1f, flight.Plane.trimmer, 3);
        Assert.Equal("TRIM\n-10%", flight.Hud.Quadrant.Trim.Readout.Text);

        flight.Hold(Key.End, 1);
        // From 0.1 the held key goes down by four or five steps of 0.05, to -0.1 or -0.15; the
        // extra 0.001 absorbs rounding.
        Assert.InRange(flight.Plane.trimmer, -0.151f, -0.099f);
        flight.Hold(Key.Home, 10);
        // Ten seconds is far more than the way up needs, so this meets the upper end, where the
        // value may pass 1 by at most one step.
        Assert.InRange(flight.Plane.trimmer, 1, 1.05f);
    }

    [Fact]
    public void TheGazeRudderSteersBeforeAnyLanding()
    {
        using TestFlight flight = new(mode: Keys.OnScreenControls);
        flight.Rig.Settings.SetInt(Keys.Headset, 1);
        flight.Plane.yaw = -0.5f;
        flight.Rig.Step(3);
        Assert.Equal(-0.5f, flight.Plane.YawInput);
    }

    [Fact]
    public void TheOnScreenStickShowsInItsModeHidesInOthersAndIsLeftAsItIsInTheHeadsetView()
    {
        using TestFlight flight = new(mode: Keys.OnScreenControls);
        Image knob = flight.Hud.Steering.Knob, back = knob.Owner.Parent!.Get<Image>();
        flight.Rig.Step(2);
        Assert.True(knob.Enabled && back.Enabled);

        flight.Rig.Settings.SetInt(Keys.Headset, 1);
        // Both states are tried, because one alone could not tell leaving the images untouched
        // from setting them to that very state.
        foreach (bool shown in (bool[])[true, false])
        {
            (knob.Enabled, back.Enabled) = (shown, shown);
            flight.Rig.Step(3);
            Assert.Equal((shown, shown), (knob.Enabled, back.Enabled));
        }

        // The headset setting is still on, so this also shows that hiding the stick in another
        // mode goes before leaving it alone.
        OneHotKeyGroup.ControlMode.Choose(flight.Rig.Settings, Keys.Tilt);
        (knob.Enabled, back.Enabled) = (true, true);
        flight.Rig.Step(3);
        Assert.False(knob.Enabled || back.Enabled);
    }

    [Fact]
    public void TheComputerPilotTurnsTowardItsTarget()
    {
        using TestFlight flight = new();
        flight.Launch(500, 60);
        // The target lies 20 km due west, at heading 270. In 90 s at about 60 m/s the aircraft
        // covers some 5.4 km, so it cannot reach and pass it.
        SceneObject target = flight.Rig.Scene.Create("Target", new(-20_000, 500, 0));
        // The player's control is switched off so that it does not write its own inputs over those
        // of the computer pilot.
        flight.Rig.Get<AeroplaneUserControl2Axis>().Enabled = false;
        flight.Plane.Owner.Add(new AeroplaneAIControl { target = target });
        flight.Rig.Run(90);
        Assert.InRange(flight.Plane.hdgreal, 250, 280);
    }

    [Theory]
    [InlineData(Keys.Cessna172, 70)]
    [InlineData(Keys.DiamondDA42, 90)]
    [InlineData(Keys.Boeing737, 160)]
    public void ADiveCrashesAndTheFlightStartsAgainWithSoundAndTheThrottleClosed(string aircraft, float speed)
    {
        using TestFlight flight = new(aircraft, Keys.Gamepad);
        // The height is a quarter of the speed, so every aircraft dives for about a quarter of a
        // second: 70 m/s starts from 17.5 m.
        flight.Launch(speed / 4, speed);
        AeroplaneController wreck = flight.Plane;
        (wreck.Owner.LocalEuler, wreck.Body.Velocity) = (new(88, 0, 0), new(0, -speed, 0));
        flight.Rig.RunUntil(() => flight.HasCrashed, 5);
        Assert.InRange(flight.Position.Y, -6, 15);
        Assert.Equal(
            (0, true, false), (flight.Rig.World.Sound.Volume, flight.Hud.CrashPanel.Active, flight.Hud.Panel.Owner.Active));

        // RunUntil returns the time it took, which pins the wait between crash and restart at 3 s.
        Assert.Equal(3, flight.Rig.RunUntil(() => flight.Plane != wreck, 4), 0.1f);
        AeroplaneController restarted = flight.Plane;
        // Four seconds is longer than that wait, so a second restart set off by the first crash
        // would show up here.
        flight.Rig.Run(4);
        Assert.Same(restarted, flight.Plane);
        Assert.Equal((1, 0), (flight.Rig.World.Sound.Volume, flight.Plane.Throttle));
    }

    [Theory]
    [InlineData(Keys.Cessna172, 60)]
    [InlineData(Keys.DiamondDA42, 80)]
    [InlineData(Keys.Boeing737, 150)]
    public void LeftAloneOnAStillDayEveryAircraftFliesOnWithEveryNumberFinite(string aircraft, float speed)
    {
        // Without wind or ground to stir it, the body's spin dies away into numbers too small to square.
        using TestFlight flight = new(aircraft);
        flight.Launch(1000, speed);
        AeroplaneController plane = flight.Plane;
        Type model = typeof(AeroplaneController);
        // Adds up the controller's public float fields and properties. One NaN or infinity keeps
        // the sum from being finite, so a single check covers them all.
        float Numbers() =>
            model.GetFields().Where(field => field.FieldType == typeof(float)).Sum(field => (float)field.GetValue(plane)!)
            + model.GetProperties().Where(number => number.PropertyType == typeof(float)).Sum(number => (float)number.GetValue(plane)!);
        for (int second = 0; second < 150; second++)
        {
            flight.Rig.Run(1);
            RigidBody body = plane.Body;
            float sum = body.Velocity.Length() + body.AngularVelocity.Length() + flight.Position.Length() +
                body.Owner.Rotation.Length() + Numbers();
            Assert.True(float.IsFinite(sum), $"Not finite after {second} s.");
        }
        Assert.False(flight.HasCrashed);
        // Nine tenths of the straight way at launch speed: at 60 m/s, 150 * 60 * 0.9 = 8100 m.
        Assert.InRange(flight.Position.Z, 150 * speed * 0.9f, float.MaxValue);
    }

    [Fact]
    public void TheWindBlowsDownTheRunwayWithinTheCompass()
    {
        using TestFlight flight = new();
        weather air = flight.Rig.Get<weather>();
        HashSet<int> directions = [];
        // The directions seen are collected as the rig runs, until ten different ones have come up
        // or 600 s have passed.
        flight.Rig.RunUntil(() => directions.Count == 10, 600, () => directions.Add(air.wind_direction));
        // The wind swings about north and wraps within 0 to 359. A 360 or a -1 would take one of
        // the ten places and fail the comparison.
        Assert.Equal([0, 1, 2, 3, 4, 355, 356, 357, 358, 359], directions.Order());
    }
}
