using static VKT.SystemMessageDispatcher.SYSTEM_MESSAGE_TYPE;

namespace VKT;

public delegate bool onSystemMessageDispatch(IMessage message);

/// <summary>Puts connection events on the network queue, in order with the sessions' messages.</summary>
public sealed class SystemMessageDispatcher
{
    public enum SYSTEM_MESSAGE_TYPE
    {
        SYSTEM_MESSAGE_CONNECT_SUCCESS = 0,
        SYSTEM_MESSAGE_CONNECT_FAILED = 1,
        SYSTEM_MESSAGE_ACCEPT = 2,
        SYSTEM_MESSAGE_DISCONNECT = 3,
    }

    /// <summary>A connection event; running it calls the session's matching callback.</summary>
    public sealed class SystemMessage(SYSTEM_MESSAGE_TYPE messageType, SessionBase session) : IMessage(session)
    {
        public override int execute()
        {
            var target = (SessionBase)Session!;
            _ = messageType switch
            {
                SYSTEM_MESSAGE_CONNECT_SUCCESS => target.OnConnectSuccess(),
                SYSTEM_MESSAGE_CONNECT_FAILED => target.OnConnectFail(),
                SYSTEM_MESSAGE_ACCEPT => target.OnAccept(),
                SYSTEM_MESSAGE_DISCONNECT => Disconnected(target),
                _ => 0,
            };
            return 0;
        }

        private static int Disconnected(SessionBase target)
        {
            try
            {
                return target.OnDisconnect();
            }
            finally
            {
                if (target is TCPSession session)
                    AsyncIO.ReleaseReservedRing(session);
            }
        }
    }

    private readonly Lock disconnectLock = new();
    private bool isInit;

    public event onSystemMessageDispatch? SystemMessageEvent;

    /// <summary>Attaches to the network dispatcher, which must have been started.</summary>
    public bool init()
    {
        if (isInit)
            return true;

        if (DispatcherCollection.Instance.GetDispatcher(DISPATCH_TYPE.DISPATCH_NETWORK_INTERNAL) is not { } dispatcher)
        {
            LogManager.Instance.WriteException(
                new InvalidOperationException("Network/Internal dispatch didn't create"),
                "SystemMessageDispatcher object failed to create");
            return false;
        }

        SystemMessageEvent += dispatcher.pushMessage;
        return isInit = true;
    }

    public void pushAcceptMessage(SessionBase session) => Push(SYSTEM_MESSAGE_ACCEPT, session);

    public void pushConnectSuccessMessage(SessionBase session) => Push(SYSTEM_MESSAGE_CONNECT_SUCCESS, session);

    public void pushConnectFailMessage(SessionBase session) => Push(SYSTEM_MESSAGE_CONNECT_FAILED, session);

    public void pushDisconnectMessage(SessionBase session)
    {
        lock (disconnectLock)
            Push(SYSTEM_MESSAGE_DISCONNECT, session);
    }

    private void Push(SYSTEM_MESSAGE_TYPE messageType, SessionBase session) =>
        SystemMessageEvent?.Invoke(new SystemMessage(messageType, session));
}
