namespace Skavel.Link;

/// <summary>Starts discovery as a client of the chat when its object is first activated, and holds what the server broadcasts.</summary>
public sealed class BinaryChatClientScene() : IScene(nameof(BinaryChatClientScene))
{
    /// <summary>The last broadcast: on the link, the flight-data record.</summary>
    public required TextField Message;

    /// <summary>A second field for the scene's own use.</summary>
    public TextField? imessage;

    protected override void OnCreate()
    {
        NetworkUser.InstallLog(Log);
        VKT_ChatClient.Instance(World)?.BinaryChatClientScenePoint = this;
        NetworkUser.StartDiscovery(VKT_ChatServer.Port, isServer: false);
    }
}
