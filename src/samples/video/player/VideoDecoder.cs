using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Skavel.Samples;

/// <summary>
/// One run of ffmpeg through a file, from some frame on. A thread of its own reads up to the frame that is wanted, so that the
/// frame loop never waits for a picture. Every video is brought to one size and rate.
/// </summary>
internal sealed class VideoDecoder : IDisposable
{
    public const int Width = 640, Height = 360, FramesPerSecond = 30;

    private readonly Process process;
    private readonly object gate = new();
    private uint[] newest = new uint[Width * Height];
    private long next, wanted, handedOut = -1;
    private bool hasFrame, disposed;
    private volatile bool hasEnded;

    private VideoDecoder(Process process, long firstFrame)
    {
        (this.process, next, wanted) = (process, firstFrame, firstFrame);
        new Thread(ReadFrames) { IsBackground = true, Name = "Video decoder" }.Start();
    }

    /// <summary>A frame beyond the file's last has been asked for.</summary>
    public bool HasEnded => hasEnded;

    /// <summary>Null if ffmpeg is not installed.</summary>
    public static VideoDecoder? Start(string path, long firstFrame)
    {
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet", "-threads", "1", "-ss", $"{Math.Max(0, firstFrame - 0.25) / FramesPerSecond:F4}",
            "-i", $"file:{path}", "-an", "-vf", $"fps={FramesPerSecond},scale={Width}:{Height},vflip",
            "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ];
        try
        {
            return new(Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardOutput = true })!, firstFrame);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>Asks for a frame, and shows the latest that has been read, if that is new.</summary>
    public void Advance(long frame, Texture screen)
    {
        lock (gate)
        {
            wanted = frame;
            Monitor.Pulse(gate);
            if (!hasFrame || handedOut == next)
                return;
            handedOut = next;
            newest.CopyTo(screen.Pixels, 0);
            screen.Commit();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            process.Kill();
            Monitor.Pulse(gate);
        }
    }

    private void ReadFrames()
    {
        using Stream pipe = process.StandardOutput.BaseStream;
        uint[] spare = new uint[Width * Height];
        while (AwaitDemand())
        {
            Span<byte> bytes = MemoryMarshal.AsBytes(spare.AsSpan());
            hasEnded = pipe.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length;
            if (hasEnded)
                continue;
            lock (gate)
                (newest, spare, next, hasFrame) = (spare, newest, next + 1, true);
        }
        process.Dispose();
    }

    /// <summary>False once there will be no more.</summary>
    private bool AwaitDemand()
    {
        lock (gate)
        {
            while (!disposed && (hasEnded || next > wanted))
                Monitor.Wait(gate);
            return !disposed;
        }
    }
}
