/*
 * Answers the echo server's clients, with a session type and a dispatcher for each of the two
 * protocols. An echo is first counted on the scene of the VKT_EchoServer that owns the
 * dispatcher's user, then answered on the session it came from. Heartbeat answers get no reply;
 * both dispatchers pass them to LogRoundTrip in the shared base class.
 */
using static VKT_Common.JsonMessageDefine;

namespace Skavel.Samples;

public sealed class EchoServerBinarySession : BinarySession
{
    public override int OnAccept() => this.Accepted(listed: true);

    public override int OnDisconnect() => this.Disconnected();
}

public sealed class EchoServerJsonSession : JsonSession
{
    public override int OnAccept() => this.Accepted(listed: true);

    public override int OnDisconnect() => this.Disconnected();
}

public abstract class EchoServerDispatcher<TSession, TMessages, TIds> : SceneDispatchHelper<TSession, TMessages, TIds>
    where TIds : struct, Enum
{
    protected EchoScene Counters => ((VKT_EchoServer)User.Owner).EchoServerScenePoint;

    /// <summary>
    /// Subtracts the tick count in the answer from the present one, which gives a round trip only
    /// if the client returns the server's own value: sent at 5000 and back at 5040 logs 40
    /// milliseconds.
    /// </summary>
    protected static int LogRoundTrip(object answer)
    {
        Log.Write("HeartBeat reponse : {0}", Environment.TickCount - ((HeartbeatPayload)answer).tickCount);
        return 0;
    }
}

public sealed class EchoServerBinaryMessageDispatcher
    : EchoServerDispatcher<EchoServerBinarySession, BinaryMessageDefine, BinaryMessageDefine.ENUM_CS_>
{
    public int onCS_ECHO(EchoServerBinarySession session, object message)
    {
        Counters.updateBinaryProfiling(Utility.Sizeof(message));
        // The reply is a new pack that takes nothing from the request, whereas the JSON reply
        // carries the client's list back.
        session.AsyncSend((int)BinaryMessageDefine.ENUM_SC_.SC_ECHO, new BinaryMessageDefine.PACK_SC_ECHO());
        return 0;
    }

    public int onCS_HEARTBEAT_RES(EchoServerBinarySession session, object message) => LogRoundTrip(message);
}

public sealed class EchoServerJsonMessageDispatcher
    : EchoServerDispatcher<EchoServerJsonSession, JsonMessageDefine, JsonMessageDefine.ENUM_CS_>
{
    public int onCS_JSON_ECHO(EchoServerJsonSession session, object message)
    {
        Counters.updateJsonProfiling();
        PACK_SC_JSON_ECHO reply = new() { sandwiches = ((PACK_CS_JSON_ECHO)message).sandwiches };
        session.AsyncSend((int)JsonMessageDefine.ENUM_SC_.SC_JSON_ECHO, reply);
        return 0;
    }

    public int onCS_JSON_HEARTBEAT_RES(EchoServerJsonSession session, object message) => LogRoundTrip(message);
}
