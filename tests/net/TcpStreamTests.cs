using System.Net.Sockets;
using static VKT.Tests.Protocol;

namespace VKT.Tests;

/// <summary>What travels over real connections arrives whole and in order, and a bad peer harms only itself.</summary>
public sealed class TcpStreamTests : TcpTest
{
    [Fact]
    public void A_stream_split_at_any_byte_arrives_whole()
    {
        Listen<SmallSession>();
        var (peer, session) = ConnectRaw<SmallSession>();
        byte[] stream = [.. NumberFrame(1), .. Hex("6400 EB00 6869"), .. new byte[98], .. NumberFrame(2)];

        var sent = 0;
        for (var cut = 1; cut < stream.Length; cut++)
        {
            foreach (var piece in new[] { stream[..cut], stream[cut..] })
            {
                sent += peer.Send(piece);
                DrainUntil(() => session.TotalRecvSize == sent);
            }
            DrainUntil(() => session.Inbox.Count == 3);
            Assert.Equal([1, 2], session.Numbers);
            Assert.Equal("hi", Assert.IsType<PACK_Text>(session.Inbox.ElementAt(1)).text);
            session.Inbox.Clear();
        }
        peer.Close();
    }

    [Fact]
    public void A_stream_at_full_speed_does_not_overflow_the_ring()
    {
        const int count = 100_000;
        Listen<SmallSession>();
        var (peer, session) = ConnectRaw<SmallSession>();

        // Bodies of 7 bytes, longer than their type, so that receives keep ending inside a frame.
        peer.Send([.. Enumerable.Range(0, count).SelectMany(n => (byte[])[7, .. NumberFrame(n)[1..], 0, 0, 0])]);
        DrainUntil(() => session.Inbox.Count == count || !session.IsConnected);

        Assert.Equal(Enumerable.Range(0, count), session.Numbers);
        peer.Close();
    }

    [Fact]
    public void Messages_sent_from_several_threads_at_once_arrive_whole_in_each_threads_order_and_may_be_reused()
    {
        const int threads = 4, each = 1_500;
        var (client, server) = ConnectPair<SmallSession>();

        // Each thread changes its one message as soon as it is sent: a message is framed when it is handed over. The threads
        // pause now and then, so that the send thread runs dry and is called again, many times, while others are sending.
        Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, thread =>
        {
            var message = new PACK_Number();
            for (var i = 0; i < each; i++)
            {
                message.n = thread * 1_000_000 + i;
                client.AsyncSend((int)Id.Number, message);
                message.n = -1;
                if (i % 50 == thread)
                    Thread.Sleep(1);
            }
        });
        DrainUntil(() => server.Inbox.Count == threads * each || !server.IsConnected);

