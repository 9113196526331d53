namespace VKT;

/// <summary>
/// Thins a log that one source fills with the same entry: the first few of a kind are written, the rest of a window only
/// counted, and the count is written once the window is over. A peer that sends the same fault ten thousand times a second
/// then costs a few lines, not a disk.
/// </summary>
internal sealed class Repeats
{
    /// <summary>Entries of one kind that are written in full in each window.</summary>
    public const int Burst = 10;

    public const long WindowMilliseconds = 5_000;

    /// <summary>Kinds that are remembered at once; beyond that all new kinds share one count.</summary>
    private const int MostKinds = 512;

    private const string Others = "other entries";

    private readonly Dictionary<string, Kind> kinds = [];
    private readonly Func<long> clock;
    private long nextSweep;

    public Repeats(Func<long>? clock = null) => this.clock = clock ?? (static () => Environment.TickCount64);

    private sealed class Kind(ENUM_LOG_TYPE type, long start)
    {
        public readonly ENUM_LOG_TYPE Type = type;
        public long Start = start;
        public int Written;
        public int Held;
    }

    /// <summary>
    /// Whether an entry of this kind is to be written now. <paramref name="summaries"/> receives the counts of windows that
    /// have ended, for the caller to write first; it is null when there are none.
    /// </summary>
    public bool Admit(ENUM_LOG_TYPE type, string kind, out List<(ENUM_LOG_TYPE Type, string Text)>? summaries)
    {
        summaries = null;
        var now = clock();
        lock (kinds)
        {
            if (now >= nextSweep)
                Sweep(now, ref summaries);

            if (!kinds.TryGetValue(kind, out var entry))
            {
                if (kinds.Count >= MostKinds)
                    kind = Others;
                entry = kinds.TryGetValue(kind, out var shared) ? shared : kinds[kind] = new Kind(type, now);
            }
            else if (now - entry.Start >= WindowMilliseconds)
            {
                Close(kind, entry, now, ref summaries);
            }

            if (entry.Written < Burst)
            {
                entry.Written++;
                return true;
            }
            entry.Held++;
            return false;
        }
    }

    /// <summary>The counts that are still open, for a writer that is about to go.</summary>
    public List<(ENUM_LOG_TYPE Type, string Text)>? Flush()
    {
        List<(ENUM_LOG_TYPE, string)>? summaries = null;
        lock (kinds)
        {
            foreach (var (kind, entry) in kinds)
                Close(kind, entry, clock(), ref summaries);
            kinds.Clear();
        }
        return summaries;
    }

    /// <summary>Closes ended windows and forgets the kinds that have been quiet for a whole window.</summary>
    private void Sweep(long now, ref List<(ENUM_LOG_TYPE, string)>? summaries)
    {
        nextSweep = now + 1_000;
        List<string>? quiet = null;
        foreach (var (kind, entry) in kinds)
        {
            if (now - entry.Start < WindowMilliseconds)
                continue;
            if (entry.Held == 0 && now - entry.Start >= 2 * WindowMilliseconds)
                (quiet ??= []).Add(kind);
            else
                Close(kind, entry, now, ref summaries);
        }
        quiet?.ForEach(kind => kinds.Remove(kind));
    }

    private static void Close(string kind, Kind entry, long now, ref List<(ENUM_LOG_TYPE, string)>? summaries)
    {
        if (entry.Held > 0)
        {
            var seconds = Math.Max(1, (now - entry.Start + 500) / 1000);
            (summaries ??= []).Add((entry.Type, $"{entry.Held} more like \"{Shape(kind)}\" in {seconds} s"));
        }
        entry.Start = now;
        entry.Written = entry.Held = 0;
    }

    /// <summary>The kind's text with its placeholders shown as gaps, and a long one cut.</summary>
    private static string Shape(string kind)
    {
        var text = System.Text.RegularExpressions.Regex.Replace(kind, @"\{\d+(:[^}]*)?\}", "…");
        text = text.ReplaceLineEndings(" ");
        return text.Length <= 120 ? text : text[..119] + "…";
    }
}
