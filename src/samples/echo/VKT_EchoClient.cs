namespace Skavel.Samples;

/// <summary>Opens the binary and the JSON connection to the echo server.</summary>
public sealed class VKT_EchoClient : NetworkSingleton<VKT_EchoClient>
{
    public EchoClientScene EchoClientScenePoint { get; set; } = null!;

    public bool init()
    {
        if (IsInit)
            return true;
        EchoClientScene scene = EchoClientScenePoint;
        if (scene.useLookAround)
        {
            if (!NetworkUser.AwaitServer())
                return false;
            scene.serverIP.Text = LookAround.Instance.ServerIP!;
        }
        Log.Info(scene.serverIP.Text);
        return IsInit = Network.Start() && Connect(scene.serverIP.Text, scene.binaryServerPort.Text, scene.jsonServerPort.Text);
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // With both connections refused or lost, the button is to connect again, not to report success.
        IsInit &= Network.Sessions.Count > 0;
    }

    private bool Connect(string address, string binaryPort, string jsonPort)
    {
        if (Network.Connect<EchoClientBinarySession, EchoClientBinaryMessageDispatcher>(address, binaryPort) is not { } binary)
            return false;
        if (Network.Connect<EchoClientJsonSession, EchoClientJsonMessageDispatcher>(address, jsonPort) is not null)
            return true;
        binary.Disconnect();
        return false;
    }
}