        var numbers = server.Numbers.ToList();
        Assert.Equal(threads * each, numbers.Count);
        for (var thread = 0; thread < threads; thread++)
        {
            var own = numbers.Where(n => n / 1_000_000 == thread).Select(n => n % 1_000_000);
            Assert.Equal(Enumerable.Range(0, each), own);
        }
    }

    [Fact]
    public void A_message_sent_on_its_own_goes_out_at_once_every_time()
    {
        Listen<SmallSession>();
        var (peer, session) = ConnectRaw<SmallSession>();
        peer.ReceiveTimeout = (int)Patience.TotalMilliseconds;

        // Each one finds the send thread idle, or just going idle: a call that is lost leaves the frame waiting for ever.
        var frame = new byte[8];
        for (var n = 0; n < 2_000; n++)
        {
            session.AsyncSend((int)Id.Number, new PACK_Number { n = n });
            for (var got = 0; got < frame.Length;)
                got += peer.Receive(frame, got, frame.Length - got, SocketFlags.None);
            Assert.Equal(NumberFrame(n), frame);
        }
        peer.Close();
    }

    [Fact]
    public void Large_and_small_messages_keep_their_order()
    {
        var (client, server) = ConnectPair<LargeSession>();
        var bytes = Noise(new Random(1), 262_144);

        // Twelve chunks stay within what one session may have waiting to be sent.
        for (var n = 0; n < 24; n += 2)
        {
            client.AsyncSend((int)Id.Chunk, new PACK_Chunk { n = n, bytes = bytes });
            client.AsyncSend((int)Id.Number, new PACK_Number { n = n + 1 });
        }
        DrainUntil(() => server.Inbox.Count == 24 && client.PendingSends == 0);

        Assert.Equal(Enumerable.Range(0, 24), server.Numbers);
        Assert.All(server.Inbox.OfType<PACK_Chunk>(), chunk => Assert.True(bytes.SequenceEqual(chunk.bytes)));
    }

    [Fact]
    public void Five_hundred_clients_at_once_lose_nothing()
    {
        const int each = 100;
        Listen<SmallSession>();
        var clients = Enumerable.Range(0, 500).Select(_ => Tcp.AsyncConnect<SmallSession, Handlers>(Loopback, Port)!).ToList();
        DrainUntil(() => clients.TrueForAll(client => client.Events == "connect"));

        Parallel.For(0, clients.Count, index =>
        {
            foreach (var n in Enumerable.Range(index * each, each))
                clients[index].AsyncSend((int)Id.Echo, new PACK_Echo { n = n });
        });
        DrainUntil(() => clients.TrueForAll(client => client.Inbox.Count == each));

        Assert.Equal(Enumerable.Range(0, 500 * each), clients.SelectMany(client => client.Numbers));
    }

    [Theory]
    [InlineData("0400 0900", 4)] // an id that nothing handles
    [InlineData("0300 2301", 3)] // a body shorter than its type
    [InlineData("FFFF 2301", 32_764)] // a frame that the ring can never hold
    public void A_bad_frame_ends_the_session_with_one_notice(string header, int bodyBytes)
    {
        Listen<SmallSession>();
        var (peer, session) = ConnectRaw<SmallSession>();

        peer.Send([.. Hex(header), .. new byte[bodyBytes]]);
        DrainUntil(() => session.Events != "accept");

        Assert.Equal("accept disconnect", session.Events);
        Assert.Equal(1, Logged($"TCPSession({session} copy received data("));
        Assert.Equal(0, peer.Receive(new byte[1]));
        peer.Close();
    }

    [Theory]
    [InlineData(false, "0400 0900 00000000")] // an id that nothing handles
    [InlineData(true, "0100 2301 7B")] // JSON cut short
    [InlineData(true, "0200 2301 FFFE")] // no JSON at all
    [InlineData(true, "0400 2301 6E756C6C")] // null
    [InlineData(true, "1300 2301 7B22615C7530303061666F72676564223A5B7D")] // {"a\u000aforged":[}, named in the failure
    public void A_bad_frame_is_logged_without_a_trace_of_this_programs_calls(bool json, string frame)
    {
        Assert.Equal("accept disconnect", json ? SendBadFrame<TextSession>(frame) : SendBadFrame<SmallSession>(frame));

        Assert.Contains(LinesWith(" **[Exception]**"), line => line.Contains("recv callback proc failed"));
        Assert.Empty(LinesWith("\n   at "));

        // The peer's text that the failure quotes cannot begin a line of its own.
        Assert.All(LinesWith(" **[Exception]**"), line => Assert.Equal(1, line.Count(c => c == '\n')));
    }

    private string SendBadFrame<TSession>(string frame) where TSession : TCPSession, IRecording, new()
    {
        Listen<TSession>();
        var (peer, session) = ConnectRaw<TSession>();
        peer.Send(Hex(frame));
        DrainUntil(() => session.Events.Contains("disconnect"));
        peer.Close();
        return session.Events;
    }

    [Fact]
    public void Noise_and_resets_cost_only_their_own_connections()
    {
        Listen<SmallSession>();
        var bystander = Connect<SmallSession>();
        var random = new Random(2);
        for (var n = 0; n < 100; n++)
        {
            var (peer, session) = ConnectRaw<SmallSession>();
            peer.Send(n % 2 == 0 ? Noise(random, 2000) : Damage(random, [.. NumberFrame(n), .. Hex("0400 2401 00000000")]));
            peer.LingerState = new LingerOption(n % 3 == 0, 0);
            peer.Close();
            bystander.AsyncSend((int)Id.Echo, new PACK_Echo { n = n });

            DrainUntil(() => session.Events != "accept" && bystander.Inbox.Count > n);
            Assert.Equal("accept disconnect", session.Events);
        }
        Assert.Equal(Enumerable.Range(0, 100), bystander.Numbers);
    }

    [Fact]
    public void A_peer_that_stops_reading_shows_as_pending_sends_and_is_dropped_at_its_bound()
    {
        Listen<LargeSession>();
        var (peer, stalled) = ConnectRaw<LargeSession>();
        var bystander = Connect<LargeSession>();

        // 25 MiB: more than the sockets' buffers and the session's own bound of 4 MiB together.
        var mostPending = 0;
        for (var i = 0; i < 100; i++)
        {
            // A message is framed at once, so the sends pile up, and meet the bound, while they are being made.
            stalled.AsyncSend((int)Id.Chunk, new PACK_Chunk());
            mostPending = Math.Max(mostPending, stalled.PendingSends);
        }
        DrainUntil(() => (mostPending = Math.Max(mostPending, stalled.PendingSends)) >= 0 && stalled.Events == "accept disconnect");

        Assert.InRange(mostPending, 2, 101);
        Assert.Equal(1, Logged($"TCPSession({stalled}) is disconnected: The peer is "));
        Assert.Equal(0, Logged("LOG_TYPE_EXCEPTION"));
        bystander.AsyncSend((int)Id.Echo, new PACK_Echo());
        DrainUntil(() => bystander.Inbox.Count == 1);
        Assert.True(bystander.IsConnected);
        peer.Close();
    }

    [Fact]
    public void A_message_too_long_for_its_frame_ends_the_session_after_those_before_it()
    {
        Listen<SmallSession>();
        var (peer, session) = ConnectRaw<SmallSession>();

        // Queued while stopped, so that the send thread finds them all at once.
        Tcp.Stop();
        session.AsyncSend((int)Id.Number, new PACK_Number { n = 5 });
        session.AsyncSend((int)Id.Chunk, new PACK_Chunk());
        session.AsyncSend((int)Id.Number, new PACK_Number { n = 6 });
        Tcp.Start(false);
        DrainUntil(() => session.Events == "accept disconnect");

        var received = new MemoryStream();
        new NetworkStream(peer).CopyTo(received);
        Assert.Equal(NumberFrame(5), received.ToArray());
        peer.Close();
    }

    [Fact]
    public void Messages_of_a_closed_session_are_dropped_but_its_notice_is_not()
    {
        Listen<SmallSession>();
        var (peer, session) = ConnectRaw<SmallSession>();

        peer.Send(NumberFrame(1));
        peer.Close();
        WaitUntil(() => session.Socket!.SafeHandle.IsClosed);
        DrainUntil(() => session.Events == "accept disconnect");

        Assert.Equal(8, session.TotalParingSize);
        Assert.Empty(session.Inbox);
    }
}
