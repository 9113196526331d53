/*
 * Checks the UDP session byte by byte and under loss, repetition, reordering, noise and overload.
 * Peer is a bare socket that sends hand-built datagrams, Data making the numbered kind and
 * Unreliable the other, while Session is the end under test. A numbered datagram is acknowledged
 * on receipt, but its messages are handed over once the lower numbers have come, so tests read the
 * two effects separately, through AcknowledgedUntil and Settle. Settle takes what it returns out
 * of the inbox and so reports what is new, whereas Numbers leaves the inbox as it is.
 */
using System.Net;
using System.Net.Sockets;

namespace VKT.Tests;

public sealed class UdpTests : UdpTest
{
    [Fact]
    public void Each_kind_of_datagram_has_its_exact_bytes()
    {
        Session.unreliableSendTo(PeerAddress, Short(6));
        Session.unreliableSendTo(PeerAddress, Short(7));
        // Discards the datagram for 6; the one for 7 is compared because its counter has moved
        // from 0 to 1.
        Receive();
        Assert.Equal(Hex("01 00 01000000 0000000000000000 0000 0000 00000000 00000000  0800 0100 07000000"), Receive());

        Peer.Send(Data(2, [9]));
        // Number 2 is acknowledged although number 1 is missing; the four body bytes repeat the
        // number.
        Assert.Equal(Hex("02 04 00000000 0400 0000 00000000 00000000  02000000"), WithoutTick(Receive()));

        Session.reliableSendTo(PeerAddress, Long(7));
        var first = Receive();
        // Without the tick the header is 18 bytes, so 26 bytes also cover the first 8 of the
        // message. E603 is 998, the part carried here, and 0004 is 1024, the whole message.
        Assert.Equal(Hex("02 08 00000000 E603 0004 01000000 00000000  0004 0200 07000000"), WithoutTick(first)[..26]);
        // The first datagram may be resent before the second is read, so repeats are skipped; byte
        // 18 is the low byte of the number. The second carries the rest, 1024 - 998 = 26 bytes
        // (1A00), from offset 998.
        var second = Enumerable.Range(0, 99).Select(_ => Receive()).First(datagram => datagram[18] == 2);
        Assert.Equal([.. Hex("02 08 E6030000 1A00 0004 02000000 00000000"), .. new byte[26]], WithoutTick(second));

        static byte[] WithoutTick(byte[] datagram)
        {
            // Bytes 6 to 13 hold the sending time, which cannot be compared exactly, so it is
            // checked against the clock and cut out.
            Assert.Equal(DateTime.Now, new DateTime(BitConverter.ToInt64(datagram, 6)), Patience);
            return [.. datagram[..6], .. datagram[14..]];
        }
    }

    [Fact]
    public void A_datagram_is_resent_unchanged_until_it_is_acknowledged()
    {
        Session.reliableSendTo(PeerAddress, Short(1));
        // The two are compared whole, time included: a resend repeats the first bytes and is not
        // stamped anew.
        Assert.Equal(Receive(), Receive());

        // Acknowledges number 1; the two bytes after it must not spoil the acknowledgement.
        Peer.Send(Data(0, Hex("01000000 FFFF"), control: 4));
        Session.tryGetTCBforSACK(PeerAddress, out var block);
        WaitUntil(() => block.ReSendDatagramQueue.Count == 0);
    }

