namespace VKT;

/// <summary>One piece of work on a <see cref="VKT.Dispatcher"/>'s queue. It runs once and is then dropped.</summary>
public abstract class IMessage(object? session = null, Delegate? dispatcher = null, object? messageData = null)
{
    /// <summary>The session or other target.</summary>
    public object? Session { get; set; } = session;

    /// <summary>The handler.</summary>
    public Delegate? Dispatcher { get; set; } = dispatcher;

    /// <summary>The payload or job.</summary>
    public object? MessageData { get; set; } = messageData;

    public override string ToString() => (Session, Dispatcher, MessageData) switch
    {
        (null, _, _) => $"session(null):{Dispatcher}",
        (_, null, _) => $"{Session}",
        (_, _, null) => $"{Session}:{Dispatcher}",
        _ => $"{Session}:{Dispatcher}:{MessageData}",
    };

    /// <summary>For a received message, the bytes that it holds of its session's bound; 0 for anything else.</summary>
    internal int Charge { get; set; }

    /// <summary>Does the work. A result other than 0 is only traced.</summary>
    public abstract int execute();

    /// <summary>Called in place of <see cref="execute"/> when the session is no longer connected.</summary>
    internal virtual void Discard()
    {
    }
}

/// <summary>A base for an application's own messages to one kind of session.</summary>
public abstract class IMessage<TSession>(TSession? session = default, Delegate? dispatcher = null, object? messageData = null)
    : IMessage(session, dispatcher, messageData);
