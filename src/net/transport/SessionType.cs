namespace VKT;

public enum SessionType
{
    SESSION_TCP = 0,
    SESSION_UDP = 1,
}
