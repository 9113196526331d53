using Skavel.Sim;

namespace Skavel.Link;

// The display's keys, which are colliders known by their names, and the search that one of them starts.
public sealed partial class GARMIN_CLIENT
{
    public const string ConnectKey = "CONNECT", TutorialKey = "TUTORIAL", ComSwapKey = "COM_SWAP", NavSwapKey = "NAV_SWAP";

    /// <summary>The soft keys' names go on with their numbers, from 1.</summary>
    public const string SoftKey = "BUT_";

    /// <summary>Text setting: the web address that the tutorial key opens.</summary>
    public const string TutorialAddress = "tutorial_address";

    /// <summary>The seconds spent listening for a simulator, and the most spent on waiting for its answer.</summary>
    private const float ListeningSeconds = 4, AnswerSeconds = 5;

    /// <summary>Seconds without a record after which what the display shows is no longer the flight's.</summary>
    public const float StaleSeconds = 2;

    /// <summary>What the lamp and the status line say while connected: records arrive, they have stopped, or the link is gone.</summary>
    public const string StaleText = "No data from the simulator..", LostText = "Connection lost..";

    private static readonly Color Amber = new(1, 0.62f, 0, 1);

    private Routine? searching;
    private VKT_ChatClient? watched;
    private string? linkShown;

    /// <summary>The link's control.</summary>
    public required ButtonController VKT_Button_Contrl;

    public required Text3D connection_status;

    /// <summary>The instructions, shown until a search first succeeds.</summary>
    public required SceneObject Info_first;

    /// <summary>All of the instruments, and among them the engine strip.</summary>
    public required SceneObject PFD, Engine_Disp;

    /// <summary>The lamp that shows how the last search ended.</summary>
    public required SceneObject green;

    public IEnumerable<Wait> search()
    {
        if (!Device.IsNetworkReachable)
        {
            connection_status.Text = "Check WiFi connection and try again..";
            yield break;
        }
        connection_status.Text = "Searching other device. Please wait..";
        yield return Wait.Seconds(ListeningSeconds);

        VKT_ChatClient client = VKT_ChatClient.Instance(World)!;
        client.init();
        double givesUp = Clock.Now + AnswerSeconds;
        while (!client.IsConnected && (client.IsInit || VKT_Button_Contrl.IsClientStartPending) && Clock.Now < givesUp)
            yield return Wait.NextFrame;
        ShowOutcome(client.IsConnected);
    }

    /// <summary>
    /// Once connected, the lamp stays green only while records arrive: amber when they have stopped for a while, red when
    /// the connection has ended, as it does soon after the simulator's machine has gone.
    /// </summary>
    private void ShowLink()
    {
        if (watched is null)
            return;
        string state = !watched.IsConnected ? LostText
            : Clock.RealNow - watched.LastHeardAt >= StaleSeconds ? StaleText
            : "";
        if (state == linkShown)
            return;
        linkShown = state;
        green.Material().Color = state switch { "" => Color.Green, StaleText => Amber, _ => Color.Red };
        connection_status.Text = state;
        if (state == LostText)
            watched = null;
    }

    private void ShowOutcome(bool connected)
    {
        watched = connected ? VKT_ChatClient.Instance(World) : null;
        linkShown = "";
        green.Material().Color = connected ? Color.Green : Color.Red;
        Info_first.Active &= !connected;
        PFD.Active = connected;
        connection_status.Text = connected ? "" : "No device found..";
        Device.Play(connected ? Haptic.Success : Haptic.Warning);
    }

    private void WorkKeys()
    {
        switch (Input[Key.Enter].Pressed ? ConnectKey : TappedName())
        {
            case ConnectKey:
                VKT_Button_Contrl.onClientButton_click();
                searching?.Stop();
                searching = StartRoutine(search());
                break;
            case TutorialKey:
                Device.OpenLink(Settings.GetText(TutorialAddress));
                break;
            case SoftKey + "1":
                Engine_Disp.Active = !Engine_Disp.Active;
                break;
            case ComSwapKey or NavSwapKey:
            case { } name when name.StartsWith(SoftKey, StringComparison.Ordinal):
                break;
            default:
                return;
        }
        Device.Play(Haptic.LightImpact);
    }

    private string? TappedName() => Input.Pointer.Pressed && World.MainCamera is { } camera
        ? World.Physics.Cast(camera.RayThrough(Input.PointerPosition))?.Collider.Owner.Name
        : null;
}
