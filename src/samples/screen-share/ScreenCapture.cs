using static VKT_Common.ScreenShareMessageDefine;

namespace Skavel.Samples;

/// <summary>Captures a picture of half the screen's width and height in every frame, and sends it to every client.</summary>
public abstract class ScreenCapture(int defaultFrameRate) : Component
{
    /// <summary>
    /// Paces the game clock, which advances by one over this many seconds a frame. It does not pace the capture.
    /// </summary>
    public int frameRate = defaultFrameRate;

    /// <summary>Each picture's worker follows that of the picture before, so none overtakes another.</summary>
    private Task sending = Task.CompletedTask;

    protected Texture capturedTexture { get; private set; } = null!;

    /// <summary>Where the cameras draw for a capture.</summary>
    protected RenderTexture rt { get; private set; } = null!;

    protected override void OnStart()
    {
        (int width, int height) = (Math.Max(1, (int)World.ScreenSize.X / 2), Math.Max(1, (int)World.ScreenSize.Y / 2));
        (capturedTexture, rt) = (new(width, height), new(width, height));
    }

    protected override void OnFrame()
    {
        Clock.CaptureFrameRate = frameRate;
        if (World.Renderer is { } renderer)
            StartRoutine(Capture(renderer));
    }

    protected override void OnDisable() => Clock.CaptureFrameRate = 0;

    /// <summary>Fills <see cref="capturedTexture"/> and returns it as a file.</summary>
    protected abstract byte[] Take(IRenderer renderer);

    /// <summary>Captures all that the cameras see, without the overlays.</summary>
    protected void DrawCameras(IRenderer renderer)
    {
        foreach (Camera camera in World.Running<Camera>())
        {
            if (camera.Target is not null)
                continue;
            camera.Target = rt;
            renderer.Draw(camera);
            renderer.ReadPixels(camera, capturedTexture);
            camera.Target = null;
        }
    }

    private IEnumerable<Wait> Capture(IRenderer renderer)
    {
        // By then this frame has been drawn to its end.
        yield return Wait.NextFrame;
        byte[] file = Take(renderer);
        if (file.Length > MaxImageSize)
            Log.Recurring($"A picture of {file.Length} bytes is too large to send", key: nameof(ScreenCapture));
        else if (TcpHelper.Instance.GetClientSessionCount() > 0)
            sending = sending.ContinueWith(_ => Send(file), TaskScheduler.Default);
    }

    /// <summary>A client that has not taken its last picture yet goes without this one.</summary>
    private static void Send(byte[] file) =>
        TcpHelper.Instance.SendToAll((int)ENUM_SC_.SC_SCREEN_SHARE, new PACK_SC_SCREEN_SHARE { Bytes = file }, skipAtPending: 1);
}
