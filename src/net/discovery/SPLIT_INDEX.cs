namespace VKT;

/// <summary>Positions of the '#'-separated fields of a discovery datagram. A beacon ends after <see cref="IS_SERVER"/>.</summary>
public enum SPLIT_INDEX
{
    CMD = 0,
    PROCESS_ID = 1,
    TARGET_PORT = 2,
    IS_SERVER = 3,
    MESSAGE_ID = 4,
    MESSAGE_TYPE = 5,
    MESSAGE_JSON = 6,
}
