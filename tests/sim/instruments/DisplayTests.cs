/*
 * Checks what the light and the airliner displays and the standby gauges show for a given state of
 * flight. The constructor builds both sets of glass for one aircraft and starts its engine, so a
 * test can write the state once and compare the two. Frames are then run for the displays to take
 * it up, longer where needles have to settle, and the result is read from texts, texture offsets
 * through AssertOffsets and rotations through AssertTurned.
 */
using Skavel.Content;

namespace Skavel.Sim.Tests;

/// <summary>The displays of an aircraft whose flight model stands still, so that a test can set what it reports.</summary>
public sealed class DisplayTests : IDisposable
{
    private readonly TestFlight flight = new();
    private readonly SceneObject panel;
    private readonly AeroplaneController plane;
    private readonly GARMIN light;
    private readonly Boeing_Flight_Instruments airliner;

    public DisplayTests()
    {
        (plane, panel) = (flight.Plane, flight.Rig.Scene.Create("Panel"));
        LightGlass.Build(Unit(), Unit(), 1, plane);
        AirlinerGlass.Build([Unit(), Unit(), Unit()], 1, Unit(), 1, plane);
        (light, airliner) = (flight.Rig.Get<GARMIN>(), flight.Rig.Get<Boeing_Flight_Instruments>());
        // A fixed step this long never falls due, so the flight model cannot overwrite the values
        // that the tests set.
        flight.Rig.World.Clock.FixedStep = float.MaxValue;
        flight.StartEngine();
        flight.Cockpit.mixture = true;
    }

    public void Dispose() => flight.Dispose();

    [Fact]
    public void RosesBugsAndPointersTurnTheRightWayByTheRightAngle()
    {
        (plane.hdgreal, plane.hdgdeg, plane.angle_roll, plane.vertical_speed) = (237, 270.9f, -20, 1020);
        plane.Owner.LocalEuler = new(0, 237, -20);
        plane.Throttle = 1;
        flight.Rig.Run(15);

        foreach (PrimaryDisplay display in new[] { light.PFD.Primary, airliner.PFD.Primary })
        {
            AssertTurned(-237, display.compass);
            // The chosen heading of 270.9 is cut to 270, so the bug stands at 270 - 237 = 33 and
            // not at 33.9.
            AssertTurned(33, display.heading_bug);
            AssertTurned(-20, display.attitude_roll);
        }
        AssertTurned(-237, light.MFD.ARROW_NORTH);
        AssertTurned(33, airliner.ND!.hdg_bug);
        AssertTurned(30, airliner.PFD.VSI_needle);
        AssertTurned(2148.4f / 13 - 1020 / 40f, light.MFD.RPM_idle);
        AssertTurned(1.81f * 134.3f, airliner.MFD!.rpm_needle_L);
    }

    [Fact]
    public void TapesAndDrumsScrollToTheState()
    {
        (plane.ForwardSpeed, plane.Altitude, plane.angle_pitch) = (93.5f, 13_460.7f, -10);
        flight.Rig.Step();
        PrimaryDisplay display = light.PFD.Primary;
        // The speed shown is twice 93.5, so 187; its higher drums cut it to 18 and 1, which gives
        // 1.8 and 0.1. In the same way 13460 gives 13.4, 1.3 and 0.1.
        AssertOffsets([19.7f, 1.8f, 0.1f], display.SPD.Children);
        AssertOffsets([135.45f, 13.4f, 1.3f, 0.1f], display.ALT.Children);
        AssertOffsets([13.26f, 1.326f, 13.26f, 13.26f], light.PFD.ALT_panel.Children);
        AssertOffsets([0.23375f, 0.37f, 0.25f], [display.spd, display.pitch, display.GYRO.Owner]);
        AssertOffsets([0.187f, 0.05f], [airliner.PFD.Primary.spd, airliner.PFD.Primary.GYRO.Owner]);
    }

    [Fact]
    public void ReadoutsCutAndPadTheirNumbers()
    {
        GARMIN_for_UI cards = flight.Rig.Get<GARMIN_for_UI>();
        (plane.hdgreal, plane.hdgdeg, plane.ForwardSpeed, plane.vertical_speed) = (359.7f, 5.9f, 50.4f, -149);
        (plane.flaps, plane.trimmer, cards.speed_slip) = (30, 0.001f, 7);
        flight.Rig.Step();
        // Numbers are cut and not rounded: 359.7 stays 359 and never becomes 360, twice 50.4 gives
        // 100, and -149 goes to -100. TAS adds the slip of 7 to that 100.
        Assert.Equal(
            ["359°", "005°", "100KT", "-100", "005", "TAS 107KT", "30%", "0%"],
            [
                light.PFD.degree.Text, light.PFD.hdgdegree.Text, light.MFD.GS.Text, light.PFD.VSI[0].Get<Text3D>().Text,
                airliner.hdgdegree.Text, cards.TAS.Text, cards.Flaps.Text, cards.Trim.Text,
            ]);
    }

