using System.Text.RegularExpressions;

namespace Skavel.Samples;

/// <summary>
/// Shows the first line of the log's latest entries. One that is still in view when it comes again is only counted.
/// </summary>
public sealed partial class LogView : Widget
{
    private const int MostRows = 7, LongestRow = 160;
    private const float RowHeight = 19;

    private static readonly TextStyle Style = new(13, Anchors.TopLeft);
    private static readonly Color Trouble = Color.Hex(0xFF9C85);

    private readonly List<Row> rows = [];

    protected override void OnCreate() => Log.Written += Take;

    protected override void OnDestroy() => Log.Written -= Take;

    protected override void Draw(UiBatch batch)
    {
        Rect screen = ScreenRect;
        batch.Clip = screen with { Height = screen.Height + RowHeight };
        lock (rows)
        {
            for (int i = 0; i < rows.Count; i++)
                batch.AddText(rows[i].Shown, Style, LocalRect with { Y = LocalRect.Y - 2 - i * RowHeight }, ToScreen, rows[i].Color);
        }
    }

    [GeneratedRegex(@"^(?:LOG_TYPE_(?<kind>[A-Z_]+) : )?(?<line>[^\r\n]*)")]
    private static partial Regex Entry();

    /// <summary>Runs on the thread that logs.</summary>
    private void Take(LogLevel level, string text)
    {
        GroupCollection parts = Entry().Match(text).Groups;
        string line = Shorten(parts["line"].Value);
        Color color = (level, parts["kind"].Value) switch
        {
            (not LogLevel.Info, _) or (_, "ERROR" or "EXCEPTION") => Trouble,
            (_, "NORMAL" or "") => UiKit.Ink,
            _ => UiKit.FaintInk,
        };
        lock (rows)
        {
            if (rows.FindIndex(row => row.Line == line) is >= 0 and int known)
                rows[known] = new(line, color, rows[known].Count + 1);
            else
                rows.Add(new(line, color, 1));
            if (rows.Count > MostRows)
                rows.RemoveAt(0);
        }
    }

    private static readonly char[] Breaks = [' ', '[', ']', ',', ';'];

    /// <summary>
    /// A line too long for a row loses its middle, between words, so that its end, which often names the peer, still shows.
    /// </summary>
    public static string Shorten(string line)
    {
        if (line.Length <= LongestRow)
            return line;
        int keep = (LongestRow - 3) / 2;
        int head = line.LastIndexOfAny(Breaks, keep);
        int tail = line.IndexOfAny(Breaks, line.Length - keep);
        head = head < keep / 2 ? keep : head + 1;
        tail = tail < 0 || tail > line.Length - keep / 2 ? line.Length - keep : tail;
        return $"{line[..head].TrimEnd()} … {line[tail..].TrimStart()}";
    }

    private sealed record Row(string Line, Color Color, int Count)
    {
        public string Shown { get; } = Count == 1 ? Line : $"{Line}  ×{Count}";
    }
}
