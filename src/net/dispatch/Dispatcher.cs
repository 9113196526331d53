using System.Diagnostics;

namespace VKT;

/// <summary>A queue of messages that any thread fills and one thread runs, in order.</summary>
public sealed class Dispatcher(EventNofier eventNotifier, DISPATCH_TYPE dispatchType)
{
    /// <summary>A queue that once held this many messages is given back its room when it is empty again.</summary>
    private const int RoomKept = 1024;

    private readonly SwapableMessgeQueue<IMessage> dispatchMessageQueue = new();

    // Sessions that had their share of a pass and have messages held for the next, in the order in which they were first
    // held back. A held session's messages wait in its own queue, each put there once, and go before anything newer of it.
    private readonly Queue<SessionBase> held = new();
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
        var count = RunHeld();
        count += Run(dispatchMessageQueue.getReadableQueue());
        dispatchMessageQueue.Refill();
        count += Run(dispatchMessageQueue.getReadableQueue());
        GiveBackRoom();

        if (count > 0 && IsTracing)
            Log.WriteSystemDebug("Dispatcher({0}) dispatch count({1})", dispatchType, count);

        // A worker comes back for what was set aside at once, not after its wait.
        ranInPass = count;
        if (held.Count > 0)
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
            if (message.Session is SessionBase session && !IsDataOfClosedSession(message) && !TakeTurn(session))
                Hold(session, message);
            else if (RunOne(message))
                count++;
        }
        return count;
    }

    /// <summary>Runs a message, or drops it when its session has gone; true when it ran.</summary>
    private bool RunOne(IMessage message)
    {
        if (IsDataOfClosedSession(message))
        {
            Done(message);
            message.Discard();
            return false;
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
        return true;
    }

    /// <summary>
    /// The held sessions' turns, in their order, before anything newer: each runs its held messages up to its share, and
    /// keeps its place while some are left. After a handler's exception the session is still first, and its messages
    /// behind the one that threw still wait.
    /// </summary>
    private int RunHeld()
    {
        var count = 0;
        try
        {
            for (var sessions = held.Count; sessions > 0; sessions--)
            {
                var session = held.Peek();
                var queue = session.Held!;
                var waiting = queue.Count;
                mostInPass = Math.Max(mostInPass, waiting);

                // A message of a session that has gone is dropped without using a turn.
                while (queue.Count > 0 && HasTurn(session))
                {
                    if (RunOne(queue.Dequeue()))
                    {
                        session.Turns++;
                        count++;
                    }
                }
                held.Dequeue();
                if (queue.Count > 0)
                    held.Enqueue(session);
                else if (waiting > RoomKept)
                    session.Held = null;
            }
        }
        finally
        {
            Release();
        }
        return count;
    }

    /// <summary>
    /// Whether a newer message of the session runs in this pass: the session has a turn left, and no messages held, which
    /// the newer one goes behind.
    /// </summary>
    private bool TakeTurn(SessionBase session)
    {
        if (MessagesPerSessionPerPass == int.MaxValue)
            return true;
        if (session.Held is { Count: > 0 } || !HasTurn(session))
            return false;
        session.Turns++;
        return true;
    }

    private bool HasTurn(SessionBase session)
    {
        if (session.TurnsIn != pass)
            (session.TurnsIn, session.Turns) = (pass, 0);
        return session.Turns < MessagesPerSessionPerPass;
    }

    private void Hold(SessionBase session, IMessage message)
    {
        var queue = session.Held ??= new Queue<IMessage>();
        if (queue.Count == 0)
            held.Enqueue(session);
        queue.Enqueue(message);
    }

    /// <summary>
    /// A received message no longer holds its session's room. What the messages of one session that follow each other give
    /// back is given back together, a few at a time; a session that waited for that receives again.
    /// </summary>
    private void Done(IMessage message)
    {
        if (message.Charge <= 0)
            return;
        if (message.Session is not TCPSession session)
        {
            if (message.Session is UdpSession udp)
                AsyncIO_Udp.Handled(udp, message.Charge);
            return;
        }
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

    private void GiveBackRoom()
    {
        if (mostInPass < RoomKept)
            return;
        dispatchMessageQueue.TrimEmpty();
        if (held.Count == 0)
            held.TrimExcess();
    }
}
