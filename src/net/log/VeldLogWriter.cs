using Skavel.Engine;

namespace VKT;

/// <summary>Writes every entry to the engine's log as information: a peer's mistake is no fault of this program.</summary>
public sealed class VeldLogWriter(EngineLog log) : ILogWriter
{
    public override bool OnInit() => true;

    public override bool OnWrite(ENUM_LOG_TYPE logType, string logString)
    {
        log.Info($"{logType} : {logString}");
        return true;
    }

    public override void OnRelease()
    {
    }
}
