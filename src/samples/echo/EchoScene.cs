namespace Skavel.Samples;

/// <summary>What both ends of the echo show: where they connect, and once a second how many echoes have passed.</summary>
public abstract class EchoScene(string sceneName, bool isServer) : IScene(sceneName)
{
    /// <summary>The beacon's port means nothing here: the two real ones are typed.</summary>
    private const string BeaconPort = "999";

    /// <summary>Shows this machine's addresses.</summary>
    public TextField ipList = null!;

    public TextField serverIP = null!, binaryServerPort = null!, jsonServerPort = null!;
    public Label outputField_Binary = null!, outputField_Json = null!;

    /// <summary>Whether discovery supplies the address, or the field's own text is used.</summary>
    public bool useLookAround;

    public MessageDispatchInfo binaryDispatch, jsonDispatch;

    /// <summary>Seconds in the current window, and since the scene started.</summary>
    public float elapsedTime, totalelapsedTime;

    public void updateBinaryProfiling(int echoPacketSize) => binaryDispatch.Count(echoPacketSize);

    public void updateJsonProfiling() => jsonDispatch.Count(bytes: 0);

    /// <summary>Reports the binary window and begins the next.</summary>
    public string getBinaryProfiling()
    {
        MessageDispatchInfo window = binaryDispatch;
        binaryDispatch.init();
        return $"Per count : {window.dispatchCount / elapsedTime}\nPer bytes : {window.dispatchSize / 1024}(kb)\n"
            + $"Total count : {window.totalDispatchCount}\nTotal size : {window.totalDispatchSize / 1024}(kb)\n"
            + $" Total elapsed : {totalelapsedTime}";
    }

    /// <summary>Reports the JSON window and begins the next.</summary>
    public string getJsonProfiling()
    {
        MessageDispatchInfo window = jsonDispatch;
        jsonDispatch.init();
        return $"Per count : {window.dispatchCount / elapsedTime}\nTotal count : {window.totalDispatchCount}\n"
            + $"Total elapsed : {totalelapsedTime}";
    }

    protected override void OnCreate()
    {
        Utility.GetIPList(out List<string> addresses);
        ipList.Text = string.Concat(addresses.Select(address => address + "\n"));
        if (!useLookAround)
            return;
        NetworkUser.InstallLog(Log);
        NetworkUser.StartDiscovery(BeaconPort, isServer);
    }

    protected override void OnFrame()
    {
        elapsedTime += Clock.Delta;
        totalelapsedTime += Clock.Delta;
        if (elapsedTime < 1)
            return;
        (outputField_Binary.Text, outputField_Json.Text) = (getBinaryProfiling(), getJsonProfiling());
        elapsedTime = 0;
    }
}

public sealed class EchoServerScene() : EchoScene(nameof(EchoServerScene), isServer: true)
{
    protected override void OnCreate()
    {
        VKT_EchoServer.Instance(World)?.EchoServerScenePoint = this;
        base.OnCreate();
    }
}

public sealed class EchoClientScene() : EchoScene(nameof(EchoClientScene), isServer: false)
{
    protected override void OnCreate()
    {
        VKT_EchoClient.Instance(World)?.EchoClientScenePoint = this;
        base.OnCreate();
    }
}
