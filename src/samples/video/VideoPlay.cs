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

    private void Reserve(string command, DateTime reservedTime, Func<DateTime, IEnumerable<Wait>> delayed)
    {
        TimeSpan interval = CalcDelayTime(reservedTime);
        StartRoutine(delayed(interval > TimeSpan.Zero ? reservedTime : Now));
        LogManager.Instance.Write(
            "{0} => Now:{1}, {0}:{2}, Interval:{3}, PlayTime:{4}",
            command, Now, reservedTime, interval.TotalMilliseconds, GetPlayTime());
    }

    private IEnumerable<Wait> OnDelayedPlay(DateTime due) => At(due, videoPlayer.Play);

    private IEnumerable<Wait> OnDelayedPause(DateTime due) => At(due, videoPlayer.Pause);

    private IEnumerable<Wait> OnDelayedStop(DateTime due) => At(due, _ => videoPlayer.Stop());

    /// <summary>Each player's frame comes a little after the moment. They agree because they act as of the moment.</summary>
    private IEnumerable<Wait> At(DateTime due, Action<DateTimeOffset> act)
    {
        while (Now < due)
            yield return Wait.NextFrame;
        act(new(due.Ticks, Device.Now.Offset));
    }
}