    [Fact]
    public void Everything_arrives_once_and_in_order_with_30_percent_loss()
    {
        const int count = 300;
        var other = NewSession();
        // The setting of 31 drops about 30 in 100, as the count below confirms before the test
        // relies on it. Both sessions are in this process and share the helper, so both directions
        // lose datagrams.
        UdpControllHelper.Instance.SetDropRate(0, 31, 0);
        var drops = Enumerable.Range(0, 100_000)
            .Count(_ => UdpControllHelper.Instance.IsDrop(UdpControllHelper.ENUM_DROP_TYPE.DROP_TYPE_RECV));
        Assert.InRange(drops, 29_000, 31_000);

        for (var n = 0; n < count; n++)
        {
            // The different divisors mix lengths differently in each direction: at 2 one side
            // sends long and the other short.
            Assert.True(Session.reliableSendTo(AddressOf(other), n % 2 == 0 ? Long(n) : Short(n)));
            Assert.True(other.reliableSendTo(AddressOf(Session), n % 3 == 0 ? Long(n) : Short(n)));
        }
        WaitUntil(() => IsDone(Session) && IsDone(other), Udp.NotifySendThread);

        Assert.Equal(Enumerable.Range(0, count), Numbers(other));
        Assert.Equal(Enumerable.Range(0, count), Numbers(Session));
        Assert.All(Inbox(other), info => Assert.Equal(AddressOf(Session), info.RemoteIP));

        static bool IsDone(UdpSession session) =>
            Inbox(session).Count >= count && session.copyTCBforSACK().Values.All(block => block.ReSendDatagramQueue.Count == 0);
    }

    [Fact]
    public void A_backlog_larger_than_the_ring_is_delivered_when_its_gap_closes()
    {
        // 400 messages of 1024 bytes are 409,600 bytes, which make 410 slices of 998 and a last
        // one of 420. Messages therefore straddle slices.
        var slices = Bytes([.. Enumerable.Range(0, 400).Select(Long)]).Chunk(998).ToArray();
        // Sent from 411 down to 2, so nothing can be handed over until number 1 arrives. The stops
        // at multiples of 20 let the session catch up.
        for (var number = slices.Length; number > 1; number--)
        {
            Peer.Send(Data(number, slices[number - 1]));
            if (number % 20 == 0)
                Assert.Empty(Settle());
        }

        Peer.Send(Data(1, slices[0]));
        Assert.Equal(Enumerable.Range(0, 400), Settle());
    }

    [Fact]
    public void Repeats_are_acknowledged_again_but_useless_datagrams_never()
    {
        Peer.Send(Data(1, Bytes(Short(1))));
        Assert.Equal([1], AcknowledgedUntil(1));

        // A repeat is acknowledged again, since the first acknowledgement may have been lost, but
        // its message is not delivered twice.
        Peer.Send(Data(1, Bytes(Short(1))));
        // This and the next three earn no acknowledgement: one byte short, empty, too far ahead,
        // and negative. With 1 received, the furthest number taken is 1001.
        Peer.Send(Data(2, Bytes(Short(2)))[..^1]);
        Peer.Send(Data(2, []));
        Peer.Send(Data(1002, [0]));
        Peer.Send(Data(int.MinValue, [0]));
        Peer.Send(Data(1001, [0]));

        Assert.Equal([1, 1001], AcknowledgedUntil(1001));
        // Number 1001 was acknowledged but waits behind the gap from 2 to 1000.
        Assert.Equal([1], Settle());
    }

    [Fact]
    public void Short_and_unknown_messages_are_skipped_and_never_filled_from_old_bytes()
    {
        Peer.Send(Unreliable(Bytes(Short(1))));
        Peer.Send(Unreliable(Bytes(Short(1)))[..^1]);
        Peer.Send(Unreliable(Hex("0000 0100 01")));
        Peer.Send([1]);
        // Between two good messages stand one with a single body byte, too few for its type, and
        // one with an unknown id. Each is skipped by its own size, so 3 is still found. The bytes
        // 409C are 40,000, which as a signed 16-bit id is 40,000 - 65,536 = -25,536.
        Peer.Send(Data(1, [.. Bytes(Short(2)), .. Hex("0500 0100 02"), .. Hex("0400 409C"), .. Bytes(Short(3))]));

        Assert.Equal([1, 2, 3], Settle());
        Assert.Equal((4, 1), (Logged("Deserialize and dispatch failed"), Logged("messageID(-25536)")));

        // The peer's bytes are at fault, and where this program found that out says nothing of them.
        Assert.DoesNotContain(LinesWith("Deserialize and dispatch failed"), line => line.Contains("\n   at "));
    }

