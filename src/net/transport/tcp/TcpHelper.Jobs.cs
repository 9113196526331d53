using static VKT.DISPATCH_TYPE;

namespace VKT;

// Jobs go to the database thread; their results come back as "inter" messages on the network queue.
public sealed partial class TcpHelper
{
    private volatile IDispatchHelper? dbMessageDispatchExporter;
    private volatile IDispatchHelper? interMessageDispatchExporter;

    /// <summary>The shared helper of that type, bound; null, after a log entry, when that fails.</summary>
    public IDispatchHelper? RegistMsgDispatcher(Type messageDispatcherType)
    {
        try
        {
            var helper = DispatchExporterCollection.Instance.Get(messageDispatcherType)
                ?? throw new InvalidOperationException("Message Dispatcher add failed");
            if (!helper.Init())
                throw new InvalidOperationException($"Message Dispatcher:({messageDispatcherType}) init failed");
            return helper;
        }
        catch (Exception e)
        {
            LogManager.Instance.WriteException(e, "Message Dispatcher register failed : {0}", messageDispatcherType);
            return null;
        }
    }

    /// <summary>Registers the jobs' handlers and starts their thread. False on failure, and once that has been done.</summary>
    public bool RegistDBMsgDispatcher<TDBMessageDispatcher>()
    {
        if (dbMessageDispatchExporter is not null || RegistMsgDispatcher(typeof(TDBMessageDispatcher)) is not { } helper)
            return false;

        Dispatchers.Start(DISPATCH_DB, isRunThread: true);
        dbMessageDispatchExporter = helper;
        return true;
    }

    /// <summary>Registers the results' handlers. False on failure, and once that has been done.</summary>
    public bool RegistInterMsgDispatcher<TInterMessageDispatcher>()
    {
        if (interMessageDispatchExporter is not null)
            return false;

        interMessageDispatchExporter = RegistMsgDispatcher(typeof(TInterMessageDispatcher));
        return interMessageDispatchExporter is not null;
    }

    /// <summary>Queues a job for the database thread; false when no handler is registered for the id.</summary>
    public bool RequestDBMessage<TData>(int messageID, TData message) =>
        Request(dbMessageDispatchExporter, DISPATCH_DB, messageID, message);

    /// <summary>
    /// Queues a result to be handled with the network messages; false when no handler is registered for the id.
    /// </summary>
    public bool RequestInterMessage<TData>(int messageID, TData message) =>
        Request(interMessageDispatchExporter, DISPATCH_NETWORK_INTERNAL, messageID, message);

    private static bool Request<TData>(IDispatchHelper? helper, DISPATCH_TYPE queue, int messageID, TData message) =>
        helper?.TryGetMessageDispatch(messageID) is { } entry
        && Dispatchers.PushMessage(queue, helper.AllocMessage(entry.dispatcher, message));
}
