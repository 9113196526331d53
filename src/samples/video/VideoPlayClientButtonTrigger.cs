/*
 * Carries out on a client the video commands that its server sends. The start-up component opens
 * the connection with the session and dispatcher types below, and the dispatcher's handler passes
 * each accepted command to the scene's VideoPlay. That component waits for the reserved moment by
 * this machine's own clock, so playback is in step only as far as the two clocks agree.
 */
using static VKT_Common.VideoPlayMessageDefine;

namespace Skavel.Samples;

public sealed class VideoPlayClientButtonTrigger : DiscoveringStartup
{
    public void OnStartClient() => StartClient<VideoPlayClientSession, VideoPlayClientMessageDispatcher>();
}

public sealed class VideoPlayClientSession : JsonSession
{
    public override int OnConnectSuccess() => this.Connected(listed: false);

    public override int OnConnectFail() => this.FailedToConnect();

    public override int OnDisconnect() => this.Disconnected();
}

public sealed class VideoPlayClientMessageDispatcher
    : SceneDispatchHelper<VideoPlayClientSession, VideoPlayMessageDefine, ENUM_SC_>
{
    /// <summary>The seconds from 1970 that a clock can read.</summary>
    private static readonly long Earliest = (long)(DateTime.MinValue - DateTime.UnixEpoch).TotalSeconds,
        Latest = (long)(DateTime.MaxValue - DateTime.UnixEpoch).TotalSeconds;

    public int onSC_VIDEO_CONTROL(VideoPlayClientSession session, object message)
    {
        // Without a player in the current scene the command is dropped before the message is even
        // cast.
        if (VideoPlay.In(World.Scene) is not { } videoPlayer)
            return 0;
        PACK_SC_VIDEO_CONTROL command = (PACK_SC_VIDEO_CONTROL)message;
        // Checked before the conversion below, since DateTime has a limited range. A refused
        // command neither moves the position nor reserves anything.
        if (command.reservedTime < Earliest || command.reservedTime > Latest)
        {
            Log.WriteError("control:{0} for the second {1}, which no clock reads, is ignored", command.control, command.reservedTime);
            return 0;
        }
        DateTime reserved = Utility.UnixTimeToDateTime(command.reservedTime);
        Log.Write(
            "control:{0} reservedTime:({1} -> {2}) NowTime:{3} PlayTime:{4}",
            command.control, command.reservedTime, reserved, World.Device.Now.DateTime, command.playTime);
        // A number that matches none of the three cases is logged above and then has no effect.
        switch (command.control)
        {
            case VIDEO_CONTROL.PLAY:
                // The position is set on arrival, not at the reserved moment, because playTime is
                // where the server stood when it gave the command. Only the start itself waits.
                videoPlayer.SetPlayTime(command.playTime);
                videoPlayer.OnPlay(reserved);
                break;
            case VIDEO_CONTROL.PAUSE:
                videoPlayer.SetPlayTime(command.playTime);
                videoPlayer.OnPause(reserved);
                break;
            case VIDEO_CONTROL.STOP:
                // The message carries a playTime here too, but stopping does not use it.
                videoPlayer.OnStop(reserved);
                break;
        }
        return 0;
    }
}
