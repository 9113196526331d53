namespace VKT_Common;

/// <summary>The server's commands to its clients' players, as JSON.</summary>
public sealed class VideoPlayMessageDefine
{
    public enum ENUM_CS_;

    public enum ENUM_SC_ { SC_VIDEO_CONTROL = 0 }

    public enum VIDEO_CONTROL { PLAY = 0, PAUSE = 1, STOP = 2 }

    public sealed class PACK_SC_VIDEO_CONTROL
    {
        public VIDEO_CONTROL control;

        /// <summary>When to act: whole seconds from 1970 to a reading of the server's local wall clock.</summary>
        public long reservedTime;

        /// <summary>Seconds into the video at which the server stood when it gave the command.</summary>
        public double playTime;
    }
}
