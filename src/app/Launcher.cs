using Skavel.Desktop;
using Skavel.Sim;
using SkiaSharp;

namespace Skavel.App;

/// <summary>Puts window, settings and scenes together and runs them.</summary>
internal static class Launcher
{
    private const float MeasuredFrameSeconds = 1 / 30f;

    public static int Run(LaunchOptions options, LogFile logFile)
    {
        EngineLog log = new();
        log.Written += (level, line) => logFile.Write(level == LogLevel.Info ? line : $"{level}: {line}");
        bool madeScreenshot = false;
        try
        {
            // The file is made before the first frame, so that a path that cannot take it is told at once. A picture that is
            // there already is kept until the new one replaces it.
            madeScreenshot = options.Screenshot is { } path && !File.Exists(path);
            using FileStream? screenshot = options.Screenshot is { } shot ? new(shot, FileMode.OpenOrCreate, FileAccess.Write) : null;
            SettingsStore settings = Settings(options, log);

            // The secret of encrypted sessions, made up on the first start, is in place before any of them can begin.
            VKT_Common.AESKey.Load(settings);
            using Window window = new("Skavel", options.Size.Width, options.Size.Height);
            using DesktopHost host = new(window, NewWorld(options, window, settings, log));
            if (options.Frames is { } frames)
                Measure(host, frames);
            else
                host.Run();
            if (screenshot is not null)
            {
                byte[] picture = host.Capture().Encode(SKEncodedImageFormat.Png);
                screenshot.SetLength(0);
                screenshot.Write(picture);
            }
        }
        catch (Exception e) when (e is DesktopException or IOException or UnauthorizedAccessException)
        {
            logFile.Write($"skavel: {e.Message}");
            if (madeScreenshot)
                File.Delete(options.Screenshot!);
            return 1;
        }
        return options.Frames is not null && log.ErrorCount > 0 ? 1 : 0;
    }

    private static SettingsStore Settings(LaunchOptions options, EngineLog log)
    {
        SettingsStore settings = new(options.SettingsFile, log);
        foreach ((string key, string value) in options.Settings)
        {
            if (!KnownSettings.IsKnown(key))
                log.Warning($"Nothing reads the setting \"{key}\" (did you mean \"{KnownSettings.Nearest(key)}\"?); it is stored all the same.");
            settings.SetParsed(key, value);

            // A choice replaces the stored one, as it does in the menu.
            if (settings.IsChosen(key))
                OneHotKeyGroup.Of(key)?.Choose(settings, key);
        }
        return settings;
    }

    private static World NewWorld(LaunchOptions options, Window window, SettingsStore settings, EngineLog log)
    {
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
