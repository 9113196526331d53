using Skavel.Sim;

namespace Skavel.Link;

/// <summary>
/// Starts and stops either end of the link. In the simulator it works the server button, whose colour is the switch of the
/// broadcast. A scene sets only the references that its end needs.
/// </summary>
public sealed partial class ButtonController : Component
{
    /// <summary>The seconds that discovery gets to hear a server before the client connects.</summary>
    private const float ClientDelay = 5;

    private const float NoticeSeconds = 2;

    private Routine? clientStart;
    private double noticeEnds;

    /// <summary>Controls that are hidden once they are of no more use.</summary>
    public SceneObject? Button_StartServer, Button_StartClient, Button_SendMessage;

    /// <summary>The inactive objects whose chat scene components start discovery.</summary>
    public SceneObject? BinaryChatServerScene, BinaryChatClientScene;

    /// <summary>The server button: an image whose first child is its caption.</summary>
    public SceneObject? server_cast;

    /// <summary>Whether this is the simulator's end, with a server button.</summary>
    public bool Server;

    /// <summary>The server button's colour while it broadcasts.</summary>
    public static Color On => Color.Bytes(0, 255, 0, 128);

    /// <summary>The delayed <see cref="InitClient"/> has yet to run.</summary>
    public bool IsClientStartPending => clientStart is { IsRunning: true };

    private bool IsServing => VKT_ChatServer.Instance(World) is { IsInit: true };

    public void onServerButton_click()
    {
        Button_StartServer?.Active = false;
        Button_StartClient?.Active = false;
        Button_SendMessage?.Active = false;
        BinaryChatServerScene?.Active = true;
        InitServer();
        LogOwnAddress();
    }

    public void onClientButton_click()
    {
        Button_StartClient?.Active = false;
        BinaryChatClientScene?.Active = true;
        clientStart = CallLater(nameof(InitClient), ClientDelay);
        LogOwnAddress();
    }

    /// <summary>Stops the broadcast, discovery and the transport. The link can be started again.</summary>
    public void exit()
    {
        server_cast?.Get<Image>().Color = KeyColors.Off;
        LookAround.Instance.Stop();
        Tcp.Stop();
        World.Find<VKT_ChatServer>()?.Stop();
        World.Find<VKT_ChatClient>()?.Stop();
    }

    protected override void OnFrame()
    {
        if (!Server || server_cast is null)
            return;
        Image button = server_cast.Get<Image>();
        if (button.Tapped)
            Switch(button);
        bool broadcasting = button.Color == On;
        if (broadcasting)
            OnBroadcastBinaryChatMessage_Server();
        server_cast[0].Get<Label>().Text = broadcasting ? "ACTIVE" : Clock.RealNow < noticeEnds ? "NO WIFI" : "";
    }

    private static void LogOwnAddress() => NetworkLog.Write($"{LookAround.Instance.MyIP} {LookAround.Instance.MyPort}");

    private void Switch(Image button)
    {
        Device.Play(Haptic.LightImpact);
        if (Device.IsNetworkReachable)
        {
            onServerButton_click();
            button.Color = button.Color == KeyColors.Off && IsServing ? On : KeyColors.Off;
            return;
        }
        exit();
        Device.Play(Haptic.Failure);
        noticeEnds = Clock.RealNow + NoticeSeconds;
    }
}
