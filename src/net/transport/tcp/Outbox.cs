using System.Buffers;

namespace VKT;

/// <summary>
/// One session's frames between the send thread and the socket. Frames that follow each other closely share a batch, so a
/// burst costs few system calls and a slow peer costs only the bytes that wait for it. One batch is in flight at a time.
/// </summary>
internal sealed class Outbox
{
    /// <summary>A peer that is this many bytes behind has stopped reading, and loses its connection.</summary>
    private const int MaxBacklog = 256 << 20;

    private const int BatchBytes = 16 << 10;

    /// <summary>Whole frames back to back, in an array rented until they are sent.</summary>
    public sealed class Batch(int capacity)
    {
        public readonly byte[] Bytes = ArrayPool<byte>.Shared.Rent(capacity);
        public int Length;
        public int Frames;
    }

    private readonly Queue<Batch> waiting = new();
    private Batch? filling;
    private bool isSending;
    private int backlog;
    private int frames;
    private int announced;

    /// <summary>Messages on the send queue, waiting here or in flight.</summary>
    public int Pending => Volatile.Read(ref announced) + Volatile.Read(ref frames);

    /// <summary>A message for this session has been put on the send queue.</summary>
    public void Announce() => Interlocked.Increment(ref announced);

    /// <summary>The send thread is done with an announced message.</summary>
    public void Withdraw() => Interlocked.Decrement(ref announced);

    /// <summary>Copies a frame in. False when sending can wait, because another message is right behind it.</summary>
    public bool Add(ReadOnlySpan<byte> frame)
    {
        lock (waiting)
        {
            if (backlog > MaxBacklog)
                throw new IOException($"The peer is {backlog} bytes behind");
            if (filling is null || frame.Length > filling.Bytes.Length - filling.Length)
                waiting.Enqueue(filling = new Batch(Math.Max(frame.Length, BatchBytes)));

            frame.CopyTo(filling.Bytes.AsSpan(filling.Length));
            filling.Length += frame.Length;
            filling.Frames++;
            backlog += frame.Length;
            frames++;
            return waiting.Count > 1 || Volatile.Read(ref announced) <= 1;
        }
    }

    /// <summary>The next batch, which the caller must send and then <see cref="Finish"/>; null while one is in flight.</summary>
    public Batch? Take()
    {
        lock (waiting)
        {
            if (isSending || !waiting.TryDequeue(out var batch))
                return null;
            if (batch == filling)
                filling = null;
            isSending = true;
            return batch;
        }
    }

    public void Finish(Batch batch)
    {
        lock (waiting)
        {
            backlog -= batch.Length;
            frames -= batch.Frames;
            isSending = false;
        }
        ArrayPool<byte>.Shared.Return(batch.Bytes);
    }

    /// <summary>Forgets what waits: an application may keep a session long after its connection has ended.</summary>
    public void Abandon()
    {
        lock (waiting)
        {
            waiting.Clear();
            filling = null;
        }
    }
}
