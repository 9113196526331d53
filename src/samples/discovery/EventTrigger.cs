using static VKT_Common.JsonMessageDefine;

namespace Skavel.Samples;

/// <summary>Runs discovery on its own: lists who has been heard, and sends and shows messages on the multicast bus.</summary>
public sealed class EventTrigger : SampleStartup
{
    private const int MessageId = 100, SilenceSeconds = 3;

    /// <summary>The devices heard lately.</summary>
    public required DropDown dropdown;

    /// <summary>Whether to announce this device as a server.</summary>
    public required Toggle toggle;

    /// <summary>The port that the beacon offers.</summary>
    public required TextField inputField;

    public required Label myInfo;
    public required TextField recvMessage;

    /// <summary>Keeps the list refreshing, until the release.</summary>
    public bool isRunning = true;

    private static LookAround Discovery => LookAround.Instance;

    public void OnLookAroundStart()
    {
        Discovery.RegisterMessageType<PACK_CS_JSON_ECHO>();
        NetworkUser.StartDiscovery(inputField.Text, toggle.IsOn);
        StartRoutine(UpdateDeviceList());
    }

    public void OnSendMessage() => Discovery.SendMessage(MessageId, PACK_CS_JSON_ECHO.With(1));

    public override void Release()
    {
        isRunning = false;
        base.Release();
    }

    protected override void OnFrame()
    {
        if (Discovery.PopReponseMessage() is { } message)
            recvMessage.Text = $"{message.ID} {message.IsMine} {message.Type} {message.Message}";
    }

    private IEnumerable<Wait> UpdateDeviceList()
    {
        while (isRunning)
        {
            if (Discovery.IsSetMyInfo)
                myInfo.Text = $"My Info : IP:{Discovery.MyIP} - Port:{Discovery.MyPort}";
            dropdown.Options = [.. Discovery.GetResponseEndPoint(SilenceSeconds).Select(device => device.ToString())];
            yield return Wait.Seconds(1);
        }
    }
}
