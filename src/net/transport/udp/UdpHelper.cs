using System.Net;
using System.Net.Sockets;
using static VKT.DISPATCH_TYPE;

namespace VKT;

/// <summary>
/// The way into the UDP transport: <see cref="Create"/> a session for each port, <see cref="Run"/> once, and
/// <see cref="Release"/> at the end. Its send worker paces every reliable stream. Safe from any thread.
/// </summary>
public sealed class UdpHelper : Singleton<UdpHelper>, IDisposable
{
    private const int PassEveryMilliseconds = 100;
    private const int SIO_UDP_CONNRESET = unchecked((int)0x9800000C);

    private readonly Lock sessionsLock = new();
    private readonly ThreadAdapter udpSendThreadAdapter;
    private readonly DoEventNotifier udpSendThreadEventNotifier;
    private int isDisposed;

    public UdpHelper()
    {
        var wake = new AutoResetEvent(false);
        udpSendThreadAdapter = new ThreadAdapter(wake) { WaitTime = PassEveryMilliseconds };
        udpSendThreadEventNotifier = new DoEventNotifier(wake);
    }

    /// <summary>A front that was never released closes its sockets when it is collected.</summary>
    ~UdpHelper() => Release();

    /// <summary>Releases the sessions and ends the send worker. A second call does nothing.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref isDisposed, 1) == 1)
            return;
        Release();
        udpSendThreadAdapter.Stop();
        udpSendThreadAdapter.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Every session created, released ones included.</summary>
    public List<UdpSession> Sessions { get; } = [];

    /// <summary>A session that receives on the address ("" for any) and port; null, after a log entry, on failure.</summary>
    public UdpSession? Create(Type dispatchExporterType, string? bindIPString, string? bindPortString)
    {
        var session = new UdpSession();
        try
        {
            session.DispatchHelper = DispatchExporterCollection.Instance.GetBound(dispatchExporterType);
            session.Init();
            session.EndPoint = Utility.RequireIPEndPoint(bindIPString, bindPortString);
            session.Socket = AllocUdpSocket(session.EndPoint);
            if (!AsyncIO_Udp.RecvFrom(session))
                throw new IOException($"Udp recvFrom() failed, IP({bindIPString}), Port({bindPortString})");

            session.IsConnected = true;
            lock (sessionsLock)
                Sessions.Add(session);
            return session;
        }
        catch (Exception e)
        {
            LogManager.Instance.WriteException(e, "create failed, IP({0}), Port({1})", bindIPString, bindPortString);
            session.Disconnect();
            return null;
        }
    }

    /// <summary>A datagram socket that has the end point to itself; throws when it cannot be bound.</summary>
    public Socket AllocUdpSocket(IPEndPoint endPoint)
    {
        var socket = new Socket(endPoint.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            IgnoreConnectionResets(socket);
            socket.Bind(endPoint);
            return socket;
        }
        catch
        {
            socket.Close();
            throw;
        }
    }

    /// <summary>Starts the UDP queue and the send worker for the rest of the process; false when they run already.</summary>
    /// <param name="isRunThread">Whether handlers get a thread of their own, or run in <see cref="DipatchMessage"/>.</param>
    public bool Run(bool isRunThread)
    {
        DispatcherCollection.Instance.Start(DISPATCH_UDP, isRunThread);
        udpSendThreadAdapter.ThreadEvent += ReliableUdpDatagramSendThread;
        return udpSendThreadAdapter.Start();
    }

    /// <summary>Runs the queued handlers on the calling thread.</summary>
    public void DipatchMessage()
    {
        var dispatcher = DispatcherCollection.Instance.GetDispatcher(DISPATCH_UDP)
            ?? throw new InvalidOperationException("UdpHelper.Run has not been called");
        dispatcher.dispatchMessage(false);
    }

    /// <summary>Makes the send worker run a pass now.</summary>
    public void NotifySendThread() => udpSendThreadEventNotifier.notify();

    /// <summary>Closes every session's socket.</summary>
    public void Release()
    {
        foreach (var session in CopySessions())
        {
            session.Socket?.Close();
            session.Socket = null;
        }
    }

    private void ReliableUdpDatagramSendThread(bool isSignal)
    {
        foreach (var session in CopySessions())
            SendReilableDatagram(session);
    }

    /// <summary>For each peer: at most one new datagram, then the resends, then the acknowledgements.</summary>
    private static void SendReilableDatagram(UdpSession session)
    {
        foreach (var (endPoint, block) in session.copyTCBforSACK())
        {
            var now = AsyncIO_Udp.NowTicks;
            if (block.SendableSize != 0)
                AsyncIO_Udp.ReliableSendTo(session, endPoint, block);
            AsyncIO_Udp.ReliableReSendTo(session, endPoint, block, now);
            AsyncIO_Udp.ReliableSendAckDatagram(session, endPoint, block, now);
        }
    }

    private UdpSession[] CopySessions()
    {
        lock (sessionsLock)
            return [.. Sessions];
    }

    // Windows fails the next receive after a datagram went to a closed port; other systems have no such switch, nor need it.
    private static void IgnoreConnectionResets(Socket socket)
    {
        try
        {
            socket.IOControl(SIO_UDP_CONNRESET, [0], new byte[1]);
        }
        catch (Exception e) when (e is SocketException or PlatformNotSupportedException)
        {
            LogManager.Instance.WriteException(e, "IOControl() call failed, Maybe your enveriment is OSX");
        }
    }
}
