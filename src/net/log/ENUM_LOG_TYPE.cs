namespace VKT;

/// <summary>The kinds of log entry, one bit each, and two ready-made masks.</summary>
[Flags]
public enum ENUM_LOG_TYPE
{
    LOG_TYPE_SYSTEM = 1,
    LOG_TYPE_SYSTEM_DEBUG = 2,
    LOG_TYPE_NORMAL = 4,
    LOG_TYPE_NORMAL_DEBUG = 8,
    LOG_TYPE_ERROR = 16,
    LOG_TYPE_EXCEPTION = 32,
    LOG_TYPE_DEFAULT = LOG_TYPE_SYSTEM | LOG_TYPE_NORMAL | LOG_TYPE_ERROR | LOG_TYPE_EXCEPTION,
    LOG_TYPE_ALL = LOG_TYPE_DEFAULT | LOG_TYPE_SYSTEM_DEBUG | LOG_TYPE_NORMAL_DEBUG,
}