    /// <summary>
    /// The sizes are 0, 3, 1025 and 65,535. The first two are below the 4 bytes of size and id, and
    /// 1025 is one more than a long message.
    /// </summary>
    [Theory]
    [InlineData("0000")]
    [InlineData("0300")]
    [InlineData("0104")]
    [InlineData("FFFF")]
    public void An_impossible_size_breaks_only_that_peers_stream(string size)
    {
        Peer.Send(Data(1, [.. Bytes(Short(1)), .. Hex($"{size} 0100 00000000")]));
        // Once a size is wrong the start of the next message is unknown, so even this sound
        // datagram delivers nothing.
        Peer.Send(Data(2, Bytes(Short(2))));
        Assert.Equal([1], Settle());
        Assert.Equal(1, Logged("is broken"));

        NewSession().reliableSendTo(AddressOf(Session), Short(3));
        WaitUntil(() => Numbers(Session).SequenceEqual([3]));
    }

    [Fact]
    public void Sends_that_cannot_work_are_refused()
    {
        Assert.False(Session.reliableSendTo(PeerAddress, new PACK_Short { messageID = 1 }));
        // A long message needs two datagrams, and the unreliable kind does not split.
        Assert.False(Session.unreliableSendTo(PeerAddress, Long(1)));
        // The peer acknowledges nothing here, so unacknowledged messages pile up until a send is
        // refused.
        Assert.Contains(false, Enumerable.Range(0, 2000).Select(n => Session.reliableSendTo(PeerAddress, Long(n))));
    }

    [Fact]
    public void A_list_send_ends_with_our_own_copy_unless_a_peer_refused()
    {
        var other = NewSession();
        var message = Short(4);

        // The only peer refuses, so no own copy may follow; an extra one would break the count of
        // one awaited below.
        Assert.False(Session.unreliableSendTo([PeerAddress], Long(3), isSendMe: true));
        Assert.True(Session.reliableSendTo([new ResponseEndPointInfo(AddressOf(other), false, "1")], message, isSendMe: true));
        WaitUntil(() => Inbox(other).Count == 1 && Inbox(Session).Count == 1);

        var own = Inbox(Session).Single();
        // Our own copy came over no network, so its sender is the empty address.
        Assert.Equal((message, true, "0.0.0.0:0"), (own.UdpMessage, own.IsSendMe, own.RemoteIP!.ToString()));
    }

    [Fact]
    public void Noise_from_many_senders_is_bounded_and_harms_no_known_peer()
    {
        Peer.Send(Data(1, Bytes(Short(1))));
        var random = new Random(4);
        for (var sender = 0; sender < 300; sender++)
        {
            using var stranger = new UdpClient(IPEndPoint.Parse($"127.1.{sender / 200}.{sender % 200 + 1}:0"));
            stranger.Connect(AddressOf(Session));
            stranger.Send(Data(2, Noise(random, 998)));
            for (var i = 0; i < 4; i++)
            {
                stranger.Send(Noise(random, random.Next(1500)));
                stranger.Send(Damage(random, Unreliable(Bytes(Short(i)))));
                // The control byte alternates between 4, an acknowledgement, and 8, data.
                stranger.Send(Damage(random, Data(i, Bytes(Short(i), Short(i)), control: (byte)(4 << (i % 2)))));
            }
            Settle();
        }

        Peer.Send(Data(2, Bytes(Short(2))));
        Assert.Equal([2], Settle());
        // The 300 strangers and the known peer would make 301; the session stops at 256 and logs
        // that once, not per sender.
        Assert.Equal(256, Session.copyTCBforSACK().Count);
        Assert.Equal((1, 0), (Logged("new senders are dropped"), Logged("recv callback proc failed")));
    }

