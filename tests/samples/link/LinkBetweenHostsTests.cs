/*
 * Follows a flight from a display on a second host, joined by a virtual cable, through take-off, a
 * pause in the records and the loss of the cable. The flight's L key switches its broadcast, and
 * the display's Enter starts the search.
 */
using Skavel.Content;
using Skavel.Sim;

namespace Skavel.Samples.Tests;

public sealed class LinkBetweenHostsTests : LinkTest
{
    [PrivateNetworkFact]
    public void ADisplayOnAnotherHostFindsTheFlightAndFollowsItsTakeOff()
    {
        // Declarators run from left to right, so the cable and its multicast route exist before
        // the flight's link starts.
        Peer display = OpenOnSecondHost(DisplayScene.Name), flight = PressLink(OpenFlight());
        Assert.Equal("ACTIVE", Caption(flight));
        AwaitInstruments(display.Do(static rig => rig.Press(Key.Enter)));
        Assert.Equal(FirstHost, display.Ask(static _ => LookAround.Instance.ServerIP));
        AssertFollows(display, flight);

        flight.Do(static rig =>
        {
            AeroplaneController plane = rig.Get<AeroplaneController>();
            (rig.FrameSeconds, plane.hdgdeg) = (1 / 30f, 123.9f);
            Array.ForEach([Key.M, Key.K, Key.B], key => rig.Press(key));
            Array.ForEach([Key.PageUp, Key.Down], key => rig.Feed.SetKey(key, true));
            rig.RunUntil(() => plane.Altitude_AGL > 50, within: 90);
            rig.Press(Key.Right, frames: 15);
            // Stopped within the same call, so the plane does not fly on before AssertFollows
            // compares.
            rig.World.Clock.Scale = 0;
        });
        AssertFollows(display, flight);
        // AssertFollows has set the clock going again, so the speed is checked against a range.
        Assert.InRange(display.Ask(static rig => int.Parse(rig.Get<GARMIN_CLIENT>().Flight.Primary.spdkts.Text)), 40, 130);
    }

    [PrivateNetworkFact]
    public void ADisplaySaysWhenTheRecordsStopAndWhenTheFlightsMachineIsGone()
    {
        Peer display = OpenOnSecondHost(DisplayScene.Name), flight = PressLink(OpenFlight());
        AwaitInstruments(display.Do(static rig => rig.Press(Key.Enter)));

        // This press switches the records off and the next brings them back, with nothing pressed
        // on the display.
        Assert.Equal("", Caption(PressLink(flight)));
        AwaitStatus(display, GARMIN_CLIENT.StaleText);
        Assert.Equal("ACTIVE", Caption(PressLink(flight)));
        AwaitInstruments(display);

        // Unplugged, the flight's machine sends nothing more, not even a reset.
        Shell("ip link set cable down");
        AwaitStatus(display, GARMIN_CLIENT.LostText);
    }
}
