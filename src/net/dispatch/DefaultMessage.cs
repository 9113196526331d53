namespace VKT;

/// <summary>Handles a network message; <paramref name="message"/> is the decoded payload.</summary>
public delegate int onDispatch<in T>(T session, object message);

/// <summary>A received payload on its way to its handler.</summary>
public sealed class DefaultMessage<TSession> : IMessage
{
    public override int execute() => ((onDispatch<TSession>)Dispatcher!)((TSession)Session!, MessageData!);
}
