using System.Buffers;
using System.Collections.Concurrent;
using VKT.Message;

namespace VKT;

/// <summary>
/// One session's frames between the threads that send and the socket. A message is framed on the caller's thread, under
/// the producers' lock, into the batch that is filling; batches that are handed over wait for the send thread, which hands
/// them to the socket one at a time. Frames that follow each other closely so share a batch, a burst costs few system
/// calls and a slow peer costs only the bytes that wait for it.
/// </summary>
/// <remarks>
/// The send thread never waits for the producers' lock, which a busy producer holds for a good part of its time: waiting
/// for it there, and the traffic that the waiting makes on the lock, cost the producer more than its frames. The send
/// thread takes a batch that is handed over without the lock, and the batch that is filling only when the lock is free;
/// otherwise it goes idle, and the producer that holds the lock finds it idle as it lets go, hands the batch over and
/// calls it.
/// </remarks>
internal sealed class Outbox
{
    /// <summary>
    /// Frames that may wait for the socket on one session. A session that is further behind has stopped reading, and loses
    /// its connection; it also keeps a program that sends more than the network takes from filling its memory.
    /// </summary>
    public const int MostFrames = 8192;

    /// <summary>All sessions together: past this, a session that is this far behind on its own loses its connection.</summary>
    public const int MostFramesInAll = 65_536, FairFrames = 256;

    /// <summary>All sessions' framed bytes together, and what one session may hold of them once that is reached.</summary>
    public const int MostBacklogInAll = 64 << 20, FairBacklog = 256 << 10;

    private const int BatchBytes = 16 << 10;

    private static int framesInAll;
    private static int backlogInAll;

    // A session adds its frames to the counts of all sessions a few at a time, and all of them whenever it hands a batch
    // over: each append would otherwise contend for them with every other thread that sends. The counts of all may so lag
    // by this much a session, far less than the bounds of all; the session's own counts are exact.
    private const int Uncounted = 16, UncountedBytes = 4 << 10;
    private int framesUncounted, bytesUncounted;

    /// <summary>Whole frames back to back, in an array rented until they are sent.</summary>
    public sealed class Batch(int capacity)
    {
        public readonly byte[] Bytes = ArrayPool<byte>.Shared.Rent(capacity);
        public int Length;
        public int Frames;
    }

    // The send thread is idle (nothing in flight, and not called); called by a producer, which has handed a batch over; or
    // sending, from the moment that it takes a batch until it finds nothing more to send.
    private const int Idle = 0, Called = 1, Sending = 2;
    private int sender;

    // The producers' side, under the lock.
    private readonly Lock gate = new();
    private Batch? filling;
    private Serializer? serializer;
    private bool isAbandoned;
    private long framesAdded, bytesAdded, framesDropped, bytesDropped;

    // Batches handed over, for the send thread.
    private readonly ConcurrentQueue<Batch> ready = new();

    // The send thread's side: one batch is in flight at a time.
    private long framesSent, bytesSent;
    private int framesInFlight;
    private long inFlightSince;

    /// <summary>The batch that the operating system is taking, from <see cref="Take"/> until <see cref="Finish"/>.</summary>
    public Batch? InFlight { get; private set; }

    /// <summary>Framed bytes that may wait on this session: several of its largest frames. Set before the first send.</summary>
    public int MostBacklog { get; set; } = 1 << 20;

    /// <summary>Frames waiting here or in flight.</summary>
    public int Pending
    {
        get
        {
            // What has gone is read first: it never exceeds what has been added by the time that is read.
            var gone = Volatile.Read(ref framesSent) + Volatile.Read(ref framesDropped);
            return (int)(Volatile.Read(ref framesAdded) - gone);
        }
    }

    /// <summary>Frames that wait behind the batch that the operating system is sending.</summary>
    public int Behind => Pending - Volatile.Read(ref framesInFlight);

    /// <summary>Milliseconds for which the operating system has been taking the batch in flight; 0 with none.</summary>
    public long InFlightFor => Volatile.Read(ref framesInFlight) == 0 ? 0 : Environment.TickCount64 - Volatile.Read(ref inFlightSince);

    /// <summary>Framed bytes waiting here or in flight.</summary>
    public int Backlog
    {
        get
        {
            var gone = Volatile.Read(ref bytesSent) + Volatile.Read(ref bytesDropped);
            return (int)(Volatile.Read(ref bytesAdded) - gone);
        }
    }

