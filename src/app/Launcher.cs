using Skavel.Desktop;
using Skavel.Sim;
using SkiaSharp;

namespace Skavel.App;

/// <summary>Puts window, settings and scenes together and runs them.</summary>
internal static class Launcher
{
    private const float MeasuredFrameSeconds = 1 / 30f;

    public static int Run(LaunchOptions options)
    {
        EngineLog log = new();
        log.Written += (level, line) => Console.Error.WriteLine(level == LogLevel.Info ? line : $"{level}: {line}");
        try
        {
            using Window window = new("Skavel", options.Size.Width, options.Size.Height);
            using DesktopHost host = new(window, NewWorld(options, window, log));
            if (options.Frames is { } frames)
                Measure(host, frames);
            else
                host.Run();
            if (options.Screenshot is { Length: > 0 } path)
                File.WriteAllBytes(path, host.Capture().Encode(SKEncodedImageFormat.Png));
        }
        catch (Exception e) when (e is DesktopException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"skavel: {e.Message}");
            return 1;
        }
        return options.Frames is not null && log.ErrorCount > 0 ? 1 : 0;
    }

    private static World NewWorld(LaunchOptions options, Window window, EngineLog log)
    {
        SettingsStore settings = new(options.SettingsFile, log);
        foreach ((string key, string value) in options.Settings)
        {
            settings.SetParsed(key, value);

            // A choice replaces the stored one, as it does in the menu.
            if (settings.IsChosen(key))
                OneHotKeyGroup.Of(key)?.Choose(settings, key);
        }
        World world = new(Scenes.All(), settings, log) { Device = window.Device };
        world.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);
        world.Scenes.Load(options.Scene);
        return world;
    }

    private static void Measure(DesktopHost host, int frames)
    {
        double[] times = [.. Enumerable.Range(0, frames).Select(_ => host.RunTimedFrame(MeasuredFrameSeconds).TotalMilliseconds).Order()];
        Console.WriteLine($"frames {frames} median {times[frames / 2]:0.0} ms p99 {times[(int)Math.Ceiling(frames * 0.99) - 1]:0.0} ms");
    }
}
