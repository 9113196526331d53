namespace VKT;

/// <summary>Handles a job.</summary>
public delegate int onCustomDispatch<in T>(T message);

/// <summary>A job, which needs no session, on its way to its handler.</summary>
public sealed class CustomMessage<TCustomMessage> : IMessage
{
    public override int execute() => ((onCustomDispatch<TCustomMessage>)Dispatcher!)((TCustomMessage)MessageData!);
}
