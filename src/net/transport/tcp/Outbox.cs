using System.Buffers;
using VKT.Message;

namespace VKT;

/// <summary>
/// One session's frames between the threads that send and the socket. A message is framed on the caller's thread and
/// appended to the batch that is filling; the send thread, or the completion of the send before, hands whole batches to
/// the socket. Frames that follow each other closely so share a batch, a burst costs few system calls and a slow peer
/// costs only the bytes that wait for it. One batch is in flight at a time.
/// </summary>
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

    // A session adds its frames to the counts of all sessions a few at a time, and exactly whenever a send ends: each
    // append would otherwise contend for them with every other thread that sends. The counts of all may so lag by this much
    // a session, far less than the bounds of all; the session's own counts are exact.
    private const int Uncounted = 16, UncountedBytes = 4 << 10;
    private int framesCounted, backlogCounted;

    /// <summary>Whole frames back to back, in an array rented until they are sent.</summary>
    public sealed class Batch(int capacity)
    {
        public readonly byte[] Bytes = ArrayPool<byte>.Shared.Rent(capacity);
        public int Length;
        public int Frames;
    }

    private readonly Lock gate = new();
    private readonly Queue<Batch> waiting = new();
    private int mostWaiting;
    private Batch? filling;
    private Serializer? serializer;
    private bool isSending;
    private bool isCalled;
    private bool isAbandoned;
    private int backlog;
    private int frames;
    private int framesInFlight;
    private long inFlightSince;

    /// <summary>The batch that the operating system is taking, from <see cref="Take"/> until <see cref="Finish"/>.</summary>
    public Batch? InFlight { get; private set; }

    /// <summary>Framed bytes that may wait on this session: several of its largest frames. Set before the first send.</summary>
    public int MostBacklog { get; set; } = 1 << 20;

    /// <summary>Frames waiting here or in flight.</summary>
    public int Pending => Volatile.Read(ref frames);

    /// <summary>Frames that wait behind the batch that the operating system is sending.</summary>
    public int Behind => Volatile.Read(ref frames) - Volatile.Read(ref framesInFlight);

    /// <summary>Milliseconds for which the operating system has been taking the batch in flight; 0 with none.</summary>
    public long InFlightFor => Volatile.Read(ref framesInFlight) == 0 ? 0 : Environment.TickCount64 - Volatile.Read(ref inFlightSince);

    /// <summary>Framed bytes waiting here or in flight.</summary>
    public int Backlog => Volatile.Read(ref backlog);

    /// <summary>Frames of all sessions, waiting or in flight.</summary>
    public static int FramesInAll => Volatile.Read(ref framesInAll);

    /// <summary>Framed bytes of all sessions, waiting or in flight.</summary>
    public static int BacklogInAll => Volatile.Read(ref backlogInAll);

    /// <summary>Whether one more frame would put the session over its share of what may wait.</summary>
    public bool IsFull()
    {
        var own = Volatile.Read(ref frames);
        return own >= MostFrames || (own >= FairFrames && FramesInAll >= MostFramesInAll);
    }

    /// <summary>
    /// Frames a message and copies the frame in, with the session's own serializer, which the lock keeps to one thread. True
    /// when the send thread has to be called for it: no send is under way, and the send thread has not been called since
    /// the last one. A session that has ended takes nothing.
    /// </summary>
    public bool Add<T>(IMessageFactory factory, int id, T message)
    {
        lock (gate)
        {
            if (isAbandoned)
                return false;
            var framer = serializer ??= factory.AllocSerializer();
            if (!framer.Serialize(id, message))
                throw new InvalidDataException("The message cannot be serialized");
            return Add(framer.GetSerializedBuffer().AsSpan(0, framer.SerializedLength));
        }
    }

    private bool Add(ReadOnlySpan<byte> frame)
    {
        if (backlog + frame.Length > MostBacklog || (backlog >= FairBacklog && BacklogInAll >= MostBacklogInAll))
            throw new PeerBehindException($"The peer is {backlog} bytes behind");
        if (filling is null || frame.Length > filling.Bytes.Length - filling.Length)
            waiting.Enqueue(filling = new Batch(Math.Max(frame.Length, BatchBytes)));

        frame.CopyTo(filling.Bytes.AsSpan(filling.Length));
        filling.Length += frame.Length;
        filling.Frames++;
        backlog += frame.Length;
        frames++;
        if (frames - framesCounted >= Uncounted || backlog - backlogCounted >= UncountedBytes)
            Count();
        mostWaiting = Math.Max(mostWaiting, waiting.Count);
        if (isSending || isCalled)
            return false;
        isCalled = true;
        return true;
    }

    /// <summary>
    /// The next batch, which the caller must send and then <see cref="Finish"/>; null while one is in flight or none waits.
    /// The send thread, which was called by <see cref="Add"/>, says so: what is added from then on calls it again.
    /// </summary>
    public Batch? Take(bool isCall = false)
    {
        lock (gate)
        {
            if (isCall)
                isCalled = false;
            if (isSending || !waiting.TryDequeue(out var batch))
                return null;
            if (batch == filling)
                filling = null;
            isSending = true;
            InFlight = batch;
            Volatile.Write(ref inFlightSince, Environment.TickCount64);
            framesInFlight = batch.Frames;
            return batch;
        }
    }

    public void Finish(Batch batch)
    {
        lock (gate)
        {
            backlog -= batch.Length;
            frames -= batch.Frames;
            Count();
            framesInFlight = 0;
            isSending = false;
            InFlight = null;
            if (waiting.Count == 0 && mostWaiting > 64)
            {
                waiting.TrimExcess();
                mostWaiting = 0;
            }
        }
        ArrayPool<byte>.Shared.Return(batch.Bytes);
    }

    /// <summary>
    /// Forgets what waits, and takes nothing more: an application may keep a session long after its connection has ended.
    /// </summary>
    public void Abandon()
    {
        lock (gate)
        {
            isAbandoned = true;

            // The batch in flight is not among them: its completion gives it back.
            while (waiting.TryDequeue(out var batch))
                Forget(batch);
            waiting.TrimExcess();
            filling = null;
        }
    }

    private void Forget(Batch batch)
    {
        backlog -= batch.Length;
        frames -= batch.Frames;
        Count();
        ArrayPool<byte>.Shared.Return(batch.Bytes);
    }

    /// <summary>Brings this session's part of the counts of all sessions up to date. The caller holds the lock.</summary>
    private void Count()
    {
        if (frames != framesCounted)
        {
            Interlocked.Add(ref framesInAll, frames - framesCounted);
            framesCounted = frames;
        }
        if (backlog != backlogCounted)
        {
            Interlocked.Add(ref backlogInAll, backlog - backlogCounted);
            backlogCounted = backlog;
        }
    }
}

/// <summary>A session that is too far behind with its sends to be given more.</summary>
internal sealed class PeerBehindException(string message) : IOException(message);
