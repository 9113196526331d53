using LiteNetLib;

namespace Skavel.Samples;

/// <summary>The low-level UDP transport: hosts with reliable and unreliable channels, read one event at a time.</summary>
internal sealed class PeerTransport : INetLogger
{
    private readonly List<TransportHost> hosts = [];

    public PeerTransport() => NetDebug.Logger = this;

    public TransportHost this[int hostId] => hosts[hostId];

    /// <summary>Opens a host on a port, or for 0 on any free one. Null if the port is taken.</summary>
    public TransportHost? AddHost(IEnumerable<QosType> channels, int maxConnections, int port)
    {
        TransportHost host = new(hosts.Count, channels, maxConnections);
        if (!host.Open(port))
            return null;
        hosts.Add(host);
        return host;
    }

    /// <inheritdoc cref="TransportHost.Receive"/>
    public TransportEvent? Receive(Span<byte> buffer)
    {
        foreach (TransportHost host in hosts)
        {
            if (host.Receive(buffer) is { } next)
                return next;
        }
        return null;
    }

    public void Shutdown()
    {
        hosts.ForEach(host => host.Dispose());
        hosts.Clear();
    }

    void INetLogger.WriteNet(NetLogLevel level, string text, params object[] values) =>
        LogManager.Instance.WriteSystem(text, values);
}
