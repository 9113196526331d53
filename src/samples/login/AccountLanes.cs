namespace Skavel.Samples;

/// <summary>
/// Puts each connection's account requests through the database one at a time. A connection with a request under way waits
/// its turn, so the database thread serves the connections in turn, and one that sends forty at once delays another by one
/// password hash at most. Used on the main thread only.
/// </summary>
public static class AccountLanes
{
    /// <summary>Requests that one connection may have waiting behind the one under way; more are refused at once.</summary>
    public const int MostWaiting = 64;

    private static readonly Dictionary<SessionBase, Queue<Func<bool>>> lanes = [];

    /// <summary>
    /// Posts the job now, or once the connection's earlier ones are done. False when it can be neither posted nor kept.
    /// </summary>
    /// <param name="post">Posts the job; false when it cannot be.</param>
    public static bool Enter(SessionBase session, Func<bool> post)
    {
        if (lanes.TryGetValue(session, out Queue<Func<bool>>? waiting))
        {
            if (waiting.Count >= MostWaiting)
                return false;
            waiting.Enqueue(post);
            return true;
        }
        if (!post())
            return false;
        lanes[session] = [];
        return true;
    }

    /// <summary>The connection's job has come back; its next one, if any, goes to the database.</summary>
    public static void Leave(SessionBase? session)
    {
        if (session is null || !lanes.TryGetValue(session, out Queue<Func<bool>>? waiting))
            return;
        while (waiting.TryDequeue(out Func<bool>? next))
        {
            if (next())
                return;
        }
        lanes.Remove(session);
    }

    /// <summary>Forgets a connection that has ended, with what it had waiting.</summary>
    public static void Forget(SessionBase session) => lanes.Remove(session);
}
