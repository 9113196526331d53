/*
 * Each test works the panel of one flight on flat ground by clicking widgets or pressing keys,
 * then compares the aircraft's state with the text, colour or place of the controls. The flight is
 * built with the test instance, so nothing carries over between cases. Rig, Hud and Cockpit read
 * through it at each use, which keeps them right after the scene is loaded again. Several tests
 * are one long sequence in which a step relies on the state left by the step before.
 */
using Skavel.Content;

namespace Skavel.Sim.Tests;

/// <summary>The on-screen controls, readouts and pause overlay, worked by pointer and keys.</summary>
public sealed class PanelTests : IDisposable
{
    private readonly TestFlight flight = new(Keys.DiamondDA42);

    private Rig Rig => flight.Rig;
    private Hud Hud => flight.Hud;
    private raycastcentertime Cockpit => flight.Cockpit;

    public void Dispose() => flight.Dispose();

    /// <summary>
    /// A row without a drawer name uses whatever is open from the rows above, so the order of rows
    /// matters. A row without a key has no shortcut and is switched off by a second click.
    /// </summary>
    [Fact]
    public void EverySwitchAnswersItsKeyAndShowsItsState()
    {
        (string? Drawer, string Name, Key? Key, Func<bool> On)[] switches =
        [
            (null, "Master", Key.N, () => Cockpit.power),
            (null, "Avionics", Key.J, () => Cockpit.apu),
            (null, "Ignition", Key.K, () => Cockpit.key),
            (null, "Map", Key.Tab, () => Hud.MapWindow.Enabled),
            ("Lights", "Beacon", null, () => Cockpit.bcn_switch),
            (null, "Landing", null, () => Cockpit.land_switch),
            (null, "Taxi", null, () => Cockpit.taxi_switch),
            (null, "Nav", null, () => Cockpit.nav_switch),
            (null, "Strobe", null, () => Cockpit.strobe_switch),
            ("Cabin", "Door", null, () => Cockpit.doorlock),
            (null, "Window", null, () => Cockpit.windowlock),
            (null, "Pushback", null, () => flight.Plane.pushback),
        ];
        foreach ((string? drawer, string name, Key? key, Func<bool> on) in switches)
        {
            if (drawer is not null)
                Rig.Click(drawer);
            // Single fails on a missing or doubled name, so the right drawer has to be open by
            // now.
            Image image = Hud.Panel.Owner.AllBelow<Image>().Single(candidate => candidate.Owner.Name == name);
            Rig.Click(image, 5);
            // The name is part of the compared value, so a failure tells which switch was wrong.
            Assert.Equal((name, true, KeyColors.On), (name, on(), image.Color));
            if (key is null)
                Rig.Click(image);
            else
                Rig.Press(key.Value, 5);
            Assert.Equal((name, false, KeyColors.Off), (name, on(), image.Color));
        }
        // Opening the second drawer must have closed the first.
        Assert.Null(Rig.Scene.Find("Lights drawer"));

        // The twin diesel has no mixture control, so it shows no key for one, and the key's shortcut is spent on nothing.
        Assert.Null(Rig.Scene.Find("Mixture"));
        Rig.Press(Key.M, 5);
        Assert.False(Cockpit.mixture);
    }

    [Fact]
    public void BrakeWorksOnlyOnTheGroundAndGearOnlyInTheAir()
    {
        Rig.Press(Key.G);
        Rig.Press(Key.B, 9);
        Assert.Equal((false, 1, Color.White), (Cockpit.gear, flight.Plane.a, Hud.Quadrant.Brake.Color));

        // Launch sets Plane.a to 1 itself, so the last check shows that the key pressed in the air
        // did not change it. The gear, refused on the ground, must now answer.
        flight.Launch(500, 70);
        Rig.Click(Hud.Quadrant.Gear);
        Rig.Press(Key.B);
        Rig.Click("Cabin");
        Rig.Click("Pushback");
        Assert.Equal((true, 1, false), (Cockpit.gear, flight.Plane.a, flight.Plane.pushback));
    }

    [Fact]
    public void CaptionsFollowChangesMadeElsewhereEvenWhileHidden()
    {
        // The panel is hidden before the fields change, and they are written directly, not through
        // the controls. The captions must therefore be refreshed from the aircraft's state in a
        // single frame, whether or not anyone can see them.
        Hud.Panel.Owner.Active = false;
        (Cockpit.gear, flight.Plane.a, Cockpit.autopilot_ap, Cockpit.autopilot_alt) = (true, 1, true, true);
        Rig.Step();
        AutopilotBar bar = Hud.Autopilot;
        Label[] captions = [Hud.Quadrant.Gear, Hud.Quadrant.Brake, bar.Caption, bar.Altitude.Readout, bar.Heading.Readout];
        Assert.Equal(
            [Color.White, Color.White, Color.Green, Color.Green, Color.White], captions.Select(caption => caption.Color));
    }

