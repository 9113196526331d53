/*
 * Covers two awkward starts of the link: a server that cannot start, and a display whose search
 * hears the server late. The first breaks the private network through Shell; the second holds back
 * discovery inside the display's process.
 */
using Skavel.Content;

namespace Skavel.Samples.Tests;

public sealed class LinkStartTests : LinkTest
{
    [PrivateNetworkFact]
    public void AServerThatCannotStartStaysOff()
    {
        Peer flight = OpenFlight();
        Shell("ip route del 224.0.0.0/4 && ip link set lo down");
        Assert.Equal("NO WIFI", flight.Ask(static rig =>
        {
            rig.Press(Key.L);
            return rig.Get<ButtonController>().server_cast![0].Get<Label>().Text;
        }));

        Shell("ip link set lo up && ip route add 224.0.0.0/4 dev lo src 127.0.0.1");
        // The second flight takes the server's port in the same network, so the first one's init
        // fails.
        PressLink(OpenFlight());
        PressLink(flight).AwaitLog(@"VKT_ChatServer init\(\) failed");
        Assert.NotEqual("ACTIVE", Caption(flight));
    }

    [PrivateNetworkFact]
    public void TheSearchSucceedsWhenOnlyTheDelayedStartFindsTheServer()
    {
        PressLink(OpenFlight());
        Peer display = Open(DisplayScene.Name).Do(static rig =>
        {
            // Four and a half of the display's seconds pass with discovery stopped, so that it has heard nobody.
            rig.FrameSeconds = 0.1f;
            rig.Press(Key.Enter);
            LookAround.Instance.Stop();
            LookAround.Instance.ServerIP = null;
            rig.Run(4.4f);
            // Shows that the client has not started yet, so the connection below must come from
            // the delayed start.
            Assert.False(rig.Get<VKT_ChatClient>().IsInit);
            // No frames are stepped during this wait, so the server is found before the scene's
            // time moves on.
            Assert.True(SpinWait.SpinUntil(() => LookAround.Instance.IsFoundServer, Patience));
        });
        AwaitInstruments(display);
    }
}
