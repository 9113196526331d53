using System.Net;

namespace VKT;

/// <summary>A peer whose beacon has been heard.</summary>
public sealed class ResponseEndPointInfo(IPEndPoint ipEndPoint, bool isServer, string uniqueKey)
{
    /// <summary>The beacon's source address, with the port that the peer offers.</summary>
    public readonly IPEndPoint ipEndPoint = ipEndPoint;

    public readonly bool isServer = isServer;

    /// <summary>The peer's process id.</summary>
    public readonly string uniqueKey = uniqueKey;

    /// <summary>Local time of the latest beacon, for display.</summary>
    public DateTime registedDateTime = DateTime.Now;

    /// <summary>The same moment in milliseconds of a clock that nobody can set, for expiry.</summary>
    internal long HeardAt = Environment.TickCount64;

    public override string ToString() => $"{ipEndPoint}:{isServer}:{uniqueKey}:{registedDateTime}";
}
