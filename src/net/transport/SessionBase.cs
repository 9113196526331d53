using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace VKT;

/// <summary>
/// One connection, whatever the transport. An application overrides the callbacks that its role receives; they run
/// where the network queue is drained, and their results are ignored.
/// </summary>
public abstract class SessionBase
{
    private static int lastIdentity;

    // The runtime's own hash codes collide after a few thousand objects, and applications use this one as a key.
    private readonly int identity = Interlocked.Increment(ref lastIdentity);
    private string? logString;
    private volatile bool isConnected;

    // The drain's count of this session's turns in its current pass (the pass number in which they were counted), and the
    // messages that it holds back for later passes once the session has had its share of one. Only the network queue's
    // drain, the one that limits turns, uses them.
    private DrainSide drain;

    internal int TurnsIn { get => drain.TurnsIn; set => drain.TurnsIn = value; }

    internal int Turns { get => drain.Turns; set => drain.Turns = value; }

    internal Queue<IMessage>? Held { get => drain.Held; set => drain.Held = value; }

    /// <summary>
    /// What the drain writes for each message, on cache lines of its own: the thread that receives reads the session's other
    /// fields for each frame, and would otherwise fetch them back from the drain's core every time.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 144)]
    private struct DrainSide
    {
        [FieldOffset(64)]
        public Queue<IMessage>? Held;

        [FieldOffset(72)]
        public int TurnsIn;

        [FieldOffset(76)]
        public int Turns;
    }

    /// <summary>Bytes received and not yet consumed by a whole frame. Made by <see cref="Init"/>.</summary>
    public CircularBuffer RecvCircularBuffer { get; set; } = null!;

    /// <summary>A tag for the application; the framework neither sets nor reads it.</summary>
    public object? TargetLink { get; set; }

    public Socket? Socket { get; set; }

    /// <summary>The peer of a TCP session; the local end point of a UDP session.</summary>
    public IPEndPoint? EndPoint { get; set; }

    /// <summary>The table from message id to handler, shared by all sessions of this kind. Set with the socket.</summary>
    public IDispatchHelper DispatchHelper { get; set; } = null!;

    /// <summary>This session's serializers and deserializer. Made by <see cref="Init"/> of a TCP session.</summary>
    public Message.IMessageFactory MessageFactory { get; set; } = null!;

    public SessionType SessionType { get; set; }

    public bool IsConnected
    {
        get => isConnected && Socket is { Connected: true };
        set => isConnected = value;
    }

    /// <summary>The session's identity number, distinct among sessions.</summary>
    public sealed override int GetHashCode() => identity;

    public override string ToString() => logString ??= identity.ToString(CultureInfo.InvariantCulture);

    /// <summary>Makes the buffers. Called once, before the session gets its socket.</summary>
    public abstract void Init();

    public virtual int OnAccept() => throw new NotImplementedException();

    public virtual int OnConnectSuccess() => throw new NotImplementedException();

    public virtual int OnConnectFail() => throw new NotImplementedException();

    public virtual int OnDisconnect() => throw new NotImplementedException();

    /// <summary>Closes the socket. An announced TCP session then gets its <see cref="OnDisconnect"/>.</summary>
    public void Disconnect()
    {
        if (Socket is not { } socket)
            return;

        var wasConnected = IsConnected;
        isConnected = false;
        try
        {
            if (wasConnected)
                socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The peer, or another thread, ended the connection first.
        }
        socket.Close();
    }
}
