namespace VKT;

/// <summary>
/// Two queues that trade places, so that the one consumer drains without holding the producers' lock.
/// The object itself is that lock.
/// </summary>
public sealed class SwapableMessgeQueue<T>
{
    private Queue<T> writableQueue = new();
    private Queue<T> readableQueue = new();

    /// <summary>Exchanges the two queues. The caller holds the lock.</summary>
    public void swap() => (writableQueue, readableQueue) = (readableQueue, writableQueue);

    public Queue<T> getWritableQueue() => writableQueue;

    public Queue<T> getReadableQueue() => readableQueue;

    /// <summary>Appends from any thread; false when the writable queue already holds <paramref name="limit"/> items.</summary>
    internal bool Append(T item, int limit = int.MaxValue)
    {
        lock (this)
        {
            if (writableQueue.Count >= limit)
                return false;
            writableQueue.Enqueue(item);
            return true;
        }
    }

    /// <summary>Appends the items in their order from any thread, under one taking of the lock.</summary>
    internal void AppendAll(List<T> items)
    {
        lock (this)
        {
            foreach (var item in items)
                writableQueue.Enqueue(item);
        }
    }

    /// <summary>Gives back the room of the queues that are empty, after a flood.</summary>
    internal void TrimEmpty()
    {
        lock (this)
        {
            if (writableQueue.Count == 0)
                writableQueue.TrimExcess();
            if (readableQueue.Count == 0)
                readableQueue.TrimExcess();
        }
    }

    /// <summary>The consumer's queue, swapped in only once the last one is used up: newer items never overtake.</summary>
    internal Queue<T> Refill()
    {
        if (readableQueue.Count == 0)
        {
            lock (this)
                swap();
        }
        return readableQueue;
    }
}
