using System.Net;
using VKT.Message;

namespace VKT;

/// <summary>One bound UDP socket that talks to any number of peers. Made by <see cref="UdpHelper.Create"/>.</summary>
public sealed class UdpSession : SessionBase
{
    private const int StreamRingBytes = 163_840;

    /// <summary>A control block takes 320 KB for the session's life, and any sender can ask for one.</summary>
    private const int MaxPeers = 256;

    /// <summary>Bytes of received messages that may wait for their handlers before the session stops receiving.</summary>
    private const int UnhandledBound = 1 << 20;

    /// <summary>Received datagrams that all peers' streams may keep at once while they wait for earlier ones.</summary>
    internal const int MostHeldDatagrams = 16_384;

    private int unreliableSequence;
    private bool hasReportedFull;

    /// <summary>Guards <see cref="TCBrorSACKMap"/>; never held with another lock.</summary>
    public Lock LockTCB { get; } = new();

    /// <summary>Each peer's control block, from the first reliable contact in either direction.</summary>
    public Dictionary<IPEndPoint, TCBforSACK> TCBrorSACKMap { get; } = [];

    /// <summary>Unreliable datagrams made so far.</summary>
    public int UnreliableSequence { get => unreliableSequence; set => unreliableSequence = value; }

    public UdpDatagramSendPool UdpDatagramSendPool { get; } = new();

    public UdpDatagramRecvPool UdpDatagramRecvPool { get; } = new();

    /// <summary>
    /// What has been received and waits for its handlers. While it is full the socket is not read: the system drops what
    /// comes meanwhile, and reliable peers send it again.
    /// </summary>
    internal Inbox Unhandled { get; } = new(UnhandledBound);

    /// <summary>Datagrams in the peers' reorder queues. Touched only by the receive loop, which runs one datagram at a time.</summary>
    internal int HeldDatagrams { get; set; }

    public override void Init()
    {
        RecvCircularBuffer = new CircularBuffer(UdpMessageBuffer.MaxMessageSize());
        SessionType = SessionType.SESSION_UDP;
    }

    public IMessageFactory allocMessageFactory() => new UdpMessageFactory();

    /// <summary>The peer's control block, made if it has none.</summary>
    public void tryGetTCBforSACK(IPEndPoint ipEndPoint, out TCBforSACK outTCBForSACK)
    {
        lock (LockTCB)
            outTCBForSACK = TCBrorSACKMap.GetValueOrDefault(ipEndPoint) ?? AddPeer(ipEndPoint);
    }

    public Dictionary<IPEndPoint, TCBforSACK> copyTCBforSACK()
    {
        lock (LockTCB)
            return new(TCBrorSACKMap);
    }

    /// <summary>Walks the live map; the caller holds <see cref="LockTCB"/>.</summary>
    public IEnumerator<KeyValuePair<IPEndPoint, TCBforSACK>> getUdpTCBInfoEnumerator() => TCBrorSACKMap.GetEnumerator();

    /// <summary>
    /// Queues a message that arrives once and in order. False when it is too long or mis-sized, or the queue is full.
    /// </summary>
    public bool reliableSendTo<T>(IPEndPoint ipEndPoint, T message) where T : UdpMessageHeader =>
        AsyncIO_Udp.RequestReliableSendTo(this, ipEndPoint, message);

    /// <summary>Stops at the first peer that refuses. With <paramref name="isSendMe"/> our own handler gets it last.</summary>
    public bool reliableSendTo<T>(IEnumerable<IPEndPoint> ipEndPoints, T message, bool isSendMe) where T : UdpMessageHeader =>
        SendToAll(ipEndPoints, message, isSendMe, reliableSendTo);

    public bool reliableSendTo<T>(IEnumerable<ResponseEndPointInfo> ipEndPoints, T message, bool isSendMe)
        where T : UdpMessageHeader =>
        reliableSendTo(ipEndPoints.Select(peer => peer.ipEndPoint), message, isSendMe);

    /// <summary>Sends a message of at most 998 bytes once, in a datagram of its own.</summary>
    public bool unreliableSendTo<T>(IPEndPoint ipEndPoint, T message) where T : UdpMessageHeader =>
        AsyncIO_Udp.UnreliableSendTo(this, ipEndPoint, message);

    public bool unreliableSendTo<T>(IEnumerable<IPEndPoint> ipEndPoints, T message, bool isSendMe) where T : UdpMessageHeader =>
        SendToAll(ipEndPoints, message, isSendMe, unreliableSendTo);

    public bool unreliableSendTo<T>(IEnumerable<ResponseEndPointInfo> ipEndPoints, T message, bool isSendMe)
        where T : UdpMessageHeader =>
        unreliableSendTo(ipEndPoints.Select(peer => peer.ipEndPoint), message, isSendMe);

    internal int NextUnreliableSequence() => Interlocked.Increment(ref unreliableSequence) - 1;

    /// <summary>The control block for a sender; null for a new one when there are too many peers.</summary>
    internal TCBforSACK? AdmitSender(IPEndPoint sender)
    {
        lock (LockTCB)
        {
            if (TCBrorSACKMap.TryGetValue(sender, out var known))
                return known;
            if (TCBrorSACKMap.Count < MaxPeers)
                return AddPeer(sender);
        }

        if (!hasReportedFull)
            LogManager.Instance.WriteError("UdpSession({0}) has {1} peers already, new senders are dropped", this, MaxPeers);
        hasReportedFull = true;
        return null;
    }

    // The key is a copy: an end point can be changed, and its owner may reuse it for another peer.
    private TCBforSACK AddPeer(IPEndPoint peer) =>
        TCBrorSACKMap[new IPEndPoint(peer.Address, peer.Port)] = new TCBforSACK(StreamRingBytes, sendInitNumber: 0);

    private bool SendToAll<T>(IEnumerable<IPEndPoint> peers, T message, bool isSendMe, Func<IPEndPoint, T, bool> send)
        where T : UdpMessageHeader
    {
        if (!peers.All(peer => send(peer, message)))
            return false;
        if (isSendMe)
            AsyncIO_Udp.SendMe(this, message);
        return true;
    }
}
