/*
 * Runs the server's side of the shared video. A button method has Announce pick a moment and send
 * it to the clients, then reserves the same moment on the local VideoPlay, so the server follows
 * its own command just as a client does.
 */
using static VKT_Common.VideoPlayMessageDefine;

namespace Skavel.Samples;

/// <summary>Gives each command a moment in the near future, at which it and all its clients carry the command out.</summary>
public sealed class VideoPlayServerButtonTrigger : DiscoveringStartup
{
    private const int LeadMilliseconds = 1500;

    public VideoPlay? videoPlayer;

    public void OnStartServer() => StartServer<VideoPlayServerSession, VideoPlayServerMessageDispatcher>();

    /// <summary>
    /// With no player the whole call is skipped, argument included, so nothing is sent either.
    /// Pause and stop work alike.
    /// </summary>
    public void OnVideoPlay() => videoPlayer?.OnPlay(Announce(VIDEO_CONTROL.PLAY));

    public void OnVideoPause() => videoPlayer?.OnPause(Announce(VIDEO_CONTROL.PAUSE));

    public void OnVideoStop() => videoPlayer?.OnStop(Announce(VIDEO_CONTROL.STOP));

    protected override void OnCreate()
    {
        base.OnCreate();
        videoPlayer = VideoPlay.In(Scene);
    }

    /// <summary>Cut to the whole second, which is all that the message carries.</summary>
    private DateTime GetDelayedTime() =>
        Utility.UnixTimeToDateTime(Utility.ConvertToUnixTime(Device.Now.DateTime.AddMilliseconds(LeadMilliseconds)));

    private DateTime Announce(VIDEO_CONTROL control)
    {
        // Cutting to the second makes the lead vary from just over 0.5 s to 1.5 s. A press at
        // 10:00:00.700 gives 10:00:02.200, cut to 10:00:02; one at 10:00:00.400 gives
        // 10:00:01.900, cut to 10:00:01. The value sent is also the one returned, so both sides
        // use the same second.
        DateTime reservedTime = GetDelayedTime();
        SendVideoControlMessage(control, reservedTime);
        return reservedTime;
    }

    /// <summary>
    /// Relies on videoPlayer being set, which the button methods have checked. The play time is
    /// read before the local command is reserved.
    /// </summary>
    private void SendVideoControlMessage(VIDEO_CONTROL control, DateTime reservedTime) => TcpHelper.Instance.SendToAll(
        (int)ENUM_SC_.SC_VIDEO_CONTROL,
        new PACK_SC_VIDEO_CONTROL
        {
            control = control,
            reservedTime = Utility.ConvertToUnixTime(reservedTime),
            playTime = videoPlayer!.GetPlayTime(),
        });
}

public sealed class VideoPlayServerSession : JsonSession
{
    public override int OnAccept() => this.Accepted(listed: true);

    public override int OnDisconnect() => this.Disconnected();
}

/// <summary>
/// ENUM_CS_ has no members, so there is no message to write a handler for.
/// </summary>
public sealed class VideoPlayServerMessageDispatcher
    : SceneDispatchHelper<VideoPlayServerSession, VideoPlayMessageDefine, ENUM_CS_>;
