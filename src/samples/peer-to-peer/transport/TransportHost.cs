using System.Net;
using LiteNetLib;

namespace Skavel.Samples;

/// <summary>One UDP port with its connections, which are numbered from 1. Used from one thread.</summary>
internal sealed class TransportHost : IDisposable
{
    /// <summary>Of about a kilobyte each: it bounds what a peer can make us hold for one message.</summary>
    private const ushort MostFragments = 64;

    /// <summary>
    /// Messages of one peer that may wait to be taken. They are taken one a frame, so a peer that sends faster than that
    /// for seconds on end is disconnected before its backlog can fill the memory.
    /// </summary>
    public const int MostUnreadPerPeer = 256;

    private readonly int id;
    private readonly List<QosType> channels;
    private readonly int maxConnections;
    private readonly NetManager manager;
    private readonly Dictionary<int, NetPeer> peers = [];
    private readonly Queue<(TransportEvent Event, byte[] Data)> events = [];
    private readonly Dictionary<int, int> unread = [];
    private readonly HashSet<int> cutOff = [];
    private int lastConnectionId, waitingMessages;

    /// <param name="channels">A channel's id is its place in this list.</param>
    public TransportHost(int id, IEnumerable<QosType> channels, int maxConnections)
    {
        (this.id, this.channels, this.maxConnections) = (id, [.. channels], maxConnections);
        EventBasedNetListener listener = new();
        manager = new(listener) { AutoRecycle = true, IPv6Enabled = false, UpdateTime = 10, MaxFragmentsCount = MostFragments };
        listener.ConnectionRequestEvent += Admit;
        listener.PeerConnectedEvent += peer => Queue(TransportEventKind.ConnectEvent, peer);
        listener.NetworkReceiveEvent += (peer, reader, _, method) => Take(peer, reader, method);
        listener.PeerDisconnectedEvent += (peer, info) =>
        {
            bool orderly = info.Reason is DisconnectReason.RemoteConnectionClose or DisconnectReason.DisconnectPeerCalled;
            TransportError error = cutOff.Remove(IdOf(peer)) ? TransportError.NoResources
                : orderly ? TransportError.Ok : TransportError.Timeout;
            Queue(TransportEventKind.DisconnectEvent, peer, error: error);
            peers.Remove(IdOf(peer));
        };
    }

    public int Id => id;
    public int Port => manager.LocalPort;

    /// <summary>Binds the port, or for 0 any free one. False if it is taken.</summary>
    public bool Open(int port) => manager.Start(port);

    /// <summary>Begins to connect; the outcome is a later event. A peer that is connected already keeps its id.</summary>
    public TransportError Connect(IPEndPoint? address, out int connectionId)
    {
        connectionId = 0;
        if (address is null)
            return TransportError.WrongAddress;
        if (peers.Count >= maxConnections || manager.Connect(address, "") is not { } peer)
            return TransportError.NoResources;
        connectionId = IdOf(peer);
        return TransportError.Ok;
    }

    public TransportError Disconnect(int connectionId)
    {
        NetPeer? peer = peers.GetValueOrDefault(connectionId);
        peer?.Disconnect();
        return peer is null ? TransportError.WrongConnection : TransportError.Ok;
    }

    public TransportError Send(int connectionId, int channelId, ReadOnlySpan<byte> message)
    {
        if (peers.GetValueOrDefault(connectionId) is not { ConnectionState: ConnectionState.Connected } peer)
            return TransportError.WrongConnection;
        if (channelId < 0 || channelId >= channels.Count)
            return TransportError.WrongChannel;
        try
        {
            peer.Send(message, channels[channelId] == QosType.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);
            return TransportError.Ok;
        }
        catch (TooBigPacketException)
        {
            return TransportError.MessageTooLong;
        }
    }

    /// <summary>Takes the oldest event, if there is one, and copies its message into the buffer.</summary>
    public TransportEvent? Receive(Span<byte> buffer)
    {
        manager.PollEvents();
        if (!events.TryDequeue(out (TransportEvent Event, byte[] Data) next))
            return null;
        if (next.Event.Kind == TransportEventKind.DataEvent)
        {
            waitingMessages--;
            if (--unread[next.Event.ConnectionId] == 0)
                unread.Remove(next.Event.ConnectionId);
        }
        return next.Data.AsSpan().TryCopyTo(buffer) ? next.Event : next.Event with { Error = TransportError.MessageTooLong };
    }

    /// <summary>Tells the peers and frees the port.</summary>
    public void Dispose() => manager.Stop();

    private void Admit(ConnectionRequest request)
    {
        // Events are taken one a frame, so a peer that came and went again and again, faster than that, would leave the others
        // waiting behind its comings and goings for minutes. While those of as many peers as the host takes wait, no more come.
        if (peers.Count >= maxConnections || events.Count - waitingMessages >= 2 * maxConnections)
            request.Reject();
        else if (request.Accept() is NetPeer peer)
            IdOf(peer);
    }

    private void Take(NetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        int connectionId = IdOf(peer);
        if (cutOff.Contains(connectionId))
            return;
        if (unread.GetValueOrDefault(connectionId) >= MostUnreadPerPeer)
        {
            cutOff.Add(connectionId);
            peer.Disconnect();
            return;
        }
        if (waitingMessages >= MostUnreadPerPeer * maxConnections)
            DropMessagesOfPeersGone();
        unread[connectionId] = unread.GetValueOrDefault(connectionId) + 1;
        waitingMessages++;
        Queue(TransportEventKind.DataEvent, peer, reader.GetRemainingBytes(), ChannelOf(method));
    }

    /// <summary>
    /// Forgets the waiting messages of peers that have gone. A peer that connects again and again could otherwise leave a full
    /// backlog behind each time; the peers still connected can have no more waiting than the bound that calls this.
    /// </summary>
    private void DropMessagesOfPeersGone()
    {
        (TransportEvent Event, byte[] Data)[] kept =
            [.. events.Where(next => next.Event.Kind != TransportEventKind.DataEvent || peers.ContainsKey(next.Event.ConnectionId))];
        events.Clear();
        foreach ((TransportEvent Event, byte[] Data) next in kept)
            events.Enqueue(next);
        foreach (int gone in unread.Keys.Where(connectionId => !peers.ContainsKey(connectionId)).ToList())
            unread.Remove(gone);
        waitingMessages = unread.Values.Sum();
    }

    private int ChannelOf(DeliveryMethod method) =>
        channels.IndexOf(method == DeliveryMethod.Unreliable ? QosType.Unreliable : QosType.Reliable);

    private int IdOf(NetPeer peer)
    {
        if (peer.Tag is null)
        {
            peer.Tag = ++lastConnectionId;
            peers[lastConnectionId] = peer;
        }
        return (int)peer.Tag;
    }

    private void Queue(TransportEventKind kind, NetPeer peer, byte[]? data = null, int channelId = 0, TransportError error = default) =>
        events.Enqueue((new(kind, id, IdOf(peer), channelId, data?.Length ?? 0, error, new(peer.Address, peer.Port)), data ?? []));
}
