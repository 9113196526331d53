namespace Skavel.Samples;

/// <summary>Plays, pauses and stops the sample's video, each at a reserved reading of the local wall clock.</summary>
public sealed class VideoPlay : Component
{
    public const string OwnerName = "VideoPlayer", CameraName = "VideoCamera";

    private const int FirstFrame = 100;

    public VideoPlayer videoPlayer { get; private set; } = null!;

    private DateTime Now => Device.Now.DateTime;

    public static VideoPlay? In(Scene scene) => scene.Find(OwnerName)?.AllBelow<VideoPlay>().FirstOrDefault();

    public void OnPlay(DateTime reservedTime) => Reserve("Play", reservedTime, OnDelayedPlay);

    public void OnPause(DateTime reservedTime) => Reserve("Pause", reservedTime, OnDelayedPause);

    public void OnStop(DateTime reservedTime) => Reserve("Stop", reservedTime, OnDelayedStop);

    /// <summary>Zero for a moment that has passed.</summary>
    public TimeSpan CalcDelayTime(DateTime reservedTime) => TimeSpan.FromTicks(Math.Max(0, (reservedTime - Now).Ticks));

    public void SetPlayTime(double playTime) => videoPlayer.Time = playTime;

    public double GetPlayTime() => videoPlayer.Time;

    protected override void OnCreate()
    {
        VideoPlayer player = new(VeldUtility.GetStreamingPath("VideoExample.webm")) { IsLooping = true };
        videoPlayer = Scene.Find(CameraName)!.Add(player);
        videoPlayer.Frame = FirstFrame;
        videoPlayer.EndReached += EndReached;
    }

    private void EndReached() => videoPlayer.Stop();

    private void Reserve(string command, DateTime reservedTime, Func<double, IEnumerable<Wait>> delayed)
    {
        double milliseconds = CalcDelayTime(reservedTime).TotalMilliseconds;
        StartRoutine(delayed(milliseconds));
        LogManager.Instance.Write(
            "{0} => Now:{1}, {0}:{2}, Interval:{3}, PlayTime:{4}", command, Now, reservedTime, milliseconds, GetPlayTime());
    }

    private IEnumerable<Wait> OnDelayedPlay(double milliseconds) => After(milliseconds, videoPlayer.Play);

    private IEnumerable<Wait> OnDelayedPause(double milliseconds) => After(milliseconds, videoPlayer.Pause);

    private IEnumerable<Wait> OnDelayedStop(double milliseconds) => After(milliseconds, _ => videoPlayer.Stop());

    /// <summary>
    /// The frame comes some time after the moment; the action is given the moment, so that players agree all the same.
    /// </summary>
    private IEnumerable<Wait> After(double milliseconds, Action<DateTimeOffset> act)
    {
        DateTimeOffset due = Device.Now.AddMilliseconds(milliseconds);
        while (Device.Now < due)
            yield return Wait.NextFrame;
        act(due);
    }
}
