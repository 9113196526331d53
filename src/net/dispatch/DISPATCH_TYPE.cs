namespace VKT;

/// <summary>The kinds of work. Each has at most one <see cref="Dispatcher"/> in the process.</summary>
public enum DISPATCH_TYPE
{
    DISPATCH_NONE = 0,

    /// <summary>Received TCP messages, connection events and the results of jobs.</summary>
    DISPATCH_NETWORK_INTERNAL = 1,

    /// <summary>Received UDP messages.</summary>
    DISPATCH_UDP = 2,

    /// <summary>Database jobs, always on their own thread.</summary>
    DISPATCH_DB = 3,

    /// <summary>TCP sends, always on their own thread.</summary>
    DISPATCH_SEND = 4,
}
