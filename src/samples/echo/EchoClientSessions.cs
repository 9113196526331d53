/*
 * Runs the client end of the echo over a binary and a JSON connection. A session sends its first
 * request once connected; the dispatcher counts each reply and calls Request on the same session,
 * which keeps the exchange going. Heartbeat requests are answered apart from that loop and are not
 * counted.
 */
using static VKT_Common.BinaryMessageDefine;
using static VKT_Common.JsonMessageDefine;

namespace Skavel.Samples;

// Each connection keeps one request in flight: the first goes on connecting, and every reply brings the next.
public sealed class EchoClientBinarySession : BinarySession
{
    public int Request()
    {
        // Both imported message classes declare an ENUM_CS_, so the name has to be qualified here.
        AsyncSend((int)BinaryMessageDefine.ENUM_CS_.CS_ECHO, new PACK_CS_ECHO());
        return 0;
    }

    public override int OnConnectSuccess()
    {
        this.Connected(listed: false);
        return Request();
    }

    public override int OnConnectFail() => this.FailedToConnect();

    public override int OnDisconnect() => this.Disconnected();
}

public sealed class EchoClientJsonSession : JsonSession
{
    public int Request(int sandwiches)
    {
        AsyncSend((int)JsonMessageDefine.ENUM_CS_.CS_JSON_ECHO, PACK_CS_JSON_ECHO.With(sandwiches));
        return 0;
    }

    public override int OnConnectSuccess()
    {
        this.Connected(listed: false);
        return Request(sandwiches: 10);
    }

    public override int OnConnectFail() => this.FailedToConnect();

    public override int OnDisconnect() => this.Disconnected();
}

public abstract class EchoClientDispatcher<TSession, TMessages, TIds> : SceneDispatchHelper<TSession, TMessages, TIds>
    where TIds : struct, Enum
{
    /// <summary>
    /// The cast requires that the dispatcher's user belongs to a VKT_EchoClient; any other owner
    /// throws.
    /// </summary>
    protected EchoScene Counters => ((VKT_EchoClient)User.Owner).EchoClientScenePoint;

    /// <summary>
    /// Sends the server's tick count back unchanged, so the server can compare it with its own
    /// clock. The request must derive from HeartbeatPayload, or the cast throws.
    /// </summary>
    protected static int Answer<TAnswer>(TCPSession session, object request, int id) where TAnswer : HeartbeatPayload, new()
    {
        int tickCount = ((HeartbeatPayload)request).tickCount;
        Log.Write("{0}, {1}, {2}", session, request.GetType(), tickCount);
        session.AsyncSend(id, new TAnswer { tickCount = tickCount });
        return 0;
    }
}

public sealed class EchoClientBinaryMessageDispatcher
    : EchoClientDispatcher<EchoClientBinarySession, BinaryMessageDefine, BinaryMessageDefine.ENUM_SC_>
{
    public int onSC_ECHO(EchoClientBinarySession session, object message)
    {
        Counters.updateBinaryProfiling(Utility.Sizeof(message));
        // This call is what keeps the loop alive: without it the connection falls silent after one
        // echo, and a second call would put two requests in flight.
        return session.Request();
    }

    /// <summary>
    /// Only answers. A Request here would add another echo to the one in flight.
    /// </summary>
    public int onSC_HEARTBEAT_REQ(EchoClientBinarySession session, object message) =>
        Answer<PACK_CS_HEARTBEAT_RES>(session, message, (int)BinaryMessageDefine.ENUM_CS_.CS_HEARTBEAT_RES);
}

public sealed class EchoClientJsonMessageDispatcher
    : EchoClientDispatcher<EchoClientJsonSession, JsonMessageDefine, JsonMessageDefine.ENUM_SC_>
{
    public int onSC_JSON_ECHO(EchoClientJsonSession session, object message)
    {
        // Counts the reply alone; the JSON window records zero bytes, unlike the binary one.
        Counters.updateJsonProfiling();
        return session.Request(sandwiches: 5);
    }

    public int onSC_JSON_HEARTBEAT_REQ(EchoClientJsonSession session, object message) =>
        Answer<PACK_CS_JSON_HEARTBEAT_RES>(session, message, (int)JsonMessageDefine.ENUM_CS_.CS_JSON_HEARTBEAT_RES);
}
