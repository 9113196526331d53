using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Skavel.Content;
using Skavel.Desktop;

namespace Skavel.Samples.Tests;

/// <summary>A lambda of this assembly, by its metadata token, with its argument.</summary>
internal sealed record Request(int Method, string Argument);

internal sealed record Reply(JsonElement Value, string? Failure);

/// <summary>
/// The other end of a <see cref="Peer"/>: runs the real scenes in real time with no window. Between frames it serves requests,
/// a line each, from its input. Its log goes to the error stream.
/// </summary>
internal static class PeerProgram
{
    /// <summary>The scene of a flight.</summary>
    public const string Flight = "SABA";

    private const int FrameMilliseconds = 15;

    private static void Main(string[] arguments)
    {
        using Rig rig = new(new SceneCatalog
        {
            [Flight] = scene => FlightScene.Build(scene, Region.Named(Flight)),
            [DisplayScene.Name] = DisplayScene.Build,
        }.AddSamples());
        rig.World.Log.Written += (_, line) => Console.Error.WriteLine(line);
        using Window? window = arguments is ["drawn"] ? new("Peer", 640, 360) : null;
        using DesktopHost? host = window is null ? null : new(window, rig.World);
        host?.RunTimedFrame(0);

        BlockingCollection<string> requests = [];
        new Thread(() => ReadRequests(requests)) { IsBackground = true }.Start();
        for (Stopwatch frame = Stopwatch.StartNew(); !requests.IsCompleted;)
        {
            if (requests.TryTake(out string? line, FrameMilliseconds))
                Console.WriteLine(JsonSerializer.Serialize(Serve(JsonSerializer.Deserialize<Request>(line)!, rig)));
            float seconds = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            if (host is null)
                rig.World.Step(seconds);
            else
                host.RunTimedFrame(seconds);
        }
    }

    private static void ReadRequests(BlockingCollection<string> requests)
    {
        while (Console.ReadLine() is { } line)
            requests.Add(line);
        requests.CompleteAdding();
    }

    private static Reply Serve(Request request, Rig rig)
    {
        try
        {
            MethodBase lambda = typeof(PeerProgram).Module.ResolveMethod(request.Method)!;
            object?[] arguments = [rig, request.Argument];
            object? value = lambda.Invoke(Activator.CreateInstance(lambda.DeclaringType!), arguments[..lambda.GetParameters().Length]);

            // Brings up any error that the engine has logged since the last request.
            rig.FrameSeconds = 0.001f;
            rig.Step();
            return new(JsonSerializer.SerializeToElement(value), null);
        }
        catch (Exception e)
        {
            return new(JsonSerializer.SerializeToElement(0), e.ToString());
        }
    }
}
