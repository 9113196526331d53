namespace Skavel.Link;

/// <summary>Starts discovery as the chat's server when its object is first activated, and shows what clients send.</summary>
public sealed class BinaryChatServerScene() : IScene(nameof(BinaryChatServerScene))
{
    /// <summary>The last text that was meant for the server alone.</summary>
    public required TextField Message;

    /// <summary>The last text that was relayed.</summary>
    public required TextField Imessage;

    protected override void OnCreate()
    {
        NetworkUser.InstallLog(Log);
        VKT_ChatServer.Instance(World)?.BinaryChatServerScenePoint = this;
        NetworkUser.StartDiscovery(VKT_ChatServer.Port, isServer: true);
    }
}
