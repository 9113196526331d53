using System.Diagnostics;

namespace VKT;

/// <summary>A queue of messages that any thread fills and one thread runs, in order.</summary>
public sealed class Dispatcher(EventNofier eventNotifier, DISPATCH_TYPE dispatchType)
{
    /// <summary>A queue that once held this many messages is given back its room when it is empty again.</summary>
    private const int RoomKept = 1024;

    private readonly SwapableMessgeQueue<IMessage> dispatchMessageQueue = new();

    // Messages of sessions that had their share of a pass, for the next one; they go before anything newer.
    private Queue<IMessage> setAside = new();
    private Queue<IMessage> carried = new();
    private int pass;
    private int mostInPass;

    /// <summary>
    /// How many messages of one session a pass runs. The rest wait, in order, for the next pass, so a session that floods
    /// cannot hold back the others. Unlimited unless set.
    /// </summary>
    public int MessagesPerSessionPerPass { get; set; } = int.MaxValue;

    // Whether the consumer has to be woken: it may be asleep, it has been told of work, or it is awake and looks for work
    // itself. Only the first message after the consumer fell asleep pays for waking it.
    private const int Asleep = 0, Told = 1, Awake = 2;
    private int wake;
    private int ranInPass;

    public bool pushMessage(IMessage message)
    {
        dispatchMessageQueue.Append(message);
        Tell();
        return true;
    }

    /// <summary>Queues the messages in their order, with one wake-up of the consumer for them all.</summary>
    internal void PushMessages(List<IMessage> messages)
    {
        if (messages.Count == 0)
            return;
        dispatchMessageQueue.AppendAll(messages);
        Tell();
    }

    private void Tell()
    {
        if (Volatile.Read(ref wake) != Told && Interlocked.Exchange(ref wake, Told) == Asleep)
            eventNotifier.notify();
    }

    /// <summary>
    /// For a worker between passes: true when there is work already. After a pass that ran something it looks for a while,
    /// since an answer often follows at once, and waking a sleeping thread costs more than the whole message; it yields its
    /// core now and then meanwhile, for a busy machine's other threads. False when the worker is to sleep until it is
    /// signalled; producers then signal it.
    /// </summary>
    internal bool AwaitWork(long spinTicks, Func<bool> isStopping)
    {
        var until = ranInPass > 0 ? Stopwatch.GetTimestamp() + spinTicks : 0;
        var spinner = new SpinWait();
        while (true)
        {
            switch (Volatile.Read(ref wake))
            {
                case Told:
                    return true;
                case Asleep:
                    return false;
            }
            if (Stopwatch.GetTimestamp() >= until || isStopping())
            {
                if (Interlocked.CompareExchange(ref wake, Asleep, Awake) == Awake)
                    return false;
                continue;
            }
            spinner.SpinOnce(sleep1Threshold: -1);
        }
    }

    /// <summary>
    /// Runs what is queued now. A handler's exception leaves the pass; the messages behind it come first in the next one.
    /// </summary>
    /// <param name="isSignal">Unused: it gives the method the shape of a worker's handler.</param>
    public void dispatchMessage(bool isSignal)
    {
        // Before the queue is read: whatever is pushed from here on tells the consumer again.
        Interlocked.Exchange(ref wake, Awake);
        pass++;
        mostInPass = 0;
        var count = 0;
        if (carried.Count == 0)
            (carried, setAside) = (setAside, carried);
        else
            MoveAll(setAside, carried);
        count += Run(carried);
        count += Run(dispatchMessageQueue.getReadableQueue());
        dispatchMessageQueue.Refill();
        count += Run(dispatchMessageQueue.getReadableQueue());
        GiveBackRoom();

        if (count > 0 && IsTracing)
            Log.WriteSystemDebug("Dispatcher({0}) dispatch count({1})", dispatchType, count);

        // A worker comes back for what was set aside at once, not after its wait.
        ranInPass = count;
        if (setAside.Count > 0)
        {
            Volatile.Write(ref wake, Told);
            eventNotifier.notify();
        }
    }

    private static LogManager Log => LogManager.Instance;

    private static bool IsTracing => Log.IsWriteLog(ENUM_LOG_TYPE.LOG_TYPE_SYSTEM_DEBUG);

    // Connection events carry no payload, so a disconnect notice still gets through.
    private static bool IsDataOfClosedSession(IMessage message) =>
        message is { MessageData: not null, Session: SessionBase { SessionType: SessionType.SESSION_TCP, IsConnected: false } };

    private int Run(Queue<IMessage> queue)
    {
        try
        {
            return RunAll(queue);
        }
        finally
        {
            Release();
        }
    }

    private int RunAll(Queue<IMessage> queue)
    {
        mostInPass = Math.Max(mostInPass, queue.Count);
        var count = 0;
        while (queue.TryDequeue(out var message))
        {
            if (IsDataOfClosedSession(message))
            {
                Done(message);
                message.Discard();
                continue;
            }
            if (!TakeTurn(message))
            {
                setAside.Enqueue(message);
                continue;
            }

            int result;
            try
            {
                result = message.execute();
            }
            finally
            {
                Done(message);
            }
            if (result != 0 && IsTracing)
                Log.WriteSystemDebug("Dispatcher({0}) Message({1}) return value({2})", dispatchType, message, result);
            count++;
        }
        return count;
    }

    /// <summary>Whether the message's session still has a turn in this pass.</summary>
    private bool TakeTurn(IMessage message)
    {
        if (MessagesPerSessionPerPass == int.MaxValue || message.Session is not SessionBase session)
            return true;
        if (session.SetAsideIn == pass)
            return false;
        if (session.TurnsIn != pass)
            (session.TurnsIn, session.Turns) = (pass, 0);
        if (session.Turns < MessagesPerSessionPerPass)
        {
            session.Turns++;
            return true;
        }
        session.SetAsideIn = pass;
        return false;
    }

    /// <summary>
    /// A received message no longer holds its session's room. What the messages of one session that follow each other give
    /// back is given back together, a few at a time; a session that waited for that receives again.
    /// </summary>
    private void Done(IMessage message)
    {
        if (message.Charge <= 0 || message.Session is not TCPSession session)
            return;
        if (session != releasing)
            Release();
        releasing = session;
        released += message.Charge;
        if (++releasedMessages == ReleasedTogether)
            Release();
    }

    private const int ReleasedTogether = 32;
    private TCPSession? releasing;
    private int released, releasedMessages;

    private void Release()
    {
        if (releasing is { } session && session.Unhandled.Release(released) is { } record)
            AsyncIO.ResumeReceive(record);
        (releasing, released, releasedMessages) = (null, 0, 0);
    }

    // Only after a handler's exception left a pass: what it had set aside goes after what it had not reached yet.
    private static void MoveAll(Queue<IMessage> from, Queue<IMessage> to)
    {
        while (from.TryDequeue(out var message))
            to.Enqueue(message);
    }

    private void GiveBackRoom()
    {
        if (mostInPass < RoomKept)
            return;
        dispatchMessageQueue.TrimEmpty();
        if (setAside.Count == 0)
            setAside.TrimExcess();
        carried.TrimExcess();
    }
}
