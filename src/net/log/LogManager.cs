using System.Globalization;
using static VKT.ENUM_LOG_TYPE;

namespace VKT;

/// <summary>
/// The log front end. An entry whose type is masked out is dropped before it is formatted, and a text given without
/// arguments is written as it stands, braces included.
/// </summary>
public sealed class LogManager : Singleton<LogManager>
{
    private volatile ILogWriter? logWriter_;
    private volatile int writeLogInfo_;

    /// <summary>Installs a writer and the mask of <see cref="ENUM_LOG_TYPE"/> bits that reach it.</summary>
    public void SetLogWriter(ILogWriter logWriter, int writeLogInfo)
    {
        logWriter_ = logWriter;
        writeLogInfo_ = writeLogInfo;
    }

    public bool Init() => logWriter_?.OnInit() ?? false;

    public void Release()
    {
        logWriter_?.OnRelease();
        logWriter_ = null;
    }

    public bool IsWriteLog(ENUM_LOG_TYPE logType) => ((int)logType & writeLogInfo_) != 0;

    public void WriteSystem(string formatString, params ReadOnlySpan<object?> values) =>
        WriterFor(LOG_TYPE_SYSTEM)?.OnWrite(LOG_TYPE_SYSTEM, Format(formatString, values));

    public void WriteSystemDebug(string formatString, params ReadOnlySpan<object?> values) =>
        WriterFor(LOG_TYPE_SYSTEM_DEBUG)?.OnWrite(LOG_TYPE_SYSTEM_DEBUG, Format(formatString, values));

    public void Write(string formatString, params ReadOnlySpan<object?> values) =>
        WriterFor(LOG_TYPE_NORMAL)?.OnWrite(LOG_TYPE_NORMAL, Format(formatString, values));

    public void WriteDebug(string formatString, params ReadOnlySpan<object?> values) =>
        WriterFor(LOG_TYPE_NORMAL_DEBUG)?.OnWrite(LOG_TYPE_NORMAL_DEBUG, Format(formatString, values));

    public void WriteError(string formatString, params ReadOnlySpan<object?> values) =>
        WriterFor(LOG_TYPE_ERROR)?.OnWrite(LOG_TYPE_ERROR, Format(formatString, values));

    public void WriteException(Exception e, string formatString, params ReadOnlySpan<object?> values) =>
        WriterFor(LOG_TYPE_EXCEPTION)?.OnWrite(LOG_TYPE_EXCEPTION, $"{Format(formatString, values)}\n **[Exception]**{e}");

    private ILogWriter? WriterFor(ENUM_LOG_TYPE logType) => IsWriteLog(logType) ? logWriter_ : null;

    private static string Format(string formatString, ReadOnlySpan<object?> values) =>
        values.IsEmpty ? formatString : string.Format(CultureInfo.InvariantCulture, formatString, values);
}
