using System.Net.Sockets;
using System.Runtime.InteropServices;
using VKT.Message;

namespace VKT;

/// <summary>One TCP connection. It is never connected twice: a new connection makes a new session.</summary>
public abstract class TCPSession : SessionBase
{
    /// <summary>Seconds of silence after which the operating system begins to probe the peer.</summary>
    public const int KeepAliveSeconds = 4;

    private bool isNotifyDisconnect;

    /// <summary>The area that the socket receives into, as large as the ring.</summary>
    public byte[] AsyncRecvBuffer { get; set; } = [];

    /// <summary>Bytes received over the session's life.</summary>
    public int TotalRecvSize { get => received.Bytes; set => received.Bytes = value; }

    /// <summary>Bytes of whole frames consumed over the session's life.</summary>
    public int TotalParingSize { get => received.Cut; set => received.Cut = value; }

    private ReceiveSide received;

    /// <summary>
    /// What the receiving thread writes for each frame, on cache lines of its own: the handler thread reads the session's
    /// other fields for each message.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 136)]
    private struct ReceiveSide
    {
        [FieldOffset(64)]
        public int Bytes;

        [FieldOffset(68)]
        public int Cut;
    }

    /// <summary>Whether the disconnect notice has been raised.</summary>
    public bool IsNotifyDisconnect => Volatile.Read(ref isNotifyDisconnect);

    /// <summary>
    /// Messages given to <see cref="AsyncSend"/> that the operating system has not taken yet. It grows once a peer has
    /// stopped reading and the socket's buffers are full, so a sender of perishable data can skip that peer.
    /// </summary>
    public int PendingSends => IsConnected ? Outbox.Pending : 0;

    /// <summary>Milliseconds that sends may be stuck before the peer counts as one that has stopped reading.</summary>
    public const int StalledMilliseconds = 100;

    /// <summary>Frames made for this peer that wait behind those the operating system is sending.</summary>
    public int FramesBehind => IsConnected ? Outbox.Behind : 0;

    /// <summary>
    /// Whether the peer has stopped reading: this many frames wait, behind a send that has been stuck for a while. A peer
    /// that reads can have frames waiting after a burst, however busy the send thread is, but never for long; so a sender of
    /// perishable data, which skips peers that are behind, skips only those that have stopped.
    /// </summary>
    public bool IsBehind(int frames) => FramesBehind >= frames && Outbox.InFlightFor >= StalledMilliseconds;

    internal Outbox Outbox { get; } = new();

    private int reservedRingBytes;

    /// <summary>What an accepted session counts of the receive ring that all accepted sessions may have; 0 for others.</summary>
    internal int ReservedRingBytes { get => Volatile.Read(ref reservedRingBytes); set => Volatile.Write(ref reservedRingBytes, value); }

    /// <summary>The reserved ring, once: 0 afterwards.</summary>
    internal int TakeReservedRing() => Interlocked.Exchange(ref reservedRingBytes, 0);

    /// <summary>The record of this session's sends, made with its first one; one send is under way at a time.</summary>
    internal SocketAsyncEventArgs? SendRecord { get; set; }

    /// <summary>What calls the send thread to this session, made with its first send.</summary>
    internal SendCall? SendCall { get; set; }

    /// <summary>What has been received and waits for its handler; as large as the ring. Made by <see cref="Init"/>.</summary>
    internal Inbox Unhandled { get; private set; } = new(int.MaxValue);

    public override void Init()
    {
        MessageFactory = AllocMessageFactory();
        MessageFactory.Init();
        AsyncRecvBuffer = new byte[MessageFactory.MaxDeserializerMessageBuffer];
        RecvCircularBuffer = new CircularBuffer(MessageFactory.MaxDeserializerMessageBuffer);
        Unhandled = new Inbox(MessageFactory.MaxDeserializerMessageBuffer);
        Outbox.MostBacklog = Math.Max(1 << 20, 4 * MessageFactory.MaxSerializerMessageBuffer);
        SessionType = SessionType.SESSION_TCP;
    }

    public abstract IMessageFactory AllocMessageFactory();

    public void SetNetworkReady(Socket clientSocket, IDispatchHelper dispatchExporter)
    {
        Socket = clientSocket;
        DispatchHelper = dispatchExporter;
        KeepAlive(clientSocket);
    }

    /// <summary>
    /// Asks the operating system to probe a quiet connection, so that a peer whose machine has vanished, which sends no
    /// reset, ends the session within about ten seconds instead of never. Nothing changes on the wire between live peers.
    /// </summary>
    private static void KeepAlive(Socket socket)
    {
        try
        {
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
            socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveTime, KeepAliveSeconds);
            socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveInterval, 1);
            socket.SetSocketOption(SocketOptionLevel.Tcp, SocketOptionName.TcpKeepAliveRetryCount, 5);
        }
        catch (Exception e) when (e is SocketException or PlatformNotSupportedException or ObjectDisposedException)
        {
            // Without probes a vanished peer is noticed only when a send fails.
        }
    }

    /// <summary>Moves the start of <see cref="AsyncRecvBuffer"/> into the ring; false when it does not fit.</summary>
    public bool DoCopyReceivedData(int receivedBufferSize)
    {
        TotalRecvSize += receivedBufferSize;
        return RecvCircularBuffer.push(AsyncRecvBuffer, receivedBufferSize);
    }

    public void DeserializeMessage(ref ParsingResult parsingResult)
    {
        MessageFactory.GetDeserializer().Deserialize(this, ref parsingResult);
        TotalParingSize += parsingResult.messageSize;
    }

    /// <summary>Sends small frames at once instead of letting the socket gather them.</summary>
    public void SetNoDelay() => SetSocketNoDelay(true);

    public void SetDelay() => SetSocketNoDelay(false);

    /// <summary>
    /// Sends a message, from any thread: it is framed at once, on the caller's thread, so it may be changed or used again
    /// afterwards, and the send thread hands the frames to the socket in their order. A message for a session that is not
    /// connected is dropped. False only when the transport was never started.
    /// </summary>
    public bool AsyncSend<T>(int id, T message) => AsyncIO.AsyncSend(this, id, message);

    /// <summary>True for the one caller that is to raise the disconnect notice.</summary>
    internal bool ClaimDisconnectNotice() => !Interlocked.Exchange(ref isNotifyDisconnect, true);

    private void SetSocketNoDelay(bool noDelay)
    {
        try
        {
            Socket?.NoDelay = noDelay;
        }
        catch (ObjectDisposedException)
        {
            // A peer can be gone before its OnAccept has run; the disconnect notice is already on its way.
        }
    }
}

/// <summary>A TCP session that speaks one frame family.</summary>
public abstract class TCPSession<TMSerializer, TMDeserializer> : TCPSession
    where TMSerializer : Serializer, new()
    where TMDeserializer : Deserializer, new()
{
    public override IMessageFactory AllocMessageFactory() => new MessageFactory<TMSerializer, TMDeserializer>();
}
