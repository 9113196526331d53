namespace VKT;

/// <summary>A message on its way to the send thread. It counts as pending from its creation until it has run.</summary>
internal sealed class AsyncSendMessage : IMessage
{
    private readonly TCPSession session;
    private readonly int id;

    public AsyncSendMessage(int id, TCPSession session, object? messageData) : base(session, null, messageData)
    {
        this.id = id;
        this.session = session;
        session.Outbox.Announce();
    }

    public override int execute()
    {
        var isBegun = session.IsConnected && AsyncIO.SyncSend(session, id, MessageData);
        session.Outbox.Withdraw();
        return isBegun ? 0 : -1;
    }

    internal override void Discard() => session.Outbox.Withdraw();
}
