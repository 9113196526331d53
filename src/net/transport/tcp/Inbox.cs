using System.Net.Sockets;

namespace VKT;

/// <summary>
/// What one session has received and not yet had handled: whole frames on the network queue, charged by their size. At
/// <see cref="Bound"/> the session stops receiving, so that the peer's TCP window fills and the peer is slowed by TCP itself;
/// once the handlers have taken it below half of that, receiving goes on.
/// </summary>
internal sealed class Inbox(int bound)
{
    /// <summary>What a message costs besides its frame: the decoded object and its place on the queue.</summary>
    public const int Overhead = 64;

    private int queued;
    private int isParked;
    private SocketAsyncEventArgs? parked;

    /// <summary>Bytes of frames that may wait on the network queue before receiving stops.</summary>
    public int Bound { get; } = bound;

    /// <summary>Bytes waiting on the network queue.</summary>
    public int Queued => Volatile.Read(ref queued);

    public bool IsParked => Volatile.Read(ref isParked) == 1;

    private int LowWater => Bound / 2;

    public void Charge(int bytes) => Interlocked.Add(ref queued, bytes);

    /// <summary>
    /// Keeps the receive record while the queue is full; false when receiving may go on at once. Called on the receiving
    /// thread only, between two receives.
    /// </summary>
    public bool Park(SocketAsyncEventArgs record)
    {
        if (Queued < Bound)
            return false;

        Volatile.Write(ref parked, record);
        Volatile.Write(ref isParked, 1);

        // The handlers may have emptied the queue between the test and the flag; then one of the two takes the record back.
        if (Queued < LowWater && Interlocked.Exchange(ref isParked, 0) == 1)
        {
            parked = null;
            return false;
        }
        return true;
    }

    /// <summary>A message has been handled or dropped. Returns the record to receive with again, when this wakes the session.</summary>
    public SocketAsyncEventArgs? Release(int bytes)
    {
        if (Interlocked.Add(ref queued, -bytes) >= LowWater || Interlocked.Exchange(ref isParked, 0) == 0)
            return null;
        var record = Volatile.Read(ref parked);
        parked = null;
        return record;
    }

    /// <summary>The kept record, for a session that has ended.</summary>
    public SocketAsyncEventArgs? Abandon() => Interlocked.Exchange(ref isParked, 0) == 1 ? Interlocked.Exchange(ref parked, null) : null;
}
