/*
 * Runs the hello server: it starts the network and listens as its scene is created, and its
 * dispatcher shows each greeting on the page before it answers on the same session. The answers
 * are fixed texts that depend on the message's id, not on what the client wrote.
 */
using static Skavel.Samples.BasicMessageDefine;

namespace Skavel.Samples;

/// <summary>Listens on loopback from the start of its scene, and answers every greeting.</summary>
public sealed class Basic_1_Server : SampleStartup
{
    /// <summary>
    /// The client connects with these same constants and the page displays them, so a change here
    /// reaches both ends. A loopback address is reachable only from the same machine.
    /// </summary>
    public const string Address = "127.0.0.1", Port = "10000";

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Network.Start())
            Network.Listen<Basic_1_ServerSession, Basic_1_ServerMessageDispatcher>(Address, Port);
    }
}

public sealed class Basic_1_ServerSession : JsonSession
{
    public override int OnAccept() => this.Accepted(listed: false);

    public override int OnDisconnect() => this.Disconnected(loggedAs: "OnDisconnect");
}

public sealed class Basic_1_ServerMessageDispatcher : SceneDispatchHelper<Basic_1_ServerSession, BasicMessageDefine, CS>
{
    public int onHi_Server(Basic_1_ServerSession session, object message)
    {
        HelloScenes.Show(World, (Greeting)message);
        session.AsyncSend((int)SC.Hi_Client, new PACK_Hi_Client { msg = "Hi, Client. I'm Server." });
        return 0;
    }

    public int onHello_Server(Basic_1_ServerSession session, object message)
    {
        HelloScenes.Show(World, (Greeting)message);
        session.AsyncSend((int)SC.Hello_Client, new PACK_Hello_Client { msg = "Hello, Client. I'm Server." });
        return 0;
    }
}
