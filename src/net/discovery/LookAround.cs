using System.Net;
using System.Net.Sockets;

namespace VKT;

/// <summary>
/// Finds the other programs on the local network by multicast beacons, and carries small JSON messages between them.
/// Used from one thread. What it learns arrives on another; each flag is set after the texts that it announces.
/// </summary>
public sealed partial class LookAround : Singleton<LookAround>, IDisposable
{
    private const char Separator = '#';

    /// <summary>The group that every instance joins, and its port.</summary>
    private readonly IPAddress multicastaddress = GroupSocket.Group.Address;
    private readonly int multicastPort = GroupSocket.Group.Port;

    private readonly PeerList responseEndPoint = new();
    private volatile Socket? udpClient;
    private volatile bool isRunning;
    private volatile bool isFoundServer;
    private volatile bool isSetMyInfo;

    public bool IsRunning { get => isRunning; set => isRunning = value; }

    /// <summary>Whether this program announces itself as a server.</summary>
    public bool IsServer { get; set; }

    /// <summary>Whether a server's beacon, possibly our own, has been heard since the last <see cref="Start"/>.</summary>
    public bool IsFoundServer { get => isFoundServer; set => isFoundServer = value; }

    /// <summary>The address of the server heard last.</summary>
    public string? ServerIP { get; set; }

    public string? ServerPort { get; set; }

    /// <summary>Whether our own beacon has come back since the last <see cref="Start"/>.</summary>
    public bool IsSetMyInfo { get => isSetMyInfo; set => isSetMyInfo = value; }

    /// <summary>This machine's address, as the others see it.</summary>
    public string? MyIP { get; set; }

    public string? MyPort { get; set; }

    /// <summary>The three fields that say who we are: process id, port and server flag.</summary>
    public string GeneratedKey { get; set; } = "";

    /// <summary>The whole text of our beacon.</summary>
    public string LookAroundGeneratedKey { get; set; } = "";

    /// <summary>The head of each of our bus messages.</summary>
    public string MessageGeneratedKey { get; set; } = "";

    public string LookAroundCmd => "@LOOKAROUND@";

    public string MessageCmd => "@MESSAGE@";

    private static LogManager Log => LogManager.Instance;

    /// <summary>Forgets the addresses learned before and joins the group. A failure is logged and leaves it stopped.</summary>
    /// <param name="port">The TCP port that this program offers; it goes into the beacon as it stands.</param>
    /// <param name="sendFrequence">Milliseconds between beacons, and before the first.</param>
    public void Start(string port, bool isServer, int sendFrequence)
    {
        if (IsRunning)
        {
            Log.WriteSystem("LookAround has already start");
            return;
        }

        IsFoundServer = IsSetMyInfo = false;
        ServerIP = ServerPort = MyIP = null;
        MyPort = port;
        IsServer = isServer;
        GeneratedKey = string.Join(Separator, Utility.GetProcessID(), MyPort, IsServer);
        LookAroundGeneratedKey = LookAroundCmd + Separator + GeneratedKey;
        MessageGeneratedKey = MessageCmd + Separator + GeneratedKey;
        try
        {
            var socket = udpClient = GroupSocket.Open();
            IsRunning = true;
            StartSendThread(sendFrequence);
            receiving = Task.Run(() => ReceiveUntilClosed(socket));
        }
        catch (Exception e)
        {
            Log.WriteException(e, "start() failed");
            Stop();
        }
    }

    /// <summary>Stops, as a service that goes away does.</summary>
    public void Dispose() => Stop();

    /// <summary>Leaves the group. What has been learned stays readable, and no longer changes.</summary>
    public void Stop()
    {
        IsRunning = false;
        StopSendThread();
        udpClient?.Close();
        udpClient = null;
        receiving.Wait();
    }

    /// <summary>
    /// The peers, in the order first heard. Those silent for longer than the time-out are forgotten; 0 keeps all.
    /// </summary>
    public List<ResponseEndPointInfo> GetResponseEndPoint(int timeoutSecond) => responseEndPoint.HeardWithin(timeoutSecond);
}
