namespace Skavel.Samples;

/// <summary>
/// Shows a video, without sound, on the near plane of the camera on its object. Its position follows the wall clock, and the
/// pictures follow the position, so a slow frame or a slow decoder puts it no further behind.
/// </summary>
public sealed class VideoPlayer(string path) : Component
{
    /// <summary>A jump ahead by more seconds than this is quicker by starting the decoder again.</summary>
    private const double LongestCatchUp = 2;

    /// <summary>While playing, a jump back by fewer seconds than this only holds the picture for that long.</summary>
    private const double LongestHold = 0.2;

    private const double LongestVideo = 1e6;

    private readonly Texture picture = new(VideoDecoder.Width, VideoDecoder.Height) { Mipmapped = false };
    private SceneObject screen = null!;
    private VideoDecoder? decoder;
    private double anchoredAt;
    private DateTimeOffset? playingSince;

    /// <summary>Playback has run past the last frame. Unless a handler stops it, a looping video then starts again.</summary>
    public event Action? EndReached;

    public bool IsLooping { get; init; }
    public bool IsPlaying => playingSince is not null;
    public Texture Picture => picture;

    /// <summary>Why there is no picture, if there cannot be one.</summary>
    public string? Problem { get; private set; }

    /// <summary>Seconds into the video.</summary>
    public double Time
    {
        get => TimeAt(Device.Now);
        set
        {
            double target = double.IsNaN(value) ? 0 : Math.Clamp(value, 0, LongestVideo);
            double jump = target - Time;
            if (jump > LongestCatchUp || jump < (IsPlaying ? -LongestHold : 0))
                DropDecoder();
            (anchoredAt, playingSince) = (target, IsPlaying ? Device.Now : null);
        }
    }

    public long Frame
    {
        get => (long)(Time * VideoDecoder.FramesPerSecond + 1e-6);
        set => Time = (double)value / VideoDecoder.FramesPerSecond;
    }

    /// <summary>Plays as if it had begun at that moment, which may have passed.</summary>
    public void Play(DateTimeOffset from) => playingSince ??= from;

    /// <summary>Stands where it was at that moment.</summary>
    public void Pause(DateTimeOffset at) => (anchoredAt, playingSince) = (TimeAt(at), null);

    /// <summary>Stands at the beginning.</summary>
    public void Stop()
    {
        Pause(Device.Now);
        Time = 0;
    }

    protected override void OnCreate()
    {
        screen = Owner.Create("Picture");
        screen.Add(new Model(Mesh.Quad((float)picture.Width / picture.Height, 1), Material.Unlit(Color.White, picture)));
    }

    protected override void OnLateFrame()
    {
        FitScreen();
        if (Problem is not null || (decoder ??= StartDecoder()) is not { } running)
            return;
        running.Advance(Frame, picture);
        if (!running.HasEnded || !IsPlaying)
            return;
        EndReached?.Invoke();
        if (IsLooping)
            Time = 0;
        else
            Pause(Device.Now);
    }

    protected override void OnDestroy() => DropDecoder();

    private double TimeAt(DateTimeOffset moment) => Math.Max(0, anchoredAt + ((moment - playingSince)?.TotalSeconds ?? 0));

    private VideoDecoder? StartDecoder()
    {
        VideoDecoder? started = File.Exists(path) ? VideoDecoder.Start(path, Frame) : null;
        if (started is null)
            Log.Warning(Problem = File.Exists(path) ? "The video needs ffmpeg, which is not installed." : $"{path} is missing.");
        return started;
    }

    private void DropDecoder()
    {
        decoder?.Dispose();
        decoder = null;
    }

    private void FitScreen()
    {
        Camera camera = Owner.Get<Camera>();
        float distance = camera.NearPlane * 1.01f, height = 2 * distance * MathF.Tan(camera.FieldOfView * Maths.RadiansPerDegree / 2);
        screen.LocalPosition = new(0, 0, distance);
        screen.LocalScale = new(height * MathF.Min(1, camera.Aspect * picture.Height / picture.Width));
    }
}