    [Fact]
    public void Gaps_that_never_fill_hold_a_bounded_number_of_datagrams()
    {
        for (var sender = 0; sender < 20; sender++)
        {
            using var stranger = new UdpClient(IPEndPoint.Parse($"127.2.0.{sender + 1}:0"));
            stranger.Connect(AddressOf(Session));
            // Number 1 is left out, so nothing can be delivered and all that is accepted stays
            // held.
            for (var number = 2; number <= 1000; number++)
            {
                stranger.Send(Data(number, new byte[998]));
                if (number % 50 == 0)
                    Thread.Sleep(1);
            }
            Settle();
        }
        // The senders offer 20 times 999, which is 19,980 datagrams. The lower bound shows that
        // the session was really filled, the upper one that it stopped.
        Assert.InRange(Session.copyTCBforSACK().Values.Sum(block => block.RecvDatagramQueue.Count), 10_000, 16_384);

        // A known peer's stream still goes on, one due datagram at a time.
        Peer.Send(Data(2, Bytes(Short(2))));
        Peer.Send(Data(1, Bytes(Short(1))));
        // The earlier 2 came before its turn and may not have been kept, so it is sent again now
        // that 1 has been taken. If it was kept, this is a harmless repeat.
        Peer.Send(Data(2, Bytes(Short(2))));
        Assert.Equal([1, 2], Settle());
    }

    [Fact]
    public void A_peer_that_outruns_the_handlers_is_not_read_until_they_catch_up()
    {
        const int sent = 40_000, marker = -1;
        using var gate = Holding = new ManualResetEventSlim();
        for (var n = 0; n < sent; n++)
        {
            Peer.Send(Unreliable(Bytes(Short(n))));
            if (n % 100 == 0)
                Thread.Sleep(1);
        }
        // Cleared before the gate opens, so that later handlers find no gate; it is disposed when
        // the test ends.
        Holding = null;
        gate.Set();

        // What the system dropped while the session was not reading includes some of the markers.
        WaitUntil(() => Numbers(Session).Contains(marker), () => Peer.Send(Unreliable(Bytes(Short(marker)))));
        var delivered = Numbers(Session).TakeWhile(n => n != marker).ToArray();
        // At most half arriving shows that reading stopped while the handlers were held, instead
        // of everything being stored.
        Assert.InRange(delivered.Length, 1, sent / 2);
        Assert.Equal(delivered.Order(), delivered);
    }

    [Fact]
    public void A_taken_port_or_an_unreadable_address_makes_no_session()
    {
        Assert.Null(Udp.Create(typeof(UdpHandlers), Loopback, AddressOf(Session).Port.ToString()));
        Assert.Null(Udp.Create(typeof(UdpHandlers), "999", "0"));
        Assert.Equal(2, Logged("create failed, IP("));
    }

    [Fact]
    public void A_front_that_is_disposed_twice_stays_disposed()
    {
        var front = new UdpHelper();
        Assert.True(front.Run(false));
        // The test has no assertion for the second call: it passes if that call does not throw.
        front.Dispose();
        front.Dispose();
    }

    [Fact]
    public void Stopping_tcp_leaves_udp_running()
    {
        TcpHelper.Instance.Start(false);
        TcpHelper.Instance.Stop();
        Assert.Empty(Settle());
    }

    /// <summary>
    /// A process of its own gives a front that no earlier test has set running.
    /// </summary>
    [Fact]
    public void Data_that_comes_before_run_is_not_acknowledged() => ChildProcess.Run(ReceiveBeforeRun);

    private static void ReceiveBeforeRun() => new NotYetRunning().Check();

    private sealed class NotYetRunning() : UdpTest(run: false)
    {
        public void Check()
        {
            Peer.Send(Data(1, Bytes(Short(1))));
            // This empty datagram follows the data, so its logged failure shows that both were
            // read before the run begins.
            Peer.Send(Unreliable([]));
            WaitUntil(() => Logged("Deserialize and dispatch failed") == 1);

            Udp.Run(false);
            Peer.Send(Data(2, Bytes(Short(2))));
            // Number 1 is missing from the acknowledgements, so a real peer would send it again,
            // as the next line does.
            Assert.Equal([2], AcknowledgedUntil(2));
            Peer.Send(Data(1, Bytes(Short(1))));
            WaitUntil(() => Numbers(Session).SequenceEqual([1, 2]), Udp.DipatchMessage);
        }
    }
}
