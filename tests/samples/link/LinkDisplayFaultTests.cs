/*
 * Checks that one bad client disturbs neither the flight nor a sound display. The first test
 * floods a frozen display until its sends stall, then kills it; the second fills the link with
 * chat while no records are sent. The counts of waiting sends come from the TcpHelper of the
 * flight's process.
 */
using Skavel.Content;
using Skavel.Sim;
using static VKT_Common.BinaryChatMessageDefine;

namespace Skavel.Samples.Tests;

public sealed class LinkDisplayFaultTests : LinkTest
{
    [PrivateNetworkFact]
    public void AFrozenOrKilledDisplayHoldsUpNeitherTheFlightNorAnotherDisplay()
    {
        Peer flight = PressLink(OpenFlight()), sound = Open(DisplayScene.Name), frozen = Open(DisplayScene.Name);
        sound.Click("CONNECT");
        AssertFollows(AwaitInstruments(frozen.Click("CONNECT")), flight);
        AwaitInstruments(sound);

        // Leaving the block kills the frozen process; its sockets then close, and the flight's
        // session count can fall to 1.
        using (frozen.FreezeUntilKilled())
        {
            flight.Await(static rig => FloodUntilOneStalls(rig.Get<ButtonController>()));
            // At least 1 shows that frames were really held back; the 20 is one burst of the
            // flood.
            Assert.InRange(flight.Ask(static _ => FramesBehind().Max()), 1, 8 + 20);
            AssertFollows(sound, flight.Do(static rig => rig.Get<AeroplaneController>().hdgdeg = 77));
        }
        flight.Await(static _ => TcpHelper.Instance.GetClientSessionCount() == 1);
        AssertFollows(sound, flight.Do(static rig => rig.Get<AeroplaneController>().hdgdeg = 200));
    }

    [PrivateNetworkFact]
    public void ChatThatAnotherClientHasRelayedIsNoRecordToTheDisplay()
    {
        Peer flight = OpenFlight(), display = Open(DisplayScene.Name);
        // On and off again: the server keeps running, so the display can connect, but no records
        // are sent.
        Assert.Equal("", Caption(PressLink(PressLink(flight))));
        AwaitStatus(display.Click("CONNECT"), GARMIN_CLIENT.StaleText);

        Peer chat = Open(SampleScenes.ChatClient).Await(static _ => LookAround.Instance.IsFoundServer).Click("Connect");
        // A thread of its own lets Do return at once, so the display can be watched while the chat
        // goes on.
        chat.AwaitLog("onConnectSuccess").Do(static _ => new Thread(static () =>
        {
            // At 100 ms a text, "hello 40" comes about four seconds in and leaves some six seconds
            // of chat for the check.
            for (int text = 0; text < 100; text++, Thread.Sleep(100))
                TcpHelper.Instance.SendToAll(124, new PACK_CS_BROADCAST_CHAT_MESSAGE { stringField = $"hello {text}" });
        }).Start());

        // Some seconds into the chat, the display still says that no record has come.
        display.AwaitLog("hello 40");
        Assert.Equal(GARMIN_CLIENT.StaleText, display.Ask(static rig => rig.Get<GARMIN_CLIENT>().connection_status.Text));
    }

    /// <summary>
    /// Max over this throws when there are no sessions, so the displays must be connected before
    /// the flood.
    /// </summary>
    private static IEnumerable<int> PendingSends() =>
        TcpHelper.Instance.GetClientSessionEnumerator().Select(entry => entry.Value.PendingSends);

    private static IEnumerable<int> FramesBehind() =>
        TcpHelper.Instance.GetClientSessionEnumerator().Select(entry => entry.Value.FramesBehind);

    /// <summary>The system's buffers would take many minutes of records at the usual rate.</summary>
    private static bool FloodUntilOneStalls(ButtonController link)
    {
        for (int burst = 0; burst < 500; burst++)
        {
            for (int record = 0; record < 20; record++)
                link.OnBroadcastBinaryChatMessage_Server();
            // A sound display's sends drain within the two seconds; those to a frozen one stay
            // pending once the buffers are full.
            if (!SpinWait.SpinUntil(() => PendingSends().Max() == 0, TimeSpan.FromSeconds(2)))
                return true;
        }
        // Nothing stalled in 500 bursts, or 10,000 records; Await then calls again until its
        // patience ends.
        return false;
    }
}
