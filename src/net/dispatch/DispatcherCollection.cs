using System.Collections.Concurrent;

namespace VKT;

/// <summary>The process's dispatchers, one for each <see cref="DISPATCH_TYPE"/> that has been started.</summary>
public sealed class DispatcherCollection : Singleton<DispatcherCollection>
{
    // Lookups take no lock, so a worker can still push while Stop waits for it.
    private readonly ConcurrentDictionary<DISPATCH_TYPE, DispatcherThread> dispatcherThreads = new();
    private readonly Lock startStopLock = new();

    // The same, by number, for the lookups made with every message: an entry, once made, stays.
    private readonly DispatcherThread?[] byNumber = new DispatcherThread?[8];

    /// <summary>Starts or restarts a dispatcher. One that is started already stays as it is, with or without a thread.</summary>
    public Dispatcher Start(DISPATCH_TYPE dispatchType, bool isRunThread)
    {
        lock (startStopLock)
        {
            var entry = dispatcherThreads.GetOrAdd(dispatchType, type => new DispatcherThread(type));
            if ((uint)dispatchType < (uint)byNumber.Length)
                Volatile.Write(ref byNumber[(int)dispatchType], entry);
            entry.Start(isRunThread);
            return entry.Dispatcher;
        }
    }

    /// <summary>Ends every worker. Messages pushed from now on wait for the next <see cref="Start"/>.</summary>
    public void Stop()
    {
        foreach (var dispatchType in dispatcherThreads.Keys)
            Stop(dispatchType);
    }

    public void Stop(DISPATCH_TYPE dispatchType)
    {
        lock (startStopLock)
            dispatcherThreads.GetValueOrDefault(dispatchType)?.Stop();
    }

    /// <summary>False when that dispatcher was never started.</summary>
    public bool PushMessage(DISPATCH_TYPE dispatchType, IMessage message) =>
        GetDispatcher(dispatchType)?.pushMessage(message) ?? false;

    public Dispatcher? GetDispatcher(DISPATCH_TYPE dispatchType) => (uint)dispatchType < (uint)byNumber.Length
        ? Volatile.Read(ref byNumber[(int)dispatchType])?.Dispatcher
        : dispatcherThreads.GetValueOrDefault(dispatchType)?.Dispatcher;
}
