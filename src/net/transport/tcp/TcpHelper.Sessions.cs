using System.Collections.Immutable;

namespace VKT;

// The table of sessions that the application has registered, usually under their hash codes.
public sealed partial class TcpHelper
{
    private readonly Dictionary<int, TCPSession> connectedSessionList = [];
    private TCPSession? firstClientSession;

    // Kept until the table changes, so that a broadcast in every frame allocates nothing.
    private ImmutableArray<KeyValuePair<int, TCPSession>>? sessionSnapshot;

    /// <exception cref="ArgumentException">The id is in the table already.</exception>
    public void AddClientSession<TSession>(int id, TSession session) where TSession : TCPSession
    {
        lock (connectedSessionList)
        {
            connectedSessionList.Add(id, session);
            firstClientSession ??= session;
            sessionSnapshot = null;
        }
    }

    public void RemoveClientSession(int id)
    {
        lock (connectedSessionList)
        {
            if (connectedSessionList.Remove(id, out var removed) && removed == firstClientSession)
                firstClientSession = null;
            sessionSnapshot = null;
        }
    }

    public void RemoveClientSession<TSession>(TSession session) where TSession : TCPSession
    {
        lock (connectedSessionList)
        {
            if (connectedSessionList.LastOrDefault(pair => pair.Value == session) is { Value: not null } found)
                RemoveClientSession(found.Key);
        }
    }

    public int GetClientSessionCount()
    {
        lock (connectedSessionList)
            return connectedSessionList.Count;
    }

    /// <summary>The table's pairs as they are now; later changes do not disturb a walk over them.</summary>
    public ImmutableArray<KeyValuePair<int, TCPSession>> GetClientSessionEnumerator()
    {
        lock (connectedSessionList)
            return sessionSnapshot ??= [.. connectedSessionList];
    }

    /// <summary>The session that was added while there was no first one. No other takes its place when it is removed.</summary>
    public TSession? GetFirstClient<TSession>() where TSession : TCPSession
    {
        lock (connectedSessionList)
            return firstClientSession as TSession;
    }
}
