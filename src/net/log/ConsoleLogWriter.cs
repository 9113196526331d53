using VKT;

namespace VKT_Common;

/// <summary>A writer that accepts every entry and prints nothing.</summary>
public sealed class ConsoleLogWriter : ILogWriter
{
    public override bool OnInit() => true;

    public override bool OnWrite(ENUM_LOG_TYPE logType, string logString) => true;

    public override void OnRelease()
    {
    }
}
