namespace Skavel.Link;

/// <summary>The connecting end of the chat, and so of the flight-data link.</summary>
public sealed class VKT_ChatClient : NetworkSingleton<VKT_ChatClient>
{
    private ChatClientSession? session;

    /// <summary>Null until a scene has registered, and again once that scene is gone.</summary>
    public BinaryChatClientScene? BinaryChatClientScenePoint
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    /// <summary>The connect has succeeded. While only <see cref="NetworkSingleton{T}.IsInit"/> holds, it is under way.</summary>
    public bool IsConnected => IsInit && session is { IsConnected: true };

    internal ChatLog ChatLog { get; } = new();

    /// <summary>The real time at which the last flight-data record from the server came, or -infinity before the first.</summary>
    public double LastHeardAt { get; private set; } = double.NegativeInfinity;

    internal void NoteHeard(double realNow) => LastHeardAt = realNow;

    /// <summary>Begins to connect to the server that discovery heard last, without waiting. False if there is none.</summary>
    public bool init()
    {
        if (IsInit)
            return true;
        LookAround discovery = LookAround.Instance;
        if (!discovery.IsRunning)
            NetworkUser.StartDiscovery(VKT_ChatServer.Port, isServer: false);
        if (!Network.Start())
            return false;
        LastHeardAt = double.NegativeInfinity;
        session = Network.Connect<ChatClientSession, ChatClientMessageDispatcher>(discovery.ServerIP, discovery.ServerPort);
        return IsInit = session is not null;
    }

    /// <summary>Lets the next <see cref="init"/> connect again.</summary>
    internal void NoteEnded(ChatClientSession ended) => IsInit &= ended != session;
}
