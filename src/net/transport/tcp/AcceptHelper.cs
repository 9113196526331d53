namespace VKT;

/// <summary>A listener that makes a <typeparamref name="TSession"/> for each connection.</summary>
public sealed class AcceptHelper<TSession, TDispatcher> : IAcceptHelper where TSession : new()
{
    public bool Create(string? ipString, string? portString, int backLog)
    {
        SessionType = typeof(TSession);
        DispatchExporterType = typeof(TDispatcher);
        return _Create(ipString, portString, backLog, typeof(TDispatcher));
    }

    public override object AllocSession() => new TSession();
}
