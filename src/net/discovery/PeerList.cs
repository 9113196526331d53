using System.Net;

namespace VKT;

/// <summary>The peers heard, in the order first heard. Safe from any thread.</summary>
internal sealed class PeerList
{
    /// <summary>Anybody on the network can invent peers, so there has to be an end.</summary>
    private const int MaxPeers = 1024;

    private readonly List<ResponseEndPointInfo> peers = [];
    private bool hasReportedFull;

    public void Hear(IPEndPoint endPoint, bool isServer, string key)
    {
        lock (peers)
        {
            if (peers.Find(peer => peer.uniqueKey == key && peer.ipEndPoint.Equals(endPoint)) is { } known)
            {
                known.registedDateTime = DateTime.Now;
                known.HeardAt = Environment.TickCount64;
            }
            else if (peers.Count < MaxPeers)
            {
                peers.Add(new ResponseEndPointInfo(endPoint, isServer, key));
                LogManager.Instance.WriteSystem("Add : {0}", endPoint);
            }
            else if (!hasReportedFull)
            {
                hasReportedFull = true;
                LogManager.Instance.WriteError("LookAround knows {0} peers already, new ones are ignored", MaxPeers);
            }
        }
    }

    /// <summary>Forgets the peers that have been silent for longer (0: none), and copies the rest.</summary>
    public List<ResponseEndPointInfo> HeardWithin(int seconds)
    {
        lock (peers)
        {
            if (seconds != 0)
                peers.RemoveAll(peer => Environment.TickCount64 - peer.HeardAt > seconds * TimeSpan.MillisecondsPerSecond);
            return [.. peers];
        }
    }
}
