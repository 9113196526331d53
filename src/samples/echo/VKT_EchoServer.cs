/*
 * Runs the echo server as a singleton. Init settles the address, starts the network, opens both
 * listeners and only then starts the heartbeat routine; Release ends that routine before the base
 * class releases the rest. A step that fails makes Init return false with IsInit still unset, so a
 * later call tries again. EchoServerScenePoint must be set before Init, which reads the address
 * and ports from it, and the dispatchers count their echoes on it.
 */
namespace Skavel.Samples;

/// <summary>Listens for binary and for JSON echoes, and asks every client for a sign of life every five seconds.</summary>
public sealed class VKT_EchoServer : NetworkSingleton<VKT_EchoServer>
{
    private const float HeartbeatSeconds = 5;

    public bool isRunHeartBeat = true;

    private Routine? heartbeat;

    public EchoServerScene EchoServerScenePoint { get; set; } = null!;

    public bool Init()
    {
        if (IsInit)
            return true;
        EchoServerScene scene = EchoServerScenePoint;
        if (scene.useLookAround)
        {
            if (!NetworkUser.AwaitOwnAddress())
                return false;
            scene.serverIP.Text = LookAround.Instance.MyIP!;
        }
        Log.Info(scene.serverIP.Text);
        if (!Network.Start() || !Listen(scene))
            return false;
        // Release clears this flag, so it must be set again before the routine first tests it, or
        // a server started anew would send no heartbeat.
        isRunHeartBeat = true;
        heartbeat = StartRoutine(HeartBeat());
        return IsInit = true;
    }

    public override void Release()
    {
        isRunHeartBeat = false;
        heartbeat?.Stop();
        base.Release();
    }

    private bool Listen(EchoServerScene scene)
    {
        bool listening = Network.Listen<EchoServerBinarySession, EchoServerBinaryMessageDispatcher>(
                scene.serverIP.Text, scene.binaryServerPort.Text, loggedAs: "BinaryServerSession, BinaryMessageDispatcher_Server")
            && Network.Listen<EchoServerJsonSession, EchoServerJsonMessageDispatcher>(
                scene.serverIP.Text, scene.jsonServerPort.Text, loggedAs: "JsonServerSession, JsonMessageDispatcher_Server");

        // One listener left open would make every later attempt fail.
        if (!listening)
            TcpHelper.Instance.StopAccept();
        return listening;
    }

    /// <summary>
    /// The first request goes out as soon as the routine runs, and the wait follows it. With no
    /// clients the round still logs zero for both kinds.
    /// </summary>
    private IEnumerable<Wait> HeartBeat()
    {
        while (isRunHeartBeat)
        {
            int binary = SendToEach<EchoServerBinarySession>(
                (int)BinaryMessageDefine.ENUM_SC_.SC_HEARTBEAT_REQ, new BinaryMessageDefine.PACK_SC_HEARTBEAT_REQ());
            int json = SendToEach<EchoServerJsonSession>(
                (int)JsonMessageDefine.ENUM_SC_.SC_JSON_HEARTBEAT_REQ, new JsonMessageDefine.PACK_SC_JSON_HEARTBEAT_REQ());
            LogManager.Instance.Write("HeartBeat sent Binary:{0}, Json:{1}", binary, json);
            yield return Wait.Seconds(HeartbeatSeconds);
        }
    }

    private static int SendToEach<TSession>(int id, HeartbeatPayload request) where TSession : TCPSession
    {
        // One request object serves the whole round, so its sessions share a tick count, from
        // which the answer's round trip is later worked out.
        request.tickCount = Environment.TickCount;
        // Binary and JSON sessions come from the same enumerator, so OfType picks those that
        // understand this id. The list is filled before the first send, which keeps the sending
        // apart from the enumeration.
        List<TSession> sessions = [.. TcpHelper.Instance.GetClientSessionEnumerator().Select(pair => pair.Value).OfType<TSession>()];
        sessions.ForEach(session => session.AsyncSend(id, request));
        return sessions.Count;
    }
}
