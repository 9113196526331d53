namespace VKT;

/// <summary>The dispatch table of one direction of one protocol. Once bound it is only read, from any thread.</summary>
public abstract class IDispatchHelper
{
    protected readonly Dictionary<int, DispatchInfo> dispatchList = [];
    private bool isInit;

    /// <summary>Binds the table unless that is done already. A failed attempt may be repeated.</summary>
    public bool Init() => isInit = isInit || OnInit();

    public DispatchInfo? TryGetMessageDispatch(int messageType) => dispatchList.GetValueOrDefault(messageType);

    public IMessage? TryCreateMessage<TTarget, TData>(int messageType, TTarget target, TData data) =>
        TryGetMessageDispatch(messageType) is { } entry ? AllocMessage(target, entry.dispatcher, data) : null;

    public IMessage CreateMessage<TTarget, TData>(TTarget target, Delegate? dispatcher, TData data) =>
        AllocMessage(target, dispatcher, data);

    public abstract IMessage AllocMessage<TTarget, TData>(TTarget target, Delegate? dispatcher, TData data);

    public virtual IMessage AllocMessage<TData>(Delegate? dispatcher, TData data) =>
        AllocMessage<object?, TData>(null, dispatcher, data);

    protected abstract bool OnInit();
}
