using System.Net;

namespace Skavel.Samples;

/// <summary>How a channel delivers.</summary>
public enum QosType
{
    /// <summary>Every message, in order.</summary>
    Reliable,
    Unreliable,
}

public enum TransportError : byte
{
    Ok,
    WrongHost,
    WrongConnection,
    WrongChannel,
    WrongAddress,
    NoResources,
    MessageTooLong,
    Timeout,
}

public enum TransportEventKind
{
    DataEvent,
    ConnectEvent,
    DisconnectEvent,
}

/// <summary>Something that happened on a connection.</summary>
/// <param name="Size">Bytes in a message. When that is more than the reader's buffer holds, none were copied.</param>
public readonly record struct TransportEvent(
    TransportEventKind Kind, int HostId, int ConnectionId, int ChannelId, int Size, TransportError Error, IPEndPoint Peer);
