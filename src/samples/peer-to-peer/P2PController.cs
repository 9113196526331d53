using System.Net;

namespace Skavel.Samples;

/// <summary>
/// One peer of a full mesh. The first is the "server", which discovery finds and which introduces each newcomer to the others;
/// after that all are equal. A subclass gets every event and message in <see cref="MessageDispatcher"/>.
/// </summary>
public abstract partial class P2PController : Component
{
    private static readonly QosType[] BothChannels = [QosType.Reliable, QosType.Unreliable];

    private readonly PeerTransport transport = new();

    /// <summary>
    /// The only connection that may tell us whom to connect to; 0, which no connection has, on the server itself.
    /// </summary>
    private int serverConnectionId;

    public HostInfo? Host { get; private set; }

    /// <summary>A host is open.</summary>
    public bool IsInit { get; private set; }

    public bool IsServer { get; private set; }
    public int DefaultMaxConnect => 10;

    protected static LogManager NetworkLog => LogManager.Instance;

    private static LookAround Discovery => LookAround.Instance;

    public void StartServer(string port) => StartDiscovery(port, isServer: true, RunStartServer());

    public void StartClient(string port) => StartDiscovery(port, isServer: false, RunStartClient());

    /// <summary>
    /// Opens the host. A client whose port is taken uses a free one; any other failure is logged and gives false.
    /// </summary>
    public bool Init(string? ip, string? port, bool isServer, IReadOnlyList<QosType> qosTypes, int maxConnections)
    {
        if (IsInit)
            return true;
        TransportHost? opened = ushort.TryParse(port, out ushort number)
            ? transport.AddHost(qosTypes, maxConnections, number) ?? (isServer ? null : transport.AddHost(qosTypes, maxConnections, 0))
            : null;
        if (opened is null)
        {
            NetworkLog.WriteError("P2PController Init({0}:{1}) failed", ip, port);
            return false;
        }
        Host = new() { HostId = opened.Id, IP = ip, Port = opened.Port, ConnectionConfig = qosTypes };
        for (int channel = 0; channel < qosTypes.Count; channel++)
            Host.Channels[qosTypes[channel]] = channel;
        IsServer = isServer;
        return IsInit = true;
    }

    /// <summary>Opens a further host, whose events come in with those of the first.</summary>
    public bool AddHost(IReadOnlyList<QosType> qosTypes, int maxConnections, int port) =>
        transport.AddHost(qosTypes, maxConnections, port) is not null;

    /// <summary>Begins to connect. The peer enters the list when its connect event comes.</summary>
    public bool Connect(string? ip, string? port) => Connect(ip, port, out _);

    public void Disconnect(int connectionId)
    {
        TransportError error = IsInit ? transport[Host!.HostId].Disconnect(connectionId) : TransportError.WrongHost;
        NetworkLog.WriteSystem("hostId:{0} Disconnect:{1} error:{2}", Host?.HostId, connectionId, error);
    }

    /// <summary>Disconnects every peer and frees the port.</summary>
    public void Release()
    {
        foreach ((int connectionId, _) in IsInit ? GetConnectList() : [])
            Disconnect(connectionId);
        IsInit = false;
        transport.Shutdown();
    }

    public bool IsConnected(int connectionId) => Host?.ConnectionList.ContainsKey(connectionId) == true;

    public IEnumerable<KeyValuePair<int, ConnectionInfo>> GetConnectList() => Host?.ConnectionList ?? [];

    protected virtual void OnStartComplete(string address, int port)
    {
    }

    protected override void OnFrame()
    {
        if (IsInit)
            ReceiveMessage();
    }

    /// <param name="connectionId">0 for this peer's own broadcast.</param>
    /// <returns>False to have an error logged.</returns>
    protected virtual bool MessageDispatcher(int hostId, int connectionId, int channelId, int messageId, object payload) => true;

    private void StartDiscovery(string port, bool isServer, IEnumerable<Wait> start)
    {
        if (Discovery.IsRunning)
            return;
        NetworkUser.StartDiscovery(port, isServer);
        NetworkLog.Write("LookAround start({0}) {1}", isServer ? "server" : "client", Discovery.IsRunning ? "success" : "failed");
        if (Discovery.IsRunning)
            StartRoutine(start);
    }

    private IEnumerable<Wait> RunStartServer()
    {
        while (!Discovery.IsSetMyInfo)
            yield return Wait.Seconds(1);
        if (Init(Discovery.MyIP, Discovery.MyPort, isServer: true, BothChannels, DefaultMaxConnect))
            OnStartComplete(Host!.IP!, Host.Port);
        else
            Discovery.Stop();
    }

    private IEnumerable<Wait> RunStartClient()
    {
        while (!Discovery.IsFoundServer || !Discovery.IsSetMyInfo)
            yield return Wait.Seconds(1);
        Discovery.Stop();

        // A server on this machine announces its port a moment before it opens it, so that port may only seem free.
        bool isServersPort = (Discovery.MyIP, Discovery.MyPort) == (Discovery.ServerIP, Discovery.ServerPort);
        if (!Init(Discovery.MyIP, isServersPort ? "0" : Discovery.MyPort, isServer: false, BothChannels, DefaultMaxConnect))
            yield break;
        if (Connect(Discovery.ServerIP, Discovery.ServerPort, out serverConnectionId))
            NetworkLog.Write("P2PController Connect({0}:{1}) succeed", Discovery.ServerIP, Discovery.ServerPort);
        else
            NetworkLog.WriteError("P2PController Connect({0}:{1}) failed", Discovery.ServerIP, Discovery.ServerPort);
        OnStartComplete(Host!.IP!, Host.Port);
    }

    private bool Connect(string? ip, string? port, out int connectionId)
    {
        connectionId = 0;
        IPEndPoint? address = Utility.TryGetIPEndPoint(ip, port);
        TransportError error = IsInit ? transport[Host!.HostId].Connect(address, out connectionId) : TransportError.WrongHost;
        NetworkLog.WriteSystem("hostId:{0} Connect:{1} to {2}:{3}", Host?.HostId, connectionId, ip, port);
        return error == TransportError.Ok;
    }
}
