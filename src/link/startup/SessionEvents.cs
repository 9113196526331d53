namespace Skavel.Link;

/// <summary>What session callbacks have in common: the log line, and the entry in the client-session table.</summary>
public static class SessionEvents
{
    public static NetworkUser User(this TCPSession session) => ((IUserDispatcher)session.DispatchHelper).User;

    /// <param name="listed">Whether the session enters the client-session table.</param>
    /// <param name="detail">Ends the log line.</param>
    public static int Accepted(this TCPSession session, bool listed, string detail = "") => session.Opened("OnAccept", listed, detail);

    /// <param name="listed">Whether the session enters the client-session table.</param>
    public static int Connected(this TCPSession session, bool listed) => session.Opened("onConnectSuccess", listed, "");

    public static int FailedToConnect(this TCPSession session) => session.Disconnected("onConnectFail");

    public static int Disconnected(this TCPSession session, string loggedAs = "onDisconnect", string detail = "")
    {
        session.Announce(loggedAs, detail);
        session.User().Forget(session);
        TcpHelper.Instance.RemoveClientSession(session.GetHashCode());
        return 0;
    }

    /// <summary>Queues one message for every session of the client-session table.</summary>
    /// <param name="skipAtPending">For perishable messages: a session that has this many sends waiting goes without.</param>
    /// <param name="skipBehind">
    /// For perishable messages to a peer that may be sent much else: a session that has this many frames waiting behind a
    /// send that is stuck goes without (<see cref="TCPSession.IsBehind"/>).
    /// </param>
    public static void SendToAll<T>(this TcpHelper tcp, int id, T message, int skipAtPending = int.MaxValue, int skipBehind = int.MaxValue)
    {
        foreach ((_, TCPSession session) in tcp.GetClientSessionEnumerator())
        {
            if (session.PendingSends < skipAtPending && !session.IsBehind(skipBehind))
                session.AsyncSend(id, message);
        }
    }

    private static int Opened(this TCPSession session, string loggedAs, bool listed, string detail)
    {
        session.Announce(loggedAs, detail);
        if (session.User().Admit(session) && listed)
            TcpHelper.Instance.AddClientSession(session.GetHashCode(), session);
        return 0;
    }

    private static void Announce(this TCPSession session, string happening, string detail) =>
        LogManager.Instance.Write("{0} : {1}:{2}{3}", happening, session, session.GetType(), detail);
}
