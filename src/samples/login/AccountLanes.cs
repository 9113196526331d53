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

    /// <summary>
    /// Characters of ids and passwords that all connections' requests may hold together, from their entry until they are done
    /// or their connection has ended; a request that would pass it is refused at once. Each request may carry thousands, and
    /// the connections that may be open at once would otherwise hold gigabytes of them.
    /// </summary>
    public const int MostHeldCharacters = 4 << 20;

    private static readonly Dictionary<SessionBase, Lane> lanes = [];

    private static int heldCharacters;

    /// <summary>Characters that the requests hold now.</summary>
    public static int HeldCharacters => heldCharacters;

    private sealed class Lane(int underWay)
    {
        public readonly Queue<(Func<bool> Post, int Characters)> Waiting = [];

        /// <summary>Characters of the request under way.</summary>
        public int UnderWay = underWay;
    }

    /// <summary>
    /// Posts the job now, or once the connection's earlier ones are done. False when it can be neither posted nor kept.
    /// </summary>
    /// <param name="post">Posts the job; false when it cannot be.</param>
    /// <param name="characters">What the job holds: the lengths of its id and password.</param>
    public static bool Enter(SessionBase session, Func<bool> post, int characters = 0)
    {
        if (characters > MostHeldCharacters - heldCharacters)
            return false;
        if (lanes.TryGetValue(session, out Lane? lane))
        {
            if (lane.Waiting.Count >= MostWaiting)
                return false;
            lane.Waiting.Enqueue((post, characters));
        }
        else if (post())
        {
            lanes[session] = new(characters);
        }
        else
        {
            return false;
        }
        heldCharacters += characters;
        return true;
    }

    /// <summary>The connection's job has come back; its next one, if any, goes to the database.</summary>
    public static void Leave(SessionBase? session)
    {
        if (session is null || !lanes.TryGetValue(session, out Lane? lane))
            return;
        heldCharacters -= lane.UnderWay;
        while (lane.Waiting.TryDequeue(out (Func<bool> Post, int Characters) next))
        {
            lane.UnderWay = next.Characters;
            if (next.Post())
                return;
            heldCharacters -= next.Characters;
        }
        lanes.Remove(session);
    }

    /// <summary>
    /// Forgets every connection, for a server that stops: the notices of its connections' ends may never be handled.
    /// </summary>
    public static void ForgetAll()
    {
        lanes.Clear();
        heldCharacters = 0;
    }

    /// <summary>Forgets a connection that has ended, with what it had waiting.</summary>
    public static void Forget(SessionBase session)
    {
        if (lanes.Remove(session, out Lane? lane))
            heldCharacters -= lane.UnderWay + lane.Waiting.Sum(static waiting => waiting.Characters);
    }
}