    [Fact]
    public void FlapsStopAtTheirEnds()
    {
        Rig.Press(Key.LeftBracket);
        // A notch is 10 degrees, so four notches from 0 would ask for 40, and the readout must
        // stop at 30.
        for (int notch = 0; notch < 4; notch++)
            Rig.Click(Hud.Quadrant.Flaps.More);
        Assert.Equal("FLAPS\n30°", Hud.Quadrant.Flaps.Readout.Text);
    }

    [Fact]
    public void FromTheRightSeatTheQuadrantAndRudderLeaveTheDisplaysAtTheLeftAndStillWork()
    {
        Widget card = Hud.Quadrant.Card, rudder = Hud.Steering.Rudder.Owner.Get<Widget>();
        Widget stick = Hud.Steering.Knob.Owner.Parent!.Get<Widget>();
        // The places are read anew at each call, because the same widgets move when the viewpoint
        // changes.
        Rect[] Places() => [card.ScreenRect, rudder.ScreenRect, stick.ScreenRect];
        Rect[] atTheLeft = Places();

        // The viewpoints go pilot's seat, low over the panel, right seat, behind.
        Rig.Press(Key.V);
        Assert.Equal(atTheLeft, Places());
        Rig.Press(Key.V);
        Rig.Run(1);
        Rect[] atTheRight = Places();
        // Only the card and the rudder must be in the right half. The stick may stay where it is,
        // but the card must not cover it, which the second pair below checks.
        Assert.All(atTheRight[..2], rect => Assert.True(rect.X > 640, $"{rect}"));
        foreach ((Rect one, Rect other) in new[] { (atTheRight[0], atTheRight[1]), (atTheRight[0], atTheRight[2]) })
        {
            // Two rectangles are apart when one ends before the other begins on at least one axis.
            // Touching edges count as apart.
            bool apart = one.Max.X <= other.X || other.Max.X <= one.X || one.Max.Y <= other.Y || other.Max.Y <= one.Y;
            Assert.True(apart, $"{one} overlaps {other}");
        }
        Rig.Click(Hud.Quadrant.Flaps.More);
        Assert.Equal("FLAPS\n10°", Hud.Quadrant.Flaps.Readout.Text);

        Rig.Press(Key.V);
        Rig.Run(1);
        Assert.Equal(atTheLeft, Places());
    }

    [Fact]
    public void SelectorsStepRepeatAfterASecondAndStayInRange()
    {
        AutopilotBar bar = Hud.Autopilot;
        // One step below 0 must wrap to about 359 and not go negative.
        Rig.Click(bar.Heading.Less);
        Assert.InRange(flight.Plane.hdgdeg, 359, 360);
        Rig.Click(bar.Heading.More, 25);
        // Single steps alone would only bring the heading from 359 to about 1, so reaching 8 to 10
        // shows that the long press repeats.
        Rig.Click(bar.Heading.More, 60);
        Assert.InRange(flight.Plane.hdgdeg, 8, 10);

        Rig.Click(bar.Altitude.More, 66);
        Assert.Equal("ALT\n0600'", bar.Altitude.Readout.Text);
        // Holding the altitude also engages the autopilot and sets a climb rate, here 700, while
        // switching off Engage below must clear both modes.
        Rig.Click(bar.AltitudeHold);
        Assert.Equal((true, true, 700), (Cockpit.autopilot_ap, Cockpit.autopilot_alt, Cockpit.vsdigit));

        // A step is 100 feet, so 50 would fall to -50 and must stop at 0. From 99,850 it would
        // reach 99,950 and must stop at 99,900.
        Cockpit.altdigit = 50;
        Rig.Click(bar.Altitude.Less);
        Assert.Equal((0, 0), (Cockpit.altdigit, Cockpit.vsdigit));
        Cockpit.altdigit = 99_850;
        Rig.Click(bar.Altitude.More);
        Assert.Equal(99_900, Cockpit.altdigit);

        Rig.Click(bar.Engage);
        Assert.Equal((false, false), (Cockpit.autopilot_ap, Cockpit.autopilot_alt));
    }

    [Fact]
    public void ATapSwitchesAReadoutAndTenFramesShowItsGauge()
    {
        ReadoutBar bar = Hud.Readouts;
        // The aircraft points to 0 degrees true, so a slip of 20 makes the magnetic heading 0 -
        // 20, shown as 340. The tap further down switches to the true heading, 000.
        flight.Plane.compass_slip = 20;
        Rig.Step(2);
        Label[] readouts = [bar.Speed, bar.Heading, bar.Altitude];
        Assert.Equal(["Airspeed\n0kts", "Heading\n 340°M", "Altitude MSL\n3'"], readouts.Select(readout => readout.Text));
        // The wind differs between runs, so only its form and a speed of 1 to 4 knots are checked.
        Assert.Matches(@"^Wind\n\d{3}°M/[1-4]kts$", bar.Weather.Text);
        Assert.Equal("TRIM\n0%", Hud.Quadrant.Trim.Readout.Text);

        // Nine frames are one short of a long press, so the speed readout switches but its gauge
        // stays hidden. The tenth frame on the heading shows its gauge, and the readout switches
        // as well.
        Rig.Click(bar.Speed, 9);
        Rig.Click(bar.Heading, 10);
        Rig.Click(bar.Altitude);
        Rig.Click(bar.Time);
        Assert.Equal(["Verticalspd\n0ft/m", "Heading\n 000°T", "Altitude AGL\n0'"], readouts.Select(readout => readout.Text));
        Assert.Matches(@"^UTC Time\n\d\d:\d\d:\d\d$", bar.Time.Text);
        Assert.Equal((false, true), (bar.SpeedGauge.Owner.Active, bar.HeadingGauge.Owner.Active));
    }

