using System.Diagnostics;

namespace Skavel.Benchmarks;

/// <summary>Starts the program as a player would, with no settings yet, until its first frame of the menu has been drawn.</summary>
internal static class StartupSuite
{
    private const int Starts = 5;

    public static IEnumerable<Result> Run()
    {
        string program = Path.Combine(AppContext.BaseDirectory, "..", "..", "Skavel.App", "release", "skavel");
        if (!File.Exists(program))
            throw new FileNotFoundException("The program has not been built.", program);
        double[] seconds = [.. Enumerable.Range(0, Starts).Select(_ => FirstMenuFrame(program))];
        yield return new("menu: first frame after starting", Result.Median(seconds), "s", Goal: "at most 2 s");
    }

    /// <summary>The program prints its frame times as soon as the frames are drawn, before it shuts down.</summary>
    private static double FirstMenuFrame(string program)
    {
        string settings = Path.Combine(Path.GetTempPath(), $"skavel-startup-{Environment.ProcessId}.json");
        File.Delete(settings);
        ProcessStartInfo start = new(program, ["--frames", "1", "--settings", settings])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        long begun = Stopwatch.GetTimestamp();
        using Process process = Process.Start(start)!;
        string? line = process.StandardOutput.ReadLine();
        double elapsed = Stopwatch.GetElapsedTime(begun).TotalSeconds;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        File.Delete(settings);
        if (line is null || !line.StartsWith("frames", StringComparison.Ordinal))
            throw new InvalidOperationException($"The program drew no frame (exit code {process.ExitCode}).");
        return elapsed;
    }
}
