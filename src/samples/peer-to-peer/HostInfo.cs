using System.Net;

namespace Skavel.Samples;

/// <summary>This peer's open port, and who is connected to it.</summary>
public sealed class HostInfo
{
    public int HostId;
    public string? IP;
    public int Port;

    /// <summary>The host's channels, in the order of their ids.</summary>
    public IReadOnlyList<QosType> ConnectionConfig = [];

    /// <summary>By connection id.</summary>
    public readonly Dictionary<int, ConnectionInfo> ConnectionList = [];

    public readonly Dictionary<QosType, int> Channels = [];
}

/// <summary>A connected peer. The last two fields are always 0, and stay for the sake of the wire format.</summary>
public struct ConnectionInfo
{
    public int HostId, ConnectionId;
    public string? IP, Port;
    public ulong NetworkID;
    public ushort DstNode;
}

/// <summary>A connect or disconnect event on its way to the dispatcher.</summary>
public sealed record SystemMessage(
    int HostId, int ConnectId, int ChannelId, IPEndPoint? EndPoint, ulong Network, ushort DstNode, TransportError NetworkError);
