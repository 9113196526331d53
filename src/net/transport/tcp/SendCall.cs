namespace VKT;

/// <summary>
/// Calls the send thread to a session whose frames wait and have no send under way. A session has one, and it is on the
/// send thread's queue once at a time (again only when a session that ends has sent what waited without it): until it has
/// run, what is added to the session's frames needs no other call.
/// </summary>
internal sealed class SendCall(TCPSession session) : IMessage(session)
{
    public override int execute()
    {
        AsyncIO.SendCalled(session);
        return 0;
    }
}