    [Fact]
    public void OnlyAPressOnAReadoutWithAGaugeStartsTheLongPressAgain()
    {
        ReadoutBar bar = Hud.Readouts;
        Rig.Click(bar.Altitude, 10);
        Assert.True(bar.AltitudeGauge.Owner.Active);

        // A press on the wind, held on into the altitude: the count goes on from the long press before, past ten.
        Rig.Feed.MovePointer(bar.Weather.ScreenRect.Centre);
        Rig.Feed.SetPointer(true);
        Rig.Step();
        Rig.Feed.MovePointer(bar.Altitude.ScreenRect.Centre);
        Rig.Step(12);
        Rig.Feed.SetPointer(false);
        Rig.Step();
        // The change to the temperature title shows that the weather readout took the press,
        // though the finger was lifted over the altitude.
        Assert.Equal((true, "Temp OAT"), (bar.AltitudeGauge.Owner.Active, bar.Weather.Text.Split('\n')[0]));
    }

    /// <summary>
    /// Running with sound off as well as on shows that resuming restores the player's setting and
    /// not simply full volume.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APauseFreezesAndSilencesTheFlightAndGivesBackTheChosenVolume(float sound)
    {
        Rig.Settings.SetFloat(Keys.Sound, sound);
        Rig.Settings.SetText(Keys.HelpAddress, "https://example.org/help");
        flight.Launch(500, 70);
        Rig.Click(Hud.Toolbar.Pause);
        // The position is taken after the pause click, so the presses that follow must not move
        // the aircraft. Launch left the ignition on, and it must still be on after its key is
        // pressed.
        Vector3 frozen = flight.Position;
        Rig.Press(Key.G, 20);
        Rig.Press(Key.K);
        Rig.Press(Key.End, 5);
        Rig.Click("Help");
        Assert.Equal((frozen, 0, false, true), (flight.Position, Rig.World.Sound.Volume, Cockpit.gear, Cockpit.key));
        Assert.Equal(0, flight.Plane.trimmer);
        Assert.Single(Rig.Device.OpenedLinks);

        Rig.Click("Resume");
        Assert.Equal((1, sound), (Rig.World.Clock.Scale, Rig.World.Sound.Volume));
        // The help button depends on the stored address: with that deleted, the next pause must
        // show no such button.
        Rig.Settings.Delete(Keys.HelpAddress);
        Rig.Click(Hud.Toolbar.Pause);
        Assert.Null(Rig.Scene.Find("Help"));
        Rig.Click(Hud.Toolbar.Pause);
        // A disabled pause button must ignore the click, leaving the clock at normal speed. Escape
        // must still open the overlay afterwards.
        Hud.Toolbar.Pause.Enabled = false;
        Rig.Click(Hud.Toolbar.Pause);
        Assert.Equal(1, Rig.World.Clock.Scale);

        Rig.Press(Key.Escape, 5);
        Rig.Click("Menu");
        Assert.Equal(MainMenu.SceneName, Rig.Scene.Name);
    }

    [Fact]
    public void TheLookSpeedIsKeptOnlyWhileThatIsAskedFor()
    {
        Rig.Press(Key.P);
        // A click on the slider lands at its centre, which gives the 5.5 expected below. The
        // setting must not be stored until the player asks for it.
        Rig.Click("Look speed slider");
        Assert.False(Rig.Settings.Has(Keys.CameraSensitivity));
        Rig.Click("Keep this speed");
        Rig.Press(Key.P);
        // Loading the scene again builds a new aircraft and cameras, and flight.Cameras then
        // returns the new ones, so the value read must have come through the settings.
        Rig.Load(Rig.Scene.Name).Step();
        Assert.Equal(5.5f, flight.Cameras.Cockpit.Look.sensitivity, 1);
    }

    [Fact]
    public void NoKeyHasTwoJobs()
    {
        Key[] keys = [.. KeyTable.Bindings.SelectMany(binding => binding.Keys)];
        // Distinct keeps the first of each key in order, so the two lists differ exactly when some
        // key is bound twice.
        Assert.Equal(keys.Distinct(), keys);
    }
}
