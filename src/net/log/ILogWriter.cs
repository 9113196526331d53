namespace VKT;

/// <summary>
/// Where <see cref="LogManager"/> sends its entries. <see cref="OnWrite"/> is called from many threads at once.
/// </summary>
public abstract class ILogWriter
{
    public abstract bool OnInit();

    public abstract bool OnWrite(ENUM_LOG_TYPE logType, string logString);

    public abstract void OnRelease();
}
