using static VKT_Common.LoginMessageDefine;

namespace Skavel.Samples;

public sealed class LoginServerSession : JsonSession
{
    public override int OnAccept() => this.Accepted(listed: true);

    public override int OnDisconnect()
    {
        AccountLanes.Forget(this);
        return this.Disconnected();
    }
}

/// <summary>
/// Turns requests into database jobs, one at a time for each connection. One that cannot be posted, or that would wait
/// behind too many, is answered at once, with a refusal.
/// </summary>
public sealed class LoginServerMessageDispatcher : SceneDispatchHelper<LoginServerSession, LoginMessageDefine, ENUM_CS_>
{
    public int onCS_REGIST(LoginServerSession session, object message) =>
        Post<DBRegist, PACK_SC_REGIST>(session, message as Request, DB_MESSAGE_TYPE.DB_MESSAGE_REGIST, ENUM_SC_.SC_REGIST);

    public int onCS_LOGIN(LoginServerSession session, object message) =>
        Post<DBLogin, PACK_SC_LOGIN>(session, message as Request, DB_MESSAGE_TYPE.DB_MESSAGE_LOGIN, ENUM_SC_.SC_LOGIN);

    private static int Post<TJob, TAnswer>(LoginServerSession session, Request? request, DB_MESSAGE_TYPE job, ENUM_SC_ answer)
        where TJob : AccountJob, new()
        where TAnswer : Answer, new()
    {
        CustomMessage message = new(session, new TJob { ID = request?.id, PWD = request?.pwd });
        int characters = (request?.id?.Length ?? 0) + (request?.pwd?.Length ?? 0);
        if (!AccountLanes.Enter(session, () => message.Post(job), characters))
            session.AsyncSend((int)answer, new TAnswer { id = request?.id });
        return 0;
    }
}
