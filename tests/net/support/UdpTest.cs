/*
 * Sets a real UdpSession against a plain UdpClient, so that a test can send datagrams built byte
 * by byte and read the raw answers. The helpers build messages with Short and Long, turn them into
 * bytes with Bytes, and wrap those with Unreliable or Data. UdpHandlers puts what the session
 * delivers into the queue in its TargetLink, which Settle and Numbers read. Dispose resets the
 * process-wide helpers, because later tests share them.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace VKT.Tests;

/// <summary>A UDP session, and a bare socket that plays its peer with datagrams made by hand.</summary>
public abstract class UdpTest : NetworkTest
{
    /// <summary>
    /// Run is called once in the process, by the first test that asks for it; later tests reuse its
    /// result.
    /// </summary>
    private static readonly Lazy<bool> Running = new(() => Udp.Run(true));

    protected UdpTest(bool run = true)
    {
        Assert.True(!run || Running.Value);
        Session = NewSession();
        // Connecting the peer fixes its target and also makes it ignore datagrams from other
        // addresses.
        Peer.Connect(AddressOf(Session));
        Peer.Client.ReceiveTimeout = (int)Patience.TotalMilliseconds;
    }

    protected enum Id { Short = 1, Long = 2 }

    protected static UdpHelper Udp => UdpHelper.Instance;

    protected UdpSession Session { get; }

    protected UdpClient Peer { get; } = new(AddressFamily.InterNetwork);

    protected IPEndPoint PeerAddress => (IPEndPoint)Peer.Client.LocalEndPoint!;

    /// <summary>While set and not open, the handlers wait for it.</summary>
    protected static ManualResetEventSlim? Holding { get; set; }

    public override void Dispose()
    {
        // The drop rates live in a process-wide instance, so a test that raised them must not pass
        // them on.
        UdpControllHelper.Instance.SetDropRate(0, 0, 0);
        Udp.Release();

        // Otherwise the worker would go on logging, into later tests, the resends that it cannot begin.
        foreach (var session in Udp.Sessions)
        {
            lock (session.LockTCB)
                session.TCBrorSACKMap.Clear();
        }
        Peer.Dispose();
        base.Dispose();
    }

    protected static UdpSession NewSession()
    {
        // Port 0 lets the system choose a free port, which AddressOf then reads from the socket.
        var session = Udp.Create(typeof(UdpHandlers), Loopback, "0")!;
        session.TargetLink = new ConcurrentQueue<UdpMessageInfo>();
        return session;
    }

    protected static IPEndPoint AddressOf(UdpSession session) => (IPEndPoint)session.Socket!.LocalEndPoint!;

    protected static ConcurrentQueue<UdpMessageInfo> Inbox(UdpSession session) =>
        (ConcurrentQueue<UdpMessageInfo>)session.TargetLink!;

    protected static IEnumerable<int> Numbers(UdpSession session) =>
        Inbox(session).Select(info => ((PACK_Short)info.UdpMessage!).n);

    protected static PACK_Short Short(int n) => new() { messageSize = 8, messageID = 1, n = n };

    /// <summary>
    /// messageSize covers the inherited header as well: 1024 is 4 for n, 1016 for the filler and 4
    /// before them, just as Short's 8 is 4 and 4.
    /// </summary>
    protected static PACK_Long Long(int n) => new() { messageSize = 1024, messageID = 2, n = n };

    protected static byte[] Bytes(params UdpMessageHeader[] messages) =>
        [.. messages.SelectMany(m => MarshalHelper.RawSerialize(m)!)];

    /// <summary>
    /// The message starts at byte 26, the same place as in Data.
    /// </summary>
    protected static byte[] Unreliable(byte[] message) => [1, .. new byte[25], .. message];

    /// <summary>
    /// The payload's length stands at byte 14, the number at byte 18 and the payload at byte 26.
    /// The length is a ushort, so a payload must stay under 65,536 bytes.
    /// </summary>
    protected static byte[] Data(int number, byte[] payload, byte control = 8) =>
    [
        2, control, .. new byte[12], .. BitConverter.GetBytes((ushort)payload.Length), 0, 4,
        .. BitConverter.GetBytes(number), .. new byte[4], .. payload,
    ];

    /// <summary>Returns once the session has handled all that the peer has sent, with the numbers that it delivered.</summary>
    protected int[] Settle()
    {
        const int marker = -12_345;
        // The marker is sent last and taken to be delivered last: an inbox of 5, 6, marker gives
        // 5, 6. No test message may carry the marker's number.
        Peer.Send(Unreliable(Bytes(Short(marker))));
        WaitUntil(() => Numbers(Session).Contains(marker));
        int[] delivered = [.. Numbers(Session).SkipLast(1)];
        // Without this the next call would find the old marker and return at once.
        Inbox(Session).Clear();
        return delivered;
    }

    protected byte[] Receive()
    {
        IPEndPoint? source = null;
        return Peer.Receive(ref source);
    }

    /// <summary>The numbers acknowledged to the peer, up to and including <paramref name="last"/>.</summary>
    protected List<int> AcknowledgedUntil(int last)
    {
        List<int> numbers = [];
        // What follows the 26 header bytes is read as ints. A whole datagram is added at a time,
        // so numbers behind the last one in it are kept too. Silence ends in the receive timeout's
        // exception.
        while (!numbers.Contains(last))
            numbers.AddRange(MemoryMarshal.Cast<byte, int>(Receive().AsSpan(26)));
        return numbers;
    }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    protected class PACK_Short : UdpMessageHeader
    {
        public int n;
    }

    /// <summary>The longest reliable message, which spans two datagrams.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    protected sealed class PACK_Long : PACK_Short
    {
        [MarshalAs(UnmanagedType.ByValArray, SizeConst = 1016)]
        public byte[]? filler;
    }

    protected sealed class UdpHandlers : DefaultDispatchHelper<UdpSession, UdpTest, Id>
    {
        private int onShort(UdpSession session, object message)
        {
            // The wait is bounded and its result ignored, so a gate that nobody opens delays the
            // delivery but does not lose it.
            Holding?.Wait(Patience);
            Inbox(session).Enqueue((UdpMessageInfo)message);
            return 0;
        }

        private int onLong(UdpSession session, object message) => onShort(session, message);
    }
}
