namespace Skavel.Samples;

/// <summary>The start-up component of a sample whose clients find their server by discovery.</summary>
public abstract class DiscoveringStartup : SampleStartup
{
    public required TextField serverIP;
    public required TextField serverPort;

    /// <summary>The server has begun to listen.</summary>
    protected bool IsServing { get; private set; }

    /// <param name="prepare">Runs once the transport has started; false keeps the server from listening.</param>
    protected void StartServer<TSession, TDispatcher>(Func<bool>? prepare = null)
        where TSession : TCPSession, new()
        where TDispatcher : IUserDispatcher
    {
        // After a start that failed, the beacon must not go on offering the port that was tried.
        if (!IsServing)
            LookAround.Instance.Stop();
        NetworkUser.StartDiscovery(serverPort.Text, isServer: true);
        if (!NetworkUser.AwaitOwnAddress())
            return;
        serverIP.Text = LookAround.Instance.MyIP!;
        if (!Network.Start() || prepare?.Invoke() == false || !Network.Listen<TSession, TDispatcher>(serverIP.Text, serverPort.Text))
            return;
        IsServing = true;
        NetworkLog.Write("Start Server Success");
    }

    protected void StartClient<TSession, TDispatcher>(bool stopsDiscovery = false)
        where TSession : TCPSession, new()
        where TDispatcher : IUserDispatcher
    {
        LookAround discovery = LookAround.Instance;
        NetworkUser.StartDiscovery(serverPort.Text, isServer: false);
        if (!NetworkUser.AwaitServer())
            return;
        if (stopsDiscovery)
            discovery.Stop();
        (serverIP.Text, serverPort.Text) = (discovery.ServerIP!, discovery.ServerPort!);
        if (Network.Start() && Network.Connect<TSession, TDispatcher>(serverIP.Text, serverPort.Text) is not null)
            NetworkLog.Write("Start Client Success");
    }
}
