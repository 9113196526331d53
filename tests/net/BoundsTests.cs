using System.Net.Sockets;
using VKT_Common;
using static VKT.Tests.Protocol;

namespace VKT.Tests;

/// <summary>No peer takes more than its share: what waits for the handlers, and what waits to be sent, has a bound.</summary>
public sealed class BoundsTests : TcpTest
{
    [Fact]
    public void A_peer_that_outruns_the_handlers_is_held_back_by_TCP_and_loses_nothing()
    {
        const int count = 300_000;
        Listen<SmallSession>();
        var (peer, session) = ConnectRaw<SmallSession>();
        session.Socket!.ReceiveBufferSize = peer.SendBufferSize = 16_384;
        byte[] stream = [.. Enumerable.Range(0, count).SelectMany(NumberFrame)];
        var sent = 0;
        var sending = new Thread(() => sent = peer.Send(stream));
        sending.Start();

        // While nothing drains, the session takes its share and then leaves the rest to TCP.
        WaitUntil(() => session.Unhandled.IsParked);
        Thread.Sleep(200);
        Assert.True(sending.IsAlive);
        Assert.InRange(session.Unhandled.Queued, session.Unhandled.Bound, session.Unhandled.Bound + 100);
        Assert.InRange(session.TotalRecvSize, 4_000, 200_000);

        DrainUntil(() => session.Inbox.Count == count);
        Assert.Equal(Enumerable.Range(0, count), session.Numbers);
        Assert.True(sending.Join(Patience));
        Assert.Equal(stream.Length, sent);
        Assert.Equal((0, false), (session.Unhandled.Queued, session.Unhandled.IsParked));
        peer.Close();
    }

    [Fact]
    public void A_session_that_floods_cannot_hold_back_the_others()
    {
        const int count = 2_000;
        Listen<SmallSession>();
        var (flooder, flooded) = ConnectRaw<SmallSession>();
        var (quiet, heard) = ConnectRaw<SmallSession>();
        flooder.Send([.. Enumerable.Range(0, count).SelectMany(NumberFrame)]);
        WaitUntil(() => flooded.Unhandled.IsParked);
        quiet.Send(NumberFrame(-1));
        WaitUntil(() => heard.Unhandled.Queued > 0);

        // The message goes on the queue a moment after it is counted.
        Thread.Sleep(100);

        Tcp.DipatchNetworkInterMessage();
        Assert.Equal([-1], heard.Numbers);
        Assert.Equal(TcpHelper.MessagesPerSessionPerPass, flooded.Inbox.Count);

        DrainUntil(() => flooded.Inbox.Count == count);
        Assert.Equal(Enumerable.Range(0, count), flooded.Numbers);
        flooder.Close();
        quiet.Close();
    }

    [Fact]
    public void A_session_with_too_many_messages_waiting_to_be_sent_is_disconnected()
    {
        Listen<SmallSession>();
        var (peer, session) = ConnectRaw<SmallSession>();

        // With the send thread stopped, every message waits.
        Tcp.Stop();
        for (var n = 0; n < 9_000; n++)
            session.AsyncSend((int)Id.Number, new PACK_Number { n = n });
        Tcp.Start(false);

        DrainUntil(() => session.Events == "accept disconnect");
        Assert.Equal(1, Logged($"TCPSession({session}) has 8192 messages waiting to be sent, and is disconnected"));
        Assert.Empty(LinesWith("LOG_TYPE_EXCEPTION"));
        peer.Close();
    }

    [Fact]
    public void When_all_sessions_together_have_too_much_waiting_the_one_adding_to_it_goes()
    {
        Listen<SmallSession>();
        var pairs = Enumerable.Range(0, 9).Select(_ => ConnectRaw<SmallSession>()).ToList();

        // Eight sessions hold 64,000 messages between them, each within its own bound; the ninth passes the bound of all.
        Tcp.Stop();
        foreach (var (_, session) in pairs)
        {
            for (var n = 0; n < 8_000; n++)
                session.AsyncSend((int)Id.Number, new PACK_Number { n = n });
        }
        Tcp.Start(false);

        var last = pairs[^1].Session;
        DrainUntil(() => last.Events == "accept disconnect");
        Assert.Equal(1, Logged("messages waiting to be sent, and is disconnected"));
        Assert.All(pairs[..^1], pair => Assert.True(pair.Session.IsConnected));
        pairs.ForEach(pair => pair.Peer.Close());
    }

    [Fact]
    public void Connections_past_what_the_receive_rings_may_hold_in_all_are_closed_at_once_until_the_end_of_one_is_handled()
    {
        Listen<LargeSession>();
        var peers = new List<(Socket Peer, LargeSession Session)>();

        // Ends of earlier tests' sessions that are handled meanwhile make room, which is filled too.
        while (AsyncIO.AcceptedRingBytes + VideoStreamMessageBuffer.MaxMessageSize() <= AsyncIO.MostAcceptedRingBytes)
            peers.Add(ConnectRaw<LargeSession>());

        // Each would have its megabyte of ring, and as much again of receive area, for a peer to fill with one unfinished frame.
        using var refused = Dial();
        Assert.Equal(0, ReceiveOrReset(refused));
        WaitUntil(() => Logged("refuses the connection") == 1);
        Assert.All(peers, pair => Assert.True(pair.Session.IsConnected));

        // A session that has ended keeps its buffers until its notice has been handled, which a stalled game may not do for
        // a while: until then, its room is not given to another.
        peers[0].Peer.Close();
        WaitUntil(() => !peers[0].Session.IsConnected);
        using var stillRefused = Dial();
        Assert.Equal(0, ReceiveOrReset(stillRefused));
        DrainUntil(() => peers[0].Session.Events == "accept disconnect");
        var (again, session) = ConnectRaw<LargeSession>();
        Assert.True(session.IsConnected);

        again.Close();
        peers.ForEach(pair => pair.Peer.Close());
        DrainUntil(() => peers.Select(pair => pair.Session).Append(session).All(ended => ended.Events == "accept disconnect"));
    }

    private Socket Dial()
    {
        var peer = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = (int)Patience.TotalMilliseconds };
        peer.Connect(System.Net.IPAddress.Loopback, int.Parse(Port));
        return peer;
    }

    private static int ReceiveOrReset(Socket peer)
    {
        try
        {
            return peer.Receive(new byte[1]);
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.ConnectionReset)
        {
            return 0;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_peer_that_closes_or_resets_is_a_disconnect_of_one_line(bool reset)
    {
        Listen<SmallSession>();
        var (peer, session) = ConnectRaw<SmallSession>();
        peer.Send(NumberFrame(1));
        DrainUntil(() => session.Inbox.Count == 1);
        if (reset)
            peer.LingerState = new LingerOption(true, 0);
        peer.Close();

        DrainUntil(() => session.Events == "accept disconnect");
        Assert.Equal(1, Logged($"TCPSession({session}) disconnect"));
        Assert.Empty(LinesWith("LOG_TYPE_EXCEPTION"));
    }

    [Fact]
    public void A_clean_stop_logs_no_exception()
    {
        var (client, server) = ConnectPair<SmallSession>();

        Tcp.StopAccept();
        client.Disconnect();
        DrainUntil(() => client.Events == "connect disconnect" && server.Events == "accept disconnect");
        Tcp.Stop();
        Tcp.Start(false);

        Assert.Empty(LinesWith("LOG_TYPE_EXCEPTION"));
    }
}
