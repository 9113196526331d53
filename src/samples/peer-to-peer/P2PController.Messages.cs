/*
 * Carries messages between this peer and the others, and keeps the connection list in step with
 * connects and disconnects. ReceiveMessage takes one transport event and passes its id and payload
 * to ProcRecviedMessage, which acts on the mesh's own messages and then calls MessageDispatcher.
 * Outgoing payloads are serialized once and handed to Send for each connection. Host must be open
 * first, as it holds the list and the channel numbers.
 */
using System.Text;
using static P2P_Message;

namespace Skavel.Samples;

public abstract partial class P2PController
{
    private const string EventLine = "{0} : recData:{0} recHostId:{1} connectionId:{2} channelId:{3} dataSize:{4} error:{5}";

    /// <summary>
    /// Reused for every event, so a message is decoded before the next Receive overwrites it.
    /// </summary>
    private readonly byte[] recvBuffer = new byte[bufferSize];

    public bool SendMessage(int connectionId, QosType qos, int messageId, object payload) =>
        IsInit && Serialize(messageId, payload) is { } frame && Send(connectionId, qos, frame);

    /// <param name="loopback">Whether this peer handles the message too, at once.</param>
    public bool Broadcast(QosType qos, int messageId, object payload, bool loopback)
    {
        if (!IsInit || Serialize(messageId, payload) is not { } frame)
            return false;
        foreach (int connectionId in Host!.ConnectionList.Keys)
            Send(connectionId, qos, frame);
        // This peer gets the payload object itself, not a parsed copy, and without passing through
        // ProcRecviedMessage.
        if (loopback)
            MessageDispatcher(Host.HostId, 0, Host.Channels[qos], messageId, payload);
        // A failed send is logged and leaves the result true.
        return true;
    }

    /// <summary>Handles one transport event, if there is one.</summary>
    public void ReceiveMessage()
    {
        if (transport.Receive(recvBuffer) is not (var kind, int hostId, int connectionId, int channelId, int size, var error, var peer))
            return;
        if (kind == TransportEventKind.DataEvent)
        {
            NetworkLog.WriteDebug(EventLine, kind, hostId, connectionId, channelId, size, error);
            // Of a larger message nothing was copied, so the buffer would still hold older bytes.
            if (size <= bufferSize && ParseMessage(Encoding.Unicode.GetString(recvBuffer, 0, size)) is (true, int id, { } payload))
                ProcRecviedMessage(hostId, connectionId, channelId, id, payload);
            return;
        }

        bool connects = kind == TransportEventKind.ConnectEvent;
        NetworkLog.WriteSystem(EventLine, kind, hostId, connectionId, channelId, size, error);
        if (connects)
            NetworkLog.Write("address:{0} port:{1} network:0 dstNode:0 error:{2}", peer.Address, peer.Port, error);
        SystemMessage message = new(hostId, connectionId, channelId, connects ? peer : null, Network: 0, DstNode: 0, error);
        ProcRecviedMessage(
            hostId, connectionId, channelId, (int)(connects ? SystemMessageType.CONNECT : SystemMessageType.DISCONNECT), message);
    }

    /// <summary>
    /// The list changes before MessageDispatcher runs, so a subclass that reads it there finds the
    /// new state.
    /// </summary>
    public void ProcRecviedMessage(int hostId, int connectionId, int channelId, int messageId, object payload)
    {
        switch ((SystemMessageType)messageId)
        {
            case SystemMessageType.DISCONNECT:
                Host!.ConnectionList.Remove(connectionId);
                break;
            // From any other connection the message only reaches MessageDispatcher, and connects
            // to nobody.
            case SystemMessageType.CONNECT_INFO when !IsServer && connectionId == serverConnectionId:
                ((CONNECT_INFO)payload).ConnectionList?.ForEach(Meet);
                break;
            case SystemMessageType.CONNECT when payload is SystemMessage { EndPoint: { } peer }:
                Welcome(new() { HostId = hostId, ConnectionId = connectionId, IP = $"{peer.Address}", Port = $"{peer.Port}" });
                break;
        }
        if (!MessageDispatcher(hostId, connectionId, channelId, messageId, payload))
        {
            NetworkLog.WriteError(
                "MessageEvent hostId:{0} ConnectionId:{1} channelId:{2} messageId:{3} error", hostId, connectionId, channelId, messageId);
        }
    }

    private bool Send(int connectionId, QosType qos, byte[] frame) =>
        RuvoUtil.LogNetworkError(transport[Host!.HostId].Send(connectionId, Host.Channels[qos], frame));

    private void Meet(ConnectionInfo peer)
    {
        Connect(peer.IP, peer.Port);
        NetworkLog.Write("request connect to : {0},{1}", peer.IP, peer.Port);
    }

    /// <summary>
    /// The newcomer is listed last, so it neither gets its own notice nor finds itself among the
    /// others. With 1 and 2 listed when 3 connects, the server notifies 1 and 2, and sends 3 the
    /// entries of both. With an empty list, or on a client, nothing is sent.
    /// </summary>
    private void Welcome(ConnectionInfo newcomer)
    {
        Dictionary<int, ConnectionInfo> peers = Host!.ConnectionList;
        if (IsServer && peers.Count > 0)
        {
            CONNECT_NOTIFY notice = new() { connectionInfo = newcomer };
            Broadcast(QosType.Reliable, (int)SystemMessageType.CONNECT_NOTIFY, notice, loopback: false);
            CONNECT_INFO others = new() { ConnectionList = [.. peers.Values] };
            SendMessage(newcomer.ConnectionId, QosType.Reliable, (int)SystemMessageType.CONNECT_INFO, others);
        }
        peers[newcomer.ConnectionId] = newcomer;
    }
}
