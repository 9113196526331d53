/*
 * Connects the hello client as its scene is created, sends a greeting for each button press and
 * shows what the server answers. The send methods keep no session but ask TcpHelper for it at each
 * press, and the dispatcher treats both answers alike.
 */
using static Skavel.Samples.BasicMessageDefine;

namespace Skavel.Samples;

/// <summary>Connects once, at the start of its scene, and sends the greetings.</summary>
public sealed class Basic_1_Client : SampleStartup
{
    /// <summary>
    /// Null when there is no such session, and then both send methods quietly do nothing.
    /// </summary>
    private static Basic_1_ClientSession? Session => TcpHelper.Instance.GetFirstClient<Basic_1_ClientSession>();

    public void OnHiServerSend() => Session?.AsyncSend((int)CS.Hi_Server, new PACK_Hi_Server { msg = "Hi, Server. I'm Client." });

    public void OnHelloServerSend() =>
        Session?.AsyncSend((int)CS.Hello_Server, new PACK_Hello_Server { msg = "Hello, Server. I'm Client." });

    protected override void OnCreate()
    {
        base.OnCreate();
        // Nothing here tries again after a refusal, so the server must already be listening.
        if (Network.Start())
            Network.Connect<Basic_1_ClientSession, Basic_1_ClientMessageDispatcher>(Basic_1_Server.Address, Basic_1_Server.Port, "");
    }
}

public sealed class Basic_1_ClientSession : JsonSession
{
    public override int OnConnectSuccess() => this.Connected(listed: true);

    public override int OnConnectFail() => this.FailedToConnect();

    public override int OnDisconnect() => this.Disconnected();
}

public sealed class Basic_1_ClientMessageDispatcher : SceneDispatchHelper<Basic_1_ClientSession, BasicMessageDefine, SC>
{
    public int onHi_Client(Basic_1_ClientSession session, object message)
    {
        HelloScenes.Show(World, (Greeting)message);
        return 0;
    }

    /// <summary>
    /// Both answers derive from Greeting and differ only in their id, so one handler can show
    /// either.
    /// </summary>
    public int onHello_Client(Basic_1_ClientSession session, object message) => onHi_Client(session, message);
}