    /// <summary>Frames of all sessions, waiting or in flight.</summary>
    public static int FramesInAll => Volatile.Read(ref framesInAll);

    /// <summary>Framed bytes of all sessions, waiting or in flight.</summary>
    public static int BacklogInAll => Volatile.Read(ref backlogInAll);

    /// <summary>Whether one more frame would put the session over its share of what may wait.</summary>
    public bool IsFull()
    {
        var own = Pending;
        return own >= MostFrames || (own >= FairFrames && FramesInAll >= MostFramesInAll);
    }

    /// <summary>
    /// Frames a message into the batch that is filling, with the session's own serializer, which the lock keeps to one
    /// thread. True when the send thread has to be called for it: it was idle, and the caller has handed the batch over.
    /// A session that has ended takes nothing.
    /// </summary>
    public bool Add<T>(IMessageFactory factory, int id, T message)
    {
        lock (gate)
        {
            if (isAbandoned)
                return false;
            var framer = serializer ??= factory.AllocSerializer();
            if (framer is IFrameWriter writer)
                AddWritten(writer, framer, id, message);
            else
                AddCopied(framer, id, message);
        }

        // After the lock is let go, and behind a full fence, as the send thread going idle tests the lock after a full
        // fence: either it finds the lock free and takes the batch itself, or this finds it idle.
        Interlocked.MemoryBarrier();
        return Volatile.Read(ref sender) == Idle && HandOver();
    }

    // A serializer that can write into the batch writes there: the frame is made in place and not copied.
    private void AddWritten<T>(IFrameWriter writer, Serializer framer, int id, T message)
    {
        var length = Write(writer, id, message, Room);
        if (length > Room.Length)
        {
            // A frame too large for any buffer is refused, and logged, as the serializer refuses it; one whose writer
            // cannot say its size ahead goes the same way.
            if (length > framer.MaxMessageBufferSize)
            {
                AddCopied(framer, id, message);
                return;
            }
            Open(length);
            length = Write(writer, id, message, Room);
            if (length > Room.Length)
            {
                AddCopied(framer, id, message);
                return;
            }
        }
        Added(length);
    }

    private static int Write<T>(IFrameWriter writer, int id, T message, Span<byte> room)
    {
        try
        {
            return writer.Write(id, message, room);
        }
        catch (Exception e)
        {
            Serializer.LogFailure(e, id, message?.GetType() ?? typeof(T));
            throw new InvalidDataException("The message cannot be serialized", e);
        }
    }

    private void AddCopied<T>(Serializer framer, int id, T message)
    {
        if (!framer.Serialize(id, message))
            throw new InvalidDataException("The message cannot be serialized");
        var frame = framer.GetSerializedBuffer().AsSpan(0, framer.SerializedLength);
        if (frame.Length > Room.Length)
            Open(frame.Length);
        frame.CopyTo(Room);
        Added(frame.Length);
    }

    /// <summary>What is left of the batch that is filling; nothing when none is.</summary>
    private Span<byte> Room => filling is null ? [] : filling.Bytes.AsSpan(filling.Length);

    /// <summary>Hands over the batch that is filling and starts one for a frame that it cannot take.</summary>
    private void Open(int length)
    {
        Bound(length);
        Seal();
        if (filling is { } empty)
            ArrayPool<byte>.Shared.Return(empty.Bytes);
        filling = new Batch(Math.Max(length, BatchBytes));
    }

    private void Bound(int length)
    {
        var backlog = Backlog;
        if (backlog + length > MostBacklog || (backlog >= FairBacklog && BacklogInAll >= MostBacklogInAll))
            throw new PeerBehindException($"The peer is {backlog} bytes behind");
    }

    /// <summary>Counts the frame just written into the batch that is filling.</summary>
    private void Added(int length)
    {
        Bound(length);
        filling!.Length += length;
        filling.Frames++;
        Volatile.Write(ref bytesAdded, bytesAdded + length);
        Volatile.Write(ref framesAdded, framesAdded + 1);
        framesUncounted++;
        bytesUncounted += length;
        if (framesUncounted >= Uncounted || bytesUncounted >= UncountedBytes)
            Count();
    }

    /// <summary>Puts the batch that is filling, if it holds a frame, where the send thread takes it. Under the lock.</summary>
    private void Seal()
    {
        if (filling is not { Frames: > 0 } batch)
            return;
        Count();
        ready.Enqueue(batch);
        filling = null;
    }

