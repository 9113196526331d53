using static VKT.DISPATCH_TYPE;

namespace VKT;

/// <summary>
/// The way into the TCP transport: start it, listen or connect, and drain the network queue each frame. It is used from one
/// thread, except for the session table and the requests, which any thread may use.
/// </summary>
public sealed partial class TcpHelper : Singleton<TcpHelper>
{
    /// <summary>
    /// Messages of one session that one drain of the network queue runs; the rest wait for the next drain, in order, and a
    /// session whose messages wait stops receiving (see <see cref="Inbox"/>).
    /// </summary>
    public const int MessagesPerSessionPerPass = 64;

    private readonly List<IAcceptHelper> acceptHelperList = [];

    public bool IsRunning { get; set; }

    /// <summary>Whether handlers run on a thread of their own, not in <see cref="DipatchNetworkInterMessage"/>.</summary>
    public bool IsRunThread { get; set; }

    private static DispatcherCollection Dispatchers => DispatcherCollection.Instance;

    /// <summary>Starts the transport, or brings it back with whatever was queued while it was stopped.</summary>
    public bool Start(bool isRunThread)
    {
        if (IsRunning)
            return true;

        Dispatchers.Start(DISPATCH_NETWORK_INTERNAL, isRunThread).MessagesPerSessionPerPass = MessagesPerSessionPerPass;
        Dispatchers.Start(DISPATCH_SEND, isRunThread: true);
        if (dbMessageDispatchExporter is not null)
            Dispatchers.Start(DISPATCH_DB, isRunThread: true);

        // Published only when ready: sessions from before a Stop may raise an event at any moment.
        var notices = new SystemMessageDispatcher();
        if (!notices.init())
            return false;
        AsyncIO.SystemMessageCollection = notices;

        IsRunThread = isRunThread;
        return IsRunning = true;
    }

    /// <summary>Ends the transport's threads and closes its listeners. Sessions stay connected, and in the table.</summary>
    public void Stop()
    {
        // The send thread goes last, so that it sends what the others' last handlers have queued.
        Dispatchers.Stop(DISPATCH_DB);
        Dispatchers.Stop(DISPATCH_NETWORK_INTERNAL);
        Dispatchers.Stop(DISPATCH_SEND);
        StopAccept();
        IsRunning = false;
    }

    /// <summary>Listens on the address ("" for any) and port; false, after a log entry, when it cannot.</summary>
    public bool StartAccept<TSession, TDispatcher>(string? ipString, string? portString, int backLog) where TSession : new()
    {
        try
        {
            if (acceptHelperList.Exists(listed => listed.IP == ipString && listed.Port == portString))
                throw new InvalidOperationException("Already bind!");

            var listener = new AcceptHelper<TSession, TDispatcher>();
            if (!listener.Create(ipString, portString, backLog))
                throw new IOException("Create failed!");

            acceptHelperList.Add(listener);
            return listener.StartAccept();
        }
        catch (Exception e)
        {
            LogManager.Instance.WriteException(
                e, "session({0}:{1}), IP({2}), Port({3}), startAaccept failed!",
                typeof(TSession), typeof(TDispatcher), ipString, portString);
            return false;
        }
    }

    /// <summary>Closes every listener and frees its port.</summary>
    public void StopAccept()
    {
        acceptHelperList.ForEach(listener => listener.Dispose());
        acceptHelperList.Clear();
    }

    /// <inheritdoc cref="ConnectHelper.AsyncConnect"/>
    public TSession? AsyncConnect<TSession, TDispatcher>(string? ipString, string? portString) where TSession : class, new() =>
        ConnectHelper.AsyncConnect<TSession, TDispatcher>(ipString, portString);

    /// <summary>Runs the queued handlers and connection callbacks here, unless they have a thread of their own.</summary>
    public void DipatchNetworkInterMessage()
    {
        if (!IsRunThread)
            Dispatchers.GetDispatcher(DISPATCH_NETWORK_INTERNAL)?.dispatchMessage(false);
    }
}
