namespace Skavel.Link;

/// <summary>
/// One component's use of the process-wide networking framework: the steps that start it, the sessions that came of them, and
/// the release that leaves the framework idle for the next user. Used on the thread that steps the world.
/// </summary>
public sealed class NetworkUser(Component owner)
{
    private const int BeaconMilliseconds = 1000;
    private const int DiscoveryPolls = 5;
    private const int Backlog = 500;

    private readonly HashSet<TCPSession> sessions = [];
    private bool started;

    public Component Owner => owner;

    /// <summary>The sessions that are connected or connecting.</summary>
    public IReadOnlyCollection<TCPSession> Sessions => sessions;

    private static TcpHelper Tcp => TcpHelper.Instance;
    private static LogManager Log => LogManager.Instance;

    public static void InstallLog(EngineLog log, ENUM_LOG_TYPE mask = ENUM_LOG_TYPE.LOG_TYPE_DEFAULT)
    {
        Log.SetLogWriter(new VeldLogWriter(log), (int)mask);
        if (!Log.Init())
            log.Info("LogWriter init failed");
    }

    public static void StartDiscovery(string port, bool isServer) => LookAround.Instance.Start(port, isServer, BeaconMilliseconds);

    /// <summary>Blocks until our own beacon has come back, for five polls of a second at most.</summary>
    public static bool AwaitOwnAddress() => Poll(static () => LookAround.Instance.IsSetMyInfo, "Failed to find own address!!");

    /// <summary>Blocks until a server's beacon has been heard, for five polls of a second at most.</summary>
    public static bool AwaitServer() => Poll(static () => LookAround.Instance.IsFoundServer, "Failed to find server!!");

    /// <summary>Starts the transport with no thread for the handlers: they run in <see cref="Drain"/>.</summary>
    public bool Start() => started = Tcp.Start(isRunThread: false) || Fail("TcpHelper.Instance.run() failed");

    /// <param name="loggedAs">What a failure's log line calls the two types, if not by their own names.</param>
    public bool Listen<TSession, TDispatcher>(string? address, string? port, string? loggedAs = null)
        where TSession : TCPSession, new()
        where TDispatcher : IUserDispatcher
    {
        Adopt<TDispatcher>();
        return Tcp.StartAccept<TSession, TDispatcher>(address, port, Backlog)
            || Fail($"TcpHelper.Instance.StartAccept<{loggedAs ?? $"{typeof(TSession).Name}, {typeof(TDispatcher).Name}"}>() failed");
    }

    /// <summary>The session whose connect has begun; null, after a log line, when it cannot begin.</summary>
    /// <param name="loggedAs">What a failure's log line calls the peer, if not by its address and port.</param>
    public TSession? Connect<TSession, TDispatcher>(string? address, string? port, string? loggedAs = null)
        where TSession : TCPSession, new()
        where TDispatcher : IUserDispatcher
    {
        Adopt<TDispatcher>();
        TSession? session = Tcp.AsyncConnect<TSession, TDispatcher>(address, port);
        if (session is null)
            Log.WriteError("TcpHelper.Instance.AsyncConnect({0}) failed", loggedAs ?? $"{address}:{port}");
        else
            sessions.Add(session);
        return session;
    }

    /// <summary>Makes this the user whose scene the shared dispatcher of that type works on.</summary>
    public void Adopt<TDispatcher>() where TDispatcher : IUserDispatcher =>
        ((IUserDispatcher)DispatchExporterCollection.Instance.Get(typeof(TDispatcher))!).User = this;

    /// <summary>Runs the handlers and session callbacks that are waiting.</summary>
    public void Drain()
    {
        if (started)
            Tcp.DipatchNetworkInterMessage();
    }

    /// <summary>Stops discovery, the listeners and the transport, and ends the sessions. It can be started again.</summary>
    public void Stop()
    {
        LookAround.Instance.Stop();
        Tcp.StopAccept();
        Tcp.Stop();
        foreach (TCPSession session in sessions)
        {
            session.Disconnect();
            Tcp.RemoveClientSession(session.GetHashCode());
        }
        sessions.Clear();
        started = false;
    }

    /// <summary>Says goodbye, stops, and gives up the framework's log.</summary>
    public void Release()
    {
        owner.World.Log.Info($"Application ending after {(float)owner.World.Clock.Now} seconds");
        Stop();
        Log.Release();
    }

    /// <summary>The notice of a new session can wait in the queue until a later user drains it; that session is ended.</summary>
    internal bool Admit(TCPSession session)
    {
        if (started)
            sessions.Add(session);
        else
            session.Disconnect();
        return started && session.IsConnected;
    }

    internal void Forget(TCPSession session) => sessions.Remove(session);

    private static bool Poll(Func<bool> answered, string failure)
    {
        for (int poll = 0; poll < DiscoveryPolls; poll++)
        {
            if (SpinWait.SpinUntil(answered, BeaconMilliseconds))
                return true;
        }
        return Fail(failure);
    }

    private static bool Fail(string reason)
    {
        Log.WriteError(reason);
        return false;
    }
}
