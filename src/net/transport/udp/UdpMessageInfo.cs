using System.Net;

namespace VKT;

/// <summary>What a UDP handler gets as its message.</summary>
public sealed class UdpMessageInfo
{
    public object? UdpMessage { get; set; }

    /// <summary>The sender; 0.0.0.0:0 for a message to oneself.</summary>
    public IPEndPoint? RemoteIP { get; set; }

    /// <summary>Whether this is the sender's own copy, which never touched the network.</summary>
    public bool IsSendMe { get; set; }
}
