namespace Skavel.Samples;

/// <summary>Plays, pauses and stops the sample's video, each at a reserved reading of the local wall clock.</summary>
public sealed class VideoPlay : Component
{
    public const string OwnerName = "VideoPlayer", CameraName = "VideoCamera";

    private const int FirstFrame = 100;

    /// <summary>
    /// Commands that may wait for their moments at once. A server's commands come 1.5 s ahead, so a few wait at a time; one
    /// that sent them without end for moments far ahead heaped up waiting commands, each of them looked at in every frame.
    /// </summary>
    public const int MostWaiting = 64;

    private readonly List<Reservation> waiting = [];

    public VideoPlayer videoPlayer { get; private set; } = null!;

    private DateTime Now => Device.Now.DateTime;

    public static VideoPlay? In(Scene scene) => scene.Find(OwnerName)?.AllBelow<VideoPlay>().FirstOrDefault();

    public void OnPlay(DateTime reservedTime) => Reserve("Play", reservedTime, OnDelayedPlay);

    public void OnPause(DateTime reservedTime) => Reserve("Pause", reservedTime, OnDelayedPause);

    public void OnStop(DateTime reservedTime) => Reserve("Stop", reservedTime, OnDelayedStop);

    /// <summary>Zero for a moment that has passed.</summary>
    public TimeSpan CalcDelayTime(DateTime reservedTime) => TimeSpan.FromTicks(Math.Max(0, (reservedTime - Now).Ticks));

    /// <summary>The commands that wait for their moments.</summary>
    public int WaitingCommands => waiting.Count;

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

    private void Reserve(string command, DateTime reservedTime, Func<Reservation, IEnumerable<Wait>> delayed)
    {
        TimeSpan interval = CalcDelayTime(reservedTime);
        Reservation reservation = new(interval > TimeSpan.Zero ? reservedTime : Now);
        if (!MakeRoom(reservation))
            return;
        waiting.Add(reservation);
        reservation.Routine = StartRoutine(delayed(reservation));
        LogManager.Instance.Write(
            "{0} => Now:{1}, {0}:{2}, Interval:{3}, PlayTime:{4}",
            command, Now, reservedTime, interval.TotalMilliseconds, GetPlayTime());
    }

    /// <summary>With as many waiting as may, the command whose moment is latest gives way, which may be the new one.</summary>
    private bool MakeRoom(Reservation next)
    {
        if (waiting.Count < MostWaiting)
            return true;
        Reservation latest = waiting.MaxBy(reservation => reservation.Due)!;
        Reservation dropped = latest.Due > next.Due ? latest : next;
        LogManager.Instance.WriteError("{0} commands wait already: the one for {1} is dropped", MostWaiting, dropped.Due);
        if (dropped == next)
            return false;
        latest.Routine?.Stop();
        waiting.Remove(latest);
        return true;
    }

    private IEnumerable<Wait> OnDelayedPlay(Reservation due) => At(due, videoPlayer.Play);

    private IEnumerable<Wait> OnDelayedPause(Reservation due) => At(due, videoPlayer.Pause);

    private IEnumerable<Wait> OnDelayedStop(Reservation due) => At(due, _ => videoPlayer.Stop());

    /// <summary>Each player's frame comes a little after the moment. They agree because they act as of the moment.</summary>
    private IEnumerable<Wait> At(Reservation reservation, Action<DateTimeOffset> act)
    {
        while (Now < reservation.Due)
            yield return Wait.NextFrame;
        waiting.Remove(reservation);
        act(new(reservation.Due.Ticks, Device.Now.Offset));
    }

    /// <summary>A command's moment, and the routine that waits for it.</summary>
    private sealed class Reservation(DateTime due)
    {
        public DateTime Due { get; } = due;
        public Routine? Routine;
    }
}