    [Fact]
    public void WarningsKeepTheirStateBetweenThresholds()
    {
        (float Power, bool Oil, bool Vacuum)[] steps =
            [(0, true, true), (3, false, true), (5, false, false), (3, false, false), (1, false, true)];
        // The order matters, because at power 3 the vacuum warning keeps what it was: on when
        // coming from 0, off when coming from 5. The oil warning likewise stays off when power
        // falls back to 1, though it was on at 0.
        foreach ((float power, bool oil, bool vacuum) in steps)
        {
            plane.EnginePower = power;
            flight.Rig.Step();
            Assert.Equal((oil, vacuum), (light.PFD.oil_pressure.Active, light.PFD.low_vacuum.Active));
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void EngineIndicationsSettleAtAnyFrameRateHoldInAPauseAndRunDown(int framesASecond)
    {
        (flight.Rig.FrameSeconds, plane.Throttle) = (1f / framesASecond, 1);
        flight.Rig.Run(15);
        flight.Rig.World.Clock.Scale = 0;
        // The indications have settled by now, and five seconds with the clock stopped must not
        // move them.
        flight.Rig.Run(5);
        Assert.InRange(airliner.Engines.rpm_L, 134, 138.5f);
        Assert.InRange(airliner.Engines.fuel_flow, 39, 40);
        Assert.Equal(("2148", "28.0"), (light.MFD.RPM_engine.Text, light.MFD.Elect_Volt_M.Text));

        (flight.Cockpit.mixture, flight.Rig.World.Clock.Scale) = (false, 1);
        flight.Rig.Run(45);
        Assert.Equal(
            ("0.0", "0000", "-22.0"), (airliner.MFD!.n1_n2.Text, light.MFD.RPM_engine.Text, light.MFD.Elect_Amper_M.Text));
    }

    [Fact]
    public void TheSpeedTrendShowsAGainOnASouthboundTakeOff()
    {
        // Here the flight model has to run, so the constructor's endless step is replaced by a
        // real one.
        flight.Rig.World.Clock.FixedStep = 0.033f;
        (plane.Owner.LocalEuler, plane.a, flight.Lever) = (new(0, 180, 0), 1, 1);
        flight.Rig.Run(8);
        SceneObject arcs = light.PFD.Primary.ASI_Indicator!;
        Assert.InRange(arcs[0].Material().GetFloat(DisplayParts.Progress), 0, 0.1f);
        Assert.InRange(arcs[1].Material().GetFloat(DisplayParts.Progress), 0.5f, 5);
    }

    [Fact]
    public void TheTwinDieselShowsARunningEngineWithTheMixtureOff()
    {
        // Only its presence counts, so it is left unwired.
        DA42_instructor systems = Activator.CreateInstance<DA42_instructor>();
        systems.Enabled = flight.Cockpit.mixture = false;
        flight.Rig.ExpectError(nameof(DA42_instructor));
        Unit().Add(systems);
        flight.Rig.Run(10);
        Assert.Equal(("0524", "28.0"), (light.MFD.RPM_engine.Text, light.MFD.Elect_Volt_M.Text));
    }

    [Fact]
    public void StandbyGaugesFollowTheFlight()
    {
        Standby.Attitude(Unit(), 1, plane);
        Standby.Compass(Unit(), 1, plane);
        (plane.angle_pitch, plane.angle_roll, plane.hdgreal) = (-10, -20, 90);
        flight.Rig.Run(10);

        SceneObject gyro = flight.Rig.Get<bortgyro>().Owner;
        AssertTurned(-20, gyro);
        // The horizon's shift for 10 degrees of pitch is measured along its own up, so the roll of
        // 20 does not mix in.
        Assert.InRange(Vector3.Dot(gyro[0].Position - gyro.Position, gyro[0].Up), -0.135f, -0.125f);
        Assert.InRange(flight.Rig.Get<cessnakompas>().Owner[0].Euler.Y, 269.9f, 270.1f);
    }

    /// <summary>What the part carries is turned clockwise by some degrees, as a pilot sees it.</summary>
    private static void AssertTurned(float clockwise, SceneObject part)
    {
        // The first child's up, taken as atan2(X, Y), is 0 when upright and 90 when it points
        // right. AngleBetween ignores whole turns, so -237 and 123 count as the same.
        Vector3 up = part[0].Up;
        Assert.InRange(Maths.AngleBetween(clockwise, MathF.Atan2(up.X, up.Y) * Maths.DegreesPerRadian), -0.3f, 0.3f);
    }

    /// <summary>
    /// The sequences are compared whole, so a missing or extra drum fails as well as a wrong
    /// offset.
    /// </summary>
    private static void AssertOffsets(float[] expected, IEnumerable<SceneObject> parts) =>
        Assert.Equal(expected, parts.Select(part => part.Material().TextureOffset.Y), (a, b) => MathF.Abs(a - b) < 1e-4f);

    private SceneObject Unit() => panel.Create("Unit");
}
