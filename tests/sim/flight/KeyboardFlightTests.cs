/*
 * These tests run the complete flight scene through TestFlight and work it with keys, a gamepad or
 * the pointer. The input mapper that TestFlight installs turns held keys into device input, so one
 * sequence can be tried in several control modes. Engine start, and in one test the launch into
 * the air, are set directly on the aircraft. What follows is input over simulated time, checked
 * against ranges of attitude, heading, height and lever position.
 */
namespace Skavel.Sim.Tests;

/// <summary>Whole flights by key presses alone.</summary>
public sealed class KeyboardFlightTests
{
    [Theory]
    [InlineData(Keys.Tilt)]
    [InlineData(Keys.OnScreenControls)]
    [InlineData(Keys.Joystick)]
    [InlineData(Keys.Gamepad)]
    public void TheCessnaFliesACircuitInEveryControlMode(string mode)
    {
        using TestFlight flight = new(mode: mode);
        (Rig rig, AeroplaneController plane) = (flight.Rig, flight.Plane);
        flight.StartEngine();

        rig.Press(Key.B, 6);
        flight.Hold(Key.PageUp, 3);
        Assert.Equal(1, flight.Lever);
        // Down pulls the nose up, and nose up is a negative pitch.
        flight.Hold(Key.Down, 50);
        Assert.InRange(plane.Altitude_AGL, 500, 2000);
        Assert.InRange(plane.angle_pitch, -14, -10);

        // A right bank is a negative roll, while the heading grows to the right. With the key
        // released, the wings must come level again within eight seconds.
        flight.Hold(Key.Right, 15);
        Assert.InRange(plane.angle_roll, -36, -26);
        Assert.InRange(plane.hdgreal, 60, 120);
        rig.Run(8);
        Assert.InRange(plane.angle_roll, -1, 1);

        for (int notch = 0; notch < 3; notch++)
            rig.Press(Key.RightBracket, 4);
        // Each pass is another short press, so the lever comes down in small steps and stops just
        // below 0.36.
        rig.RunUntil(() => flight.Lever < 0.36f, 5, () => rig.Press(Key.PageDown));
        flight.Hold(Key.End, 0.5f);
        // The descent is flown by sink rate alone: the nose is pulled up only while the aircraft
        // sinks faster than 1.6 metres a second. The loop can end with the key still down, so it
        // is released explicitly afterwards.
        rig.RunUntil(() => flight.IsOnWheels, 400, () => rig.Feed.SetKey(Key.Down, plane.Body.Velocity.Y < -1.6f));
        rig.Feed.SetKey(Key.Down, false);
        rig.Press(Key.B, 6);
        rig.RunUntil(() => plane.Body.Velocity.Length() < 0.05f, 60);
        Assert.False(flight.HasCrashed);
    }

    [Theory]
    [InlineData(Keys.Tilt, Key.X, 1)]
    [InlineData(Keys.OnScreenControls, Key.Z, -1)]
    [InlineData(Keys.Joystick, Key.Right, 1)]
    [InlineData(Keys.Gamepad, Key.Left, -1)]
    public void TapsSetTaxiingPowerAndTheRudderSteersAndCentres(string mode, Key steer, int side)
    {
        using TestFlight flight = new(mode: mode);
        flight.StartEngine();
        flight.Rig.Press(Key.B);
        // Five short taps must give a lever of about 0.04, or roughly 0.008 a tap, which is fine
        // enough for taxiing.
        for (int tap = 0; tap < 5; tap++)
            flight.Rig.Press(Key.Q, 3);
        Assert.InRange(flight.Lever, 0.03f, 0.05f);

        flight.Rig.Run(40);
        flight.Hold(steer, 2);
        flight.Rig.Run(3);
        // Multiplying by the side makes a turn the right way positive for both keys: heading 330
        // is -30 degrees, and a left steer makes it 30. The upper limit stays short of 180, where
        // left and right could not be told apart.
        Assert.InRange(side * Maths.AngleBetween(0, flight.Plane.hdgreal), 15, 170);
        Assert.Equal(0, flight.Plane.YawInput, 2);
    }

    [Theory]
    [InlineData(Keys.Gamepad)]
    [InlineData(Keys.Joystick)]
    public void AGamepadFliesWithNoSetUp(string mode)
    {
        using TestFlight flight = new(mode: mode);
        Gamepad pad = flight.Rig.World.Input.Gamepad;
        (pad.Name, pad.HasStandardLayout) = ("Pad", true);
        flight.StartEngine();
        // The button is never released, so it stays held through the rest of the flight.
        flight.Rig.Feed.SetPadButton(PadButton.East, true);
        flight.Rig.Run(10);
        Assert.Equal((1, 0), (flight.Plane.a, flight.Plane.Throttle));

        pad[PadAxis.RightTrigger] = 1;
        flight.Rig.Run(3);
        (pad[PadAxis.RightTrigger], pad[PadAxis.LeftY]) = (0, -1);
        flight.Rig.Run(45);
        Assert.False(flight.HasCrashed);
        // The trigger was let go 45 seconds earlier, so the throttle must keep the setting the
        // trigger gave it and not follow the trigger back.
        Assert.InRange(flight.Plane.Throttle, 0.99f, 1);
        Assert.InRange(flight.Plane.Altitude_AGL, 300, 3000);
    }

    [Fact]
    public void AFlightSticksLeverSetsTheThrottleOnceItIsMoved()
    {
        using TestFlight flight = new(mode: Keys.Joystick);
        Gamepad stick = flight.Rig.World.Input.Gamepad;
        stick.Name = "Stick";
        flight.Rig.Run(1);
        Assert.Equal(0, flight.Lever);
        // The order matters. Before the lever moves, its axis must not touch the throttle, and 0
        // is tested only after 1 has shown movement, when it means a real middle position.
        foreach (float lever in (float[])[1, 0, -1])
        {
            stick.Axes[3] = lever;
            flight.Rig.Run(1);
            Assert.Equal(lever, flight.Plane.ThrottleInput, 3);
        }
    }

    [Fact]
    public void TheOnScreenStickAsksForAnAttitudeAndTheMouseAloneDoesNot()
    {
        using TestFlight flight = new(mode: Keys.OnScreenControls);
        flight.Launch(1000, 60);
        // The pointer is moved on each pass with no button down. At 60 metres a second, 200 metres
        // take a little over three seconds, well inside the limit of ten.
        flight.Rig.RunUntil(() => flight.Position.Z > 200, 10, () => flight.Rig.Feed.MovePointer(new(640, 360), new(40, 40)));
        Assert.Equal(0, flight.Plane.angle_roll, 1);

        Rect stick = flight.Hud.Steering.Knob.Owner.Parent!.Get<Image>().ScreenRect;
        // One unit inside the bottom edge is nearly full back stick and still hits the control.
        // Holding it for 150 frames must settle the pitch between -26 and -20, and letting go must
        // bring it level.
        flight.Rig.Click(stick.Centre with { Y = stick.Y + 1 }, frames: 150);
        Assert.InRange(flight.Plane.angle_pitch, -26, -20);
        flight.Rig.Run(6);
        Assert.InRange(flight.Plane.angle_pitch, -2, 2);
    }

    [Fact]
    public void AHeldArrowTiltsTheDeviceFarEnoughForTheHeadsetGesture()
    {
        using TestFlight flight = new();
        Assert.Equal(-Vector3.UnitY, flight.Rig.World.Input.Acceleration);
        flight.Rig.Feed.SetKey(Key.Left, true);
        flight.Rig.RunUntil(() => flight.Rig.World.Input.Acceleration.X < -0.6f, 0.5f);
    }
}
