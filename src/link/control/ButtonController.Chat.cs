using Skavel.Sim;
using static VKT_Common.BinaryChatMessageDefine;

namespace Skavel.Link;

// The chat underneath: starting either end, and sending the aircraft's state.
public sealed partial class ButtonController
{
    /// <summary>
    /// A client with this many frames waiting behind a send that is stuck has stopped reading, and misses the next records.
    /// Relayed chat does not count against a client that reads, however much of it there is.
    /// </summary>
    private const int MostPendingRecords = 8;

    /// <summary>The object whose flight model and rotation are sent.</summary>
    public SceneObject? Aircraft;

    private static LogManager NetworkLog => LogManager.Instance;
    private static TcpHelper Tcp => TcpHelper.Instance;

    public void InitServer()
    {
        NetworkLog.Write("Start Binary Chat Server");
        NetworkLog.Write("VKT_ChatServer init() {0}", VKT_ChatServer.Instance(World)?.init() == true ? "success" : "failed");
    }

    public void InitClient() => VKT_ChatClient.Instance(World)?.init();

    /// <summary>Sends one record to every client.</summary>
    public void OnBroadcastBinaryChatMessage_Server()
    {
        if (Aircraft is null || !IsServing || Tcp.GetClientSessionCount() == 0)
            return;
        PACK_SC_BROADCAST_CHAT_MESSAGE message = new() { stringField = FlightDataRecord.Of(Aircraft.Get<AeroplaneController>()) };
        Tcp.SendToAll((int)ENUM_SC_.SC_BROADCAST_CHAT_MESSAGE, message, skipBehind: MostPendingRecords);
    }

    /// <summary>Sends one record to the server, which relays it to every client.</summary>
    public void OnBroadcastBinaryChatMessage_Client()
    {
        if (Aircraft is null)
            return;
        if (VKT_ChatClient.Instance(World) is not { IsInit: true })
        {
            NetworkLog.Write("VKT_ChatClient.Instance.IsInit set false");
            return;
        }
        string record = FlightDataRecord.Of(Aircraft.Get<AeroplaneController>(), wholeHeading: true);
        Tcp.GetFirstClient<ChatClientSession>()?.AsyncSend(
            (int)ENUM_CS_.CS_BROADCAST_CHAT_MESSAGE, new PACK_CS_BROADCAST_CHAT_MESSAGE { stringField = record });
    }
}
