namespace Skavel.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A fault of the program: a callback that threw, a missing scene or asset.</summary>
    Error,
}

/// <summary>The program's log. Any thread may write to it.</summary>
public sealed class EngineLog
{
    private const int MostRemembered = 1000;

    private readonly Lock gate = new();
    private readonly Dictionary<string, long> repeats = [];

    /// <summary>Raised on the writer's thread, for one line at a time.</summary>
    public event Action<LogLevel, string>? Written;

    /// <summary>Counts the repeats that were held back too.</summary>
    public long ErrorCount { get; private set; }

    public void Info(string text)
    {
        lock (gate)
            Written?.Invoke(LogLevel.Info, text);
    }

    /// <summary>For a line that may come every frame: it shows the 1st, 10th, 100th... time that its key comes up.</summary>
    public void Recurring(string text, string? key = null) => WriteThinned(LogLevel.Info, key ?? text, text);

    public void Warning(string text) => WriteThinned(LogLevel.Warning, text, text);

    public void Error(string text) => WriteThinned(LogLevel.Error, text, text);

    /// <summary>Reports an exception that ended a callback of <paramref name="source"/>.</summary>
    public void Error(object source, Exception exception) =>
        WriteThinned(LogLevel.Error, $"{source} {exception.GetType()} {exception.TargetSite}", $"{source}: {exception}");

    private void WriteThinned(LogLevel level, string key, string text)
    {
        lock (gate)
        {
            if (level == LogLevel.Error)
                ErrorCount++;
            if (repeats.Count >= MostRemembered && !repeats.ContainsKey(key))
                repeats.Clear();
            long count = repeats[key] = repeats.GetValueOrDefault(key) + 1;
            if (double.IsInteger(Math.Log10(count)))
                Written?.Invoke(level, count == 1 ? text : $"{text} ({count} times)");
        }
    }
}
