using static VKT_Common.LoginMessageDefine;

namespace Skavel.Samples;

public sealed class LoginClientButtonTrigger : DiscoveringStartup
{
    public required TextField id, pwd;

    /// <summary>Where answers appear; the handlers find it by its tag.</summary>
    public required TextField result;

    public void OnStartClient() => StartClient<LoginClientSession, LoginClientMessageDispatcher>(stopsDiscovery: true);

    public void OnRegist() => Ask<PACK_CS_REGIST>(ENUM_CS_.CS_REGIST);

    public void OnLogin() => Ask<PACK_CS_LOGIN>(ENUM_CS_.CS_LOGIN);

    private void Ask<T>(ENUM_CS_ request) where T : Request, new()
    {
        if (id.Text != "" && pwd.Text != "")
            TcpHelper.Instance.GetFirstClient<LoginClientSession>()?.AsyncSend((int)request, new T { id = id.Text, pwd = pwd.Text });
    }
}

public sealed class LoginClientSession : JsonSession
{
    public override int OnConnectSuccess() => this.Connected(listed: true);

    public override int OnConnectFail() => this.FailedToConnect();

    public override int OnDisconnect() => this.Disconnected();
}

public sealed class LoginClientMessageDispatcher : SceneDispatchHelper<LoginClientSession, LoginMessageDefine, ENUM_SC_>
{
    public int onSC_REGIST(LoginClientSession session, object message) => Show($"Regist Respone : {Text((Answer)message)}");

    public int onSC_LOGIN(LoginClientSession session, object message) =>
        Show($"Login Respone : {Text((Answer)message)}:{((PACK_SC_LOGIN)message).db_idx}");

    // The password's place stays empty even if a server fills it.
    private static string Text(Answer answer) => $"{answer.id}::{answer.isSuccess}";

    // The line holds the server's text: its control characters are logged as their codes.
    private int Show(string line)
    {
        Log.WriteQuoted("", line);
        LoginScenes.ShowResult(World, line);
        return 0;
    }
}
