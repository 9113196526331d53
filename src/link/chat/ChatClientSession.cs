/*
 * Reports the end of a connection to VKT_ChatClient, whose IsInit then falls so that init() can
 * connect again.
 */
namespace Skavel.Link;

/// <summary>A client's connection to the chat's server.</summary>
public sealed class ChatClientSession : BinarySession
{
    private VKT_ChatClient Client => (VKT_ChatClient)this.User().Owner;

    public override int OnConnectSuccess()
    {
        SetNoDelay();
        return this.Connected(listed: true);
    }

    public override int OnConnectFail()
    {
        Client.NoteEnded(this);
        return this.FailedToConnect();
    }

    public override int OnDisconnect()
    {
        // NoteEnded compares sessions, so an older connection's late end leaves a newer one's
        // IsInit standing.
        Client.NoteEnded(this);
        return this.Disconnected();
    }
}
