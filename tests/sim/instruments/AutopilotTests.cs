/*
 * Flies three aircraft under their autopilots and checks the time and steadiness of turns and
 * climbs, the trim, the read-outs and the bar that engages the holds. Most tests start from
 * Cruising, which lights the unit that suits the aircraft, launches it, switches all holds on and
 * lets two minutes pass, so that whatever happens later comes from the change the test makes. The
 * caller owns the flight it returns and disposes of it.
 */
using Skavel.Content;

namespace Skavel.Sim.Tests;

public sealed class AutopilotTests
{
    /// <summary>
    /// From a heading near 0, 270 is a quarter turn to the left. The frame rates differ so that a
    /// turn counted in frames instead of seconds would miss its time.
    /// </summary>
    [Theory]
    [InlineData(Keys.Cessna172, 30, 90, 25)]
    [InlineData(Keys.Cessna172, 144, 270, 25)]
    [InlineData(Keys.DiamondDA42, 30, 90, 29)]
    [InlineData(Keys.Boeing737, 30, 90, 62)]
    [InlineData(Keys.Boeing737, 12, 90, 62)]
    public void TurnsAQuarterInItsTimeAtAnyFrameRate(string aircraft, int framesASecond, float heading, float seconds)
    {
        using TestFlight flight = Cruising(aircraft, out _);
        flight.Rig.FrameSeconds = 1f / framesASecond;
        flight.Plane.hdgdeg = heading;
        float taken = flight.Rig.RunUntil(() => Error() < 2, 2 * seconds);
        // A quarter either way is allowed: 25 seconds may be 18.75 to 31.25.
        Assert.InRange(taken, 0.75f * seconds, 1.25f * seconds);
        flight.Rig.Run(30);
        Assert.InRange(Error(), 0, 3);

        float Error() => MathF.Abs(Maths.AngleBetween(flight.Plane.hdgreal, heading));
    }

    [Theory]
    [InlineData(Keys.Cessna172, 35)]
    [InlineData(Keys.DiamondDA42, 26)]
    [InlineData(Keys.Boeing737, 20)]
    public void ClimbsAThousandFeetInItsTimeAndStays(string aircraft, float seconds)
    {
        using TestFlight flight = Cruising(aircraft, out _);
        flight.Cockpit.altdigit += 1000;
        float taken = flight.Rig.RunUntil(() => Error() < 50, 2 * seconds);
        Assert.InRange(taken, 0.75f * seconds, 1.25f * seconds);
        // A minute later the error must still be small, which catches a hold that swings past or
        // drifts away.
        flight.Rig.Run(60);
        Assert.InRange(Error(), 0, 60);

        float Error() => MathF.Abs(flight.Plane.Altitude - flight.Cockpit.altdigit);
    }

    [Fact]
    public void NeitherAPauseNorADeadPanelTurnsTheAircraft()
    {
        using TestFlight flight = Cruising(Keys.Cessna172, out AutopilotBase autopilot);
        (flight.Plane.hdgdeg, flight.Rig.World.Clock.Scale) = (90, 0);
        // With the clock at 0, a hold that turned by the frame would add up over these 300 steps.
        flight.Rig.Step(300);
        (flight.Cockpit.apu, flight.Rig.World.Clock.Scale) = (false, 1);
        flight.Rig.Run(5);
        Assert.InRange(Maths.AngleBetween(0, flight.Plane.hdgreal), -2, 2);
        Assert.False(autopilot.Display.altdigits.Owner.Active);
        Assert.True(autopilot.Display.hdg.Active);
    }

    [Fact]
    public void TrimsByTheBandAndShowsWholeHundreds()
    {
        using TestFlight flight = Cruising(Keys.Cessna172, out AutopilotBase autopilot);
        flight.Rig.World.Clock.Scale = 0;
        flight.Plane.Altitude = 2350.6f;
        (float, float)[] cases = [(21, -0.1f), (20, 0.5f), (19, 0), (0, 0.5f), (-10, 0), (-20, 0.5f), (-21, 0.1f)];
        // Trim is put at 0.5 before each step, so 0.5 afterwards means untouched. A target more
        // than 20 above 2350 gives -0.1 and one more than 20 below gives 0.1; 19 and -10 lie
        // inside the band and give 0, while exactly 20, 0 and -20 change nothing.
        foreach ((float below, float trim) in cases)
        {
            (flight.Cockpit.altdigit, flight.Plane.trimmer) = (2350 + below, 0.5f);
            flight.Rig.Step();
            Assert.Equal((trim, "02300"), (flight.Plane.trimmer, autopilot.Display.altdigits.Text));
        }
    }

    [Fact]
    public void ThePanelStartsAtTheRunwayAndTheFieldSaysWhatItLacksAndEngagesEachHold()
    {
        using TestFlight flight = new(Keys.DiamondDA42, airport: "VNLK");
        (raycastcentertime cockpit, AutopilotBar bar) = (flight.Cockpit, flight.Hud.Autopilot);
        AutopilotUnit.Light<DA42_AUTOPILOT>(flight.Plane.Owner.Create("Panel"), 0.1f, flight.Plane);
        Label advice = bar.Advice!;
        Assert.Equal((239f, 10_400f), (flight.Plane.hdgdeg, cockpit.altdigit));
        Assert.Equal("", advice.Text);

        flight.Rig.Click(bar.Engage);
        Assert.Equal("It needs the master switch and avionics", advice.Text);
        (cockpit.power, cockpit.apu) = (true, true);
        flight.Rig.Step();
        Assert.Equal("It holds nothing: click HDG or ALT", advice.Text);

        flight.Rig.Click(bar.HeadingHold);
        flight.Rig.Click(bar.AltitudeHold);
        Assert.Equal((true, true, true, ""), (cockpit.autopilot_ap, cockpit.autopilot_hdg, cockpit.autopilot_alt, advice.Text));

        // A held step repeats.
        flight.Rig.Click(bar.Heading.More, frames: (int)(3 / flight.Rig.FrameSeconds));
        // Three seconds held carry the heading 15 to 30 degrees on from 239.
        Assert.InRange(flight.Plane.hdgdeg, 254, 269);
    }

    private static TestFlight Cruising(string aircraft, out AutopilotBase autopilot)
    {
        TestFlight flight = new(aircraft);
        (SceneObject panel, raycastcentertime cockpit) = (flight.Plane.Owner.Create("Panel"), flight.Cockpit);
        autopilot = aircraft switch
        {
            Keys.Cessna172 => AutopilotUnit.Light<AUTOPILOT>(panel, 0.1f, flight.Plane),
            Keys.DiamondDA42 => AutopilotUnit.Light<DA42_AUTOPILOT>(panel, 0.1f, flight.Plane),
            _ => AutopilotUnit.Light<Boeing_AutoPilot>(panel, 0.1f, flight.Plane),
        };
        flight.Launch(1000, 70);
        cockpit.apu = cockpit.power = cockpit.autopilot_ap = cockpit.autopilot_hdg = cockpit.autopilot_alt = true;
        // Holding the altitude it already has gives the aircraft nothing to climb for while it
        // settles.
        cockpit.altdigit = flight.Plane.Altitude;
        flight.Rig.Run(120);
        return flight;
    }
}
