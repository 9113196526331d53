namespace VKT;

/// <summary>What one message id is bound to: its handler and its payload type.</summary>
public sealed class DispatchInfo(Delegate? dispatcher, Type? messageType = null)
{
    public Delegate? dispatcher = dispatcher;
    public Type? messageType = messageType;

    public override string ToString() => $"{dispatcher}:{messageType}";
}
