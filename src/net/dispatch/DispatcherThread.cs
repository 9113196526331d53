using System.Diagnostics;

namespace VKT;

/// <summary>A dispatcher with the worker that drains it, if it has one. The queue outlives any number of workers.</summary>
public sealed class DispatcherThread
{
    /// <summary>How long a worker that has just run something looks for more before it sleeps: about one round trip.</summary>
    private static readonly long LookingTicks = Stopwatch.Frequency / 20_000;

    private readonly DISPATCH_TYPE dispatchType;
    private bool isStarted;

    public DispatcherThread(DISPATCH_TYPE dispatchType)
    {
        this.dispatchType = dispatchType;
        Dispatcher = new Dispatcher(new DoEventNotifier(MessageEvent), dispatchType);
    }

    public AutoResetEvent MessageEvent { get; } = new(false);

    public Dispatcher Dispatcher { get; }

    /// <summary>The running worker; null when stopped or when the application drains the queue itself.</summary>
    public ThreadAdapter? ThreadAdapter { get; private set; }

    /// <summary>Settles who drains the queue until the next <see cref="Stop"/>.</summary>
    internal void Start(bool isRunThread)
    {
        if (isRunThread && !isStarted)
        {
            var adapter = new ThreadAdapter(MessageEvent);
            Func<bool> isStopping = () => !adapter.IsRunning();
            adapter.LookForWork = () => Dispatcher.AwaitWork(LookingTicks, isStopping);
            adapter.ThreadEvent += RunPass;
            ThreadAdapter = adapter;
            ThreadAdapter.Start();
        }
        isStarted = true;
    }

    // The adapter is not disposed: that would close the event, which producers and the next worker still use.
    internal void Stop()
    {
        ThreadAdapter?.Stop();
        ThreadAdapter = null;
        isStarted = false;
    }

    private void RunPass(bool isSignal)
    {
        try
        {
            Dispatcher.dispatchMessage(isSignal);
        }
        catch (Exception e)
        {
            LogManager.Instance.WriteException(e, "Dispatcher({0}) message failed", dispatchType);
            MessageEvent.Set();
        }
    }
}
