namespace VKT;

/// <summary>A thread-safe free list: first freed, first handed out. Objects come back as they were left.</summary>
public sealed class TObjectPool<TObject> where TObject : new()
{
    private readonly Queue<TObject> pool = new();

    /// <summary>A snapshot of the number of free objects.</summary>
    public int Count => pool.Count;

    public TObject alloc()
    {
        lock (pool)
            return pool.TryDequeue(out var tObject) ? tObject : new TObject();
    }

    public void free(TObject tObject)
    {
        lock (pool)
            pool.Enqueue(tObject);
    }
}
