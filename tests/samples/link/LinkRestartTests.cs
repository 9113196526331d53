/*
 * Takes one display through a failed search, a link without records, a network loss and a killed
 * simulator, and has it connect again after each. The steps build on one another, as the same
 * display process serves throughout.
 */
using Skavel.Content;
using Skavel.Sim;

namespace Skavel.Samples.Tests;

public sealed class LinkRestartTests : LinkTest
{
    [PrivateNetworkFact]
    public void TheLinkComesBackAfterTheNetworkOrTheSimulatorWasGone()
    {
        Peer display = Open(DisplayScene.Name).Click("CONNECT"), flight = OpenFlight();
        AwaitNoDevice(display);

        // Off and on again leaves the server and its session alone; with nothing sent, the display says so.
        Assert.Equal("", Caption(PressLink(PressLink(flight))));
        AwaitStatus(display.Click("CONNECT"), GARMIN_CLIENT.StaleText);
        Assert.Equal(0, display.Ask(static rig => rig.Get<DATA_PARSING>().maxEnginePower));
        PressLink(flight);
        AssertFollows(AwaitInstruments(display), flight);

        Assert.Equal("NO WIFI", flight.Ask(static rig =>
        {
            // Offline lasts just for the key press, which takes the running server down; the
            // network is back before the call ends.
            rig.Device.IsOffline = true;
            rig.Press(Key.L);
            rig.Device.IsOffline = false;
            return rig.Get<ButtonController>().server_cast![0].Get<Label>().Text;
        }));
        AwaitStatus(display.AwaitLog("onDisconnect"), GARMIN_CLIENT.LostText);
        AwaitNoDevice(display.Click("CONNECT"));
        // The NO WIFI caption clears by itself, so it is awaited before the next press.
        Assert.False(flight.Await(() => Caption(flight), "^$").Ask(static _ => LookAround.Instance.IsRunning));
        Assert.Equal("ACTIVE", Caption(PressLink(flight)));
        // The log is cleared because the onDisconnect of the network loss would otherwise satisfy
        // the wait after the kill.
        AwaitInstruments(display.Click("CONNECT")).ClearLog();

        flight.Kill();
        // The new heading shows that the display follows the new flight and has not kept old
        // values.
        flight = PressLink(OpenFlight()).Do(static rig => rig.Get<AeroplaneController>().hdgdeg = 77);
        AssertFollows(AwaitInstruments(display.AwaitLog("onDisconnect").Click("CONNECT")), flight);
    }

    private static void AwaitNoDevice(Peer display) => display.Await(static rig =>
        rig.Get<GARMIN_CLIENT>() is { PFD.Active: false, connection_status.Text: "No device found.." } shown
        && shown.green.Material().Color == Color.Red);
}
