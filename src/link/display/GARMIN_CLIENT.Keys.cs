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

    private Routine? searching;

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

    private void ShowOutcome(bool connected)
    {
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
