namespace VKT;

/// <summary>A queue of messages that any thread fills and one thread runs, in order.</summary>
public sealed class Dispatcher(EventNofier eventNotifier, DISPATCH_TYPE dispatchType)
{
    private readonly SwapableMessgeQueue<IMessage> dispatchMessageQueue = new();

    public bool pushMessage(IMessage message)
    {
        dispatchMessageQueue.Append(message);
        eventNotifier.notify();
        return true;
    }

    /// <summary>
    /// Runs what is queued now. A handler's exception leaves the pass; the messages behind it come first in the next one.
    /// </summary>
    /// <param name="isSignal">Unused: it gives the method the shape of a worker's handler.</param>
    public void dispatchMessage(bool isSignal)
    {
        var count = RunReadable();
        dispatchMessageQueue.Refill();
        count += RunReadable();

        if (count > 0 && IsTracing)
            Log.WriteSystemDebug("Dispatcher({0}) dispatch count({1})", dispatchType, count);
    }

    private static LogManager Log => LogManager.Instance;

    private static bool IsTracing => Log.IsWriteLog(ENUM_LOG_TYPE.LOG_TYPE_SYSTEM_DEBUG);

    // Connection events carry no payload, so a disconnect notice still gets through.
    private static bool IsDataOfClosedSession(IMessage message) =>
        message is { MessageData: not null, Session: SessionBase { SessionType: SessionType.SESSION_TCP, IsConnected: false } };

    private int RunReadable()
    {
        var count = 0;
        while (dispatchMessageQueue.getReadableQueue().TryDequeue(out var message))
        {
            if (IsDataOfClosedSession(message))
            {
                message.Discard();
                continue;
            }

            var result = message.execute();
            if (result != 0 && IsTracing)
                Log.WriteSystemDebug("Dispatcher({0}) Message({1}) return value({2})", dispatchType, message, result);
            count++;
        }
        return count;
    }
}
