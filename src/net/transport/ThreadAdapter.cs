namespace VKT;

/// <summary>A background thread that calls its handlers whenever its event is signalled or its wait times out.</summary>
public class ThreadAdapter(AutoResetEvent? messageEvent = null) : IDisposable
{
    /// <param name="isSignal">True when the event woke the thread, false when the wait timed out.</param>
    public delegate void ThreadEventHandler(bool isSignal);

    private readonly AutoResetEvent messageEvent = messageEvent ?? new AutoResetEvent(false);
    private Thread? messageDispatchThread;
    private volatile bool isStop;
    private volatile int waitTime = 100;
    private bool disposedValue;

    public event ThreadEventHandler? ThreadEvent;

    /// <summary>
    /// Asked before each wait: true when there is work already, and the thread then runs its handlers at once, as if
    /// signalled. It is to give up soon once <see cref="IsRunning"/> is false.
    /// </summary>
    internal Func<bool>? LookForWork { get; set; }

    /// <summary>The wait's time-out in milliseconds. Setting it wakes the thread, so that it applies at once.</summary>
    public int WaitTime
    {
        get => waitTime;
        set
        {
            waitTime = value;
            messageEvent.Set();
        }
    }

    /// <summary>Starts the thread. An adapter runs once in its life: a second call returns false.</summary>
    public bool Start()
    {
        var thread = new Thread(Run) { IsBackground = true, Name = "VKT worker" };
        if (Interlocked.CompareExchange(ref messageDispatchThread, thread, null) is not null)
            return false;

        isStop = false;
        thread.Start();
        return true;
    }

    /// <summary>Lets the handlers run one last time and waits for the thread to end. Not for the handlers themselves.</summary>
    public void Stop()
    {
        isStop = true;
        messageEvent.Set();
        messageDispatchThread?.Join();
    }

    public bool IsRunning() => !isStop;

    /// <summary>Closes the event. Call <see cref="Stop"/> first.</summary>
    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing && !disposedValue)
            messageEvent.Dispose();
        disposedValue = true;
    }

    private void Run()
    {
        bool isLastRound;
        do
        {
            var isSignal = (!isStop && LookForWork?.Invoke() == true) || messageEvent.WaitOne(waitTime);

            // Read before the handlers run, so that they see all the work that was queued ahead of Stop.
            isLastRound = isStop;
            ThreadEvent?.Invoke(isSignal);
        }
        while (!isLastRound);
    }
}
