using System.Globalization;
using static VKT.ENUM_LOG_TYPE;

namespace VKT;

/// <summary>
/// The log front end. An entry whose type is masked out is dropped before it is formatted, and a text given without
/// arguments is written as it stands, braces included. Entries of one kind (one format text) that come in a flood are
/// thinned: the first few, then a count (<see cref="Repeats"/>), unless the writer asked for the traces too.
/// A text given as an argument has its control characters written as their codes.
/// </summary>
public sealed class LogManager : Singleton<LogManager>
{
    private volatile ILogWriter? logWriter_;
    private volatile int writeLogInfo_;
    private readonly Repeats repeats = new();

    /// <summary>The texts of <see cref="WriteQuoted"/>, thinned apart from the program's own entries.</summary>
    private readonly Repeats quoted = new();

    /// <summary>Installs a writer and the mask of <see cref="ENUM_LOG_TYPE"/> bits that reach it.</summary>
    public void SetLogWriter(ILogWriter logWriter, int writeLogInfo)
    {
        logWriter_ = logWriter;
        writeLogInfo_ = writeLogInfo;
    }

    public bool Init() => logWriter_?.OnInit() ?? false;

    public void Release()
    {
        if (logWriter_ is not { } writer)
            return;
        WriteSummaries(writer, repeats.Flush());
        WriteSummaries(writer, quoted.Flush());
        writer.OnRelease();
        logWriter_ = null;
    }

    public bool IsWriteLog(ENUM_LOG_TYPE logType) => ((int)logType & writeLogInfo_) != 0;

    public void WriteSystem(string formatString, params ReadOnlySpan<object?> values) =>
        WriterFor(LOG_TYPE_SYSTEM, formatString)?.OnWrite(LOG_TYPE_SYSTEM, Format(formatString, values));

    public void WriteSystemDebug(string formatString, params ReadOnlySpan<object?> values) =>
        WriterFor(LOG_TYPE_SYSTEM_DEBUG, formatString)?.OnWrite(LOG_TYPE_SYSTEM_DEBUG, Format(formatString, values));

    public void Write(string formatString, params ReadOnlySpan<object?> values) =>
        WriterFor(LOG_TYPE_NORMAL, formatString)?.OnWrite(LOG_TYPE_NORMAL, Format(formatString, values));

    public void WriteDebug(string formatString, params ReadOnlySpan<object?> values) =>
        WriterFor(LOG_TYPE_NORMAL_DEBUG, formatString)?.OnWrite(LOG_TYPE_NORMAL_DEBUG, Format(formatString, values));

    public void WriteError(string formatString, params ReadOnlySpan<object?> values) =>
        WriterFor(LOG_TYPE_ERROR, formatString)?.OnWrite(LOG_TYPE_ERROR, Format(formatString, values));

    public void WriteException(Exception e, string formatString, params ReadOnlySpan<object?> values) =>
        WriterFor(LOG_TYPE_EXCEPTION, formatString)
            ?.OnWrite(LOG_TYPE_EXCEPTION, $"{Format(formatString, values)}\n **[Exception]**{e}");

    /// <summary>
    /// An exception entry of the failure's type and message alone, for what a peer's bytes cause: where this program was
    /// when it found them out says nothing about the peer, and a trace for each bad frame would fill the log. The message
    /// may quote the peer's bytes (a JSON reader names the member it was in), so it is shown printable.
    /// </summary>
    public void WritePeerFault(Exception e, string formatString, params ReadOnlySpan<object?> values) =>
        WriterFor(LOG_TYPE_EXCEPTION, formatString)
            ?.OnWrite(LOG_TYPE_EXCEPTION, $"{Format(formatString, values)}\n **[Exception]**{e.GetType()}: {Printable(e.Message)}");

    /// <summary>
    /// A normal entry of the program's lead and a text from elsewhere, such as a peer's chat, with the text's control characters
    /// written as their codes. Each text is a kind of its own for the thinning, but counted apart from the program's entries,
    /// so that however many different texts a peer sends, they cannot crowd those out of the log.
    /// </summary>
    public void WriteQuoted(string lead, string text) =>
        WriterFor(LOG_TYPE_NORMAL, lead + text, quoted)?.OnWrite(LOG_TYPE_NORMAL, lead + Printable(text));

    /// <summary>The writer, when the entry is to be written: its type is in the mask, and it is no repeat in a flood.</summary>
    private ILogWriter? WriterFor(ENUM_LOG_TYPE logType, string formatString) => WriterFor(logType, formatString, repeats);

    private ILogWriter? WriterFor(ENUM_LOG_TYPE logType, string formatString, Repeats repeats)
    {
        if (!IsWriteLog(logType) || logWriter_ is not { } writer)
            return null;

        // A writer that asked for the traces wants every line.
        if ((writeLogInfo_ & (int)(LOG_TYPE_SYSTEM_DEBUG | LOG_TYPE_NORMAL_DEBUG)) != 0)
            return writer;
        var admitted = repeats.Admit(logType, formatString, out var summaries);
        WriteSummaries(writer, summaries);
        return admitted ? writer : null;
    }

    private static void WriteSummaries(ILogWriter writer, List<(ENUM_LOG_TYPE Type, string Text)>? summaries) =>
        summaries?.ForEach(summary => writer.OnWrite(summary.Type, summary.Text));

    /// <summary>
    /// A text with each control character written as its code, so that a peer's text in an entry can neither begin a line of
    /// its own nor steer a terminal.
    /// </summary>
    public static string Printable(string text) =>
        text.AsSpan().ContainsAnyInRange('\0', '\x1f') || text.AsSpan().ContainsAnyInRange('\x7f', '\x9f')
        ? string.Concat(text.Select(static c => char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString()))
        : text;

    // The texts put into an entry come from anywhere, a peer's among them; the format text is the program's own.
    private static string Format(string formatString, ReadOnlySpan<object?> values)
    {
        if (values.IsEmpty)
            return formatString;
        object?[]? printable = null;
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] is string text && Printable(text) is var shown && !ReferenceEquals(shown, text))
                (printable ??= values.ToArray())[i] = shown;
        }
        return printable is null
            ? string.Format(CultureInfo.InvariantCulture, formatString, values)
            : string.Format(CultureInfo.InvariantCulture, formatString, printable);
    }
}