    /// <summary>A producer that found the send thread idle: true when it is to be called for the frames that wait.</summary>
    private bool HandOver()
    {
        lock (gate)
            Seal();
        return !ready.IsEmpty && Interlocked.CompareExchange(ref sender, Called, Idle) == Idle;
    }

    /// <summary>
    /// The next batch, which the caller must send and then <see cref="Finish"/>: on the send thread, called by
    /// <see cref="Add"/> (<paramref name="isCall"/>), or before a session ends, for the frames that wait. Null when none
    /// waits, or while a batch is in flight.
    /// </summary>
    public Batch? Take(bool isCall = false)
    {
        // A session that is about to end sends what waits before its call comes, which then finds nothing to do.
        for (var state = Volatile.Read(ref sender); state != Sending; state = Volatile.Read(ref sender))
        {
            if (isCall && state != Called)
                return null;
            if (Interlocked.CompareExchange(ref sender, Sending, state) == state)
                return ready.TryDequeue(out var batch) ? Start(batch) : Next();
        }
        return null;
    }

    /// <summary>Ends the send of a batch, on the thread that completed it, and takes the next one.</summary>
    public Batch? Finish(Batch batch)
    {
        Interlocked.Add(ref framesInAll, -batch.Frames);
        Interlocked.Add(ref backlogInAll, -batch.Length);
        Volatile.Write(ref framesInFlight, 0);
        InFlight = null;
        Volatile.Write(ref bytesSent, bytesSent + batch.Length);
        Volatile.Write(ref framesSent, framesSent + batch.Frames);
        ArrayPool<byte>.Shared.Return(batch.Bytes);
        return ready.TryDequeue(out var next) ? Start(next) : Next();
    }

    /// <summary>
    /// For a send thread that has finished a batch, or was called, and finds none handed over: the batch that is filling, if
    /// the lock is free. Otherwise it goes idle, and a producer that holds the lock finds it so as it lets go, and calls it.
    /// </summary>
    private Batch? Next()
    {
        while (true)
        {
            if (gate.TryEnter())
            {
                try
                {
                    Seal();
                }
                finally
                {
                    gate.Exit();
                }
            }
            if (ready.TryDequeue(out var batch))
                return Start(batch);

            Interlocked.Exchange(ref sender, Idle);

            // What a producer left before it could find the send thread idle: a batch handed over, or frames in the batch
            // that is filling while the lock is free. Then the send thread takes them itself, unless a producer has just
            // called it.
            if (ready.IsEmpty && !IsLeftFilling())
                return null;
            if (Interlocked.CompareExchange(ref sender, Sending, Idle) != Idle)
                return null;
        }
    }

    /// <summary>Frames in the batch that is filling, with the lock free. A producer that holds the lock sees to them.</summary>
    private bool IsLeftFilling()
    {
        if (!gate.TryEnter())
            return false;
        try
        {
            return filling is { Frames: > 0 };
        }
        finally
        {
            gate.Exit();
        }
    }

    private Batch Start(Batch batch)
    {
        InFlight = batch;
        Volatile.Write(ref inFlightSince, Environment.TickCount64);
        Volatile.Write(ref framesInFlight, batch.Frames);
        return batch;
    }

    /// <summary>
    /// Forgets what waits, and takes nothing more: an application may keep a session long after its connection has ended.
    /// </summary>
    public void Abandon()
    {
        lock (gate)
        {
            isAbandoned = true;
            Count();

            // The batch in flight is not among them: its completion gives it back.
            if (filling is { } batch)
                Forget(batch);
            filling = null;
            while (ready.TryDequeue(out var handed))
                Forget(handed);
        }
    }

    private void Forget(Batch batch)
    {
        Volatile.Write(ref bytesDropped, bytesDropped + batch.Length);
        Volatile.Write(ref framesDropped, framesDropped + batch.Frames);
        Interlocked.Add(ref framesInAll, -batch.Frames);
        Interlocked.Add(ref backlogInAll, -batch.Length);
        ArrayPool<byte>.Shared.Return(batch.Bytes);
    }

    /// <summary>Adds this session's frames that are not counted yet to the counts of all sessions. Under the lock.</summary>
    private void Count()
    {
        if (framesUncounted != 0)
            Interlocked.Add(ref framesInAll, framesUncounted);
        if (bytesUncounted != 0)
            Interlocked.Add(ref backlogInAll, bytesUncounted);
        (framesUncounted, bytesUncounted) = (0, 0);
    }
}

/// <summary>A session that is too far behind with its sends to be given more.</summary>
internal sealed class PeerBehindException(string message) : IOException(message);
