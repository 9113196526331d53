namespace Skavel.Link;

/// <summary>The listening end of the chat, and so of the flight-data link.</summary>
public sealed class VKT_ChatServer : NetworkSingleton<VKT_ChatServer>
{
    public const string Port = "20000";

    /// <summary>Null until a scene has registered, and again once that scene is gone.</summary>
    public BinaryChatServerScene? BinaryChatServerScenePoint
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    internal ChatLog ChatLog { get; } = new();

    /// <summary>Listens on this machine's address. It blocks until discovery knows that: a second, or five if it fails.</summary>
    public bool init()
    {
        if (IsInit)
            return true;
        LookAround discovery = LookAround.Instance;
        if (!discovery.IsRunning)
            NetworkUser.StartDiscovery(Port, isServer: true);
        return IsInit = NetworkUser.AwaitOwnAddress()
            && Network.Start()
            && Network.Listen<ChatServerSession, ChatServerMessageDispatcher>(
                discovery.MyIP, discovery.MyPort, loggedAs: "ChatServerSession, BinaryMessageDispatcher_ChatServer");
    }
}
