using System.Net;

namespace VKT;

/// <summary>Names a UDP peer, for an application's own records.</summary>
public sealed class UdpSessionInfo
{
    public IPEndPoint? EndPoint { get; set; }
}
