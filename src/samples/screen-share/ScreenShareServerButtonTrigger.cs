namespace Skavel.Samples;

/// <summary>Only listens: being in the client-session table is what gets a client its pictures.</summary>
public sealed class ScreenShareServerButtonTrigger : DiscoveringStartup
{
    /// <summary>The scene's capture, which runs by itself.</summary>
    public required ScreenCapture screenCapture;

    public void OnStartServer() => StartServer<ScreenShareServerSession, ScreenShareServerMessageDispatcher>();
}

public sealed class ScreenShareServerSession : VideoStreamSession
{
    public override int OnAccept() => this.Accepted(listed: true);

    public override int OnDisconnect() => this.Disconnected();
}

public sealed class ScreenShareServerMessageDispatcher
    : SceneDispatchHelper<ScreenShareServerSession, ScreenShareMessageDefine, ScreenShareMessageDefine.ENUM_CS_>;
