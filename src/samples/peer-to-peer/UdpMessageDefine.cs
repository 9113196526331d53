/// <summary>What peers tell each other. The class names go on the wire, so they lie outside any namespace.</summary>
public static class UdpMessageDefine
{
    public enum MESSAGES
    {
        START = 0,
        SPAWN_OBJECT = 1,
        OPERATE_OBJECT = 2,
        P2P_CHAT = 3,
    }

    public sealed class PACK_START;

    public sealed class PACK_SPAWN_OBJECT
    {
        public Position position;
        public Rotation rotation;
    }

    public sealed class PACK_OPERATE_OBJECT
    {
        public bool active;
        public string? target_tag;
    }

    public sealed class PACK_P2P_CHAT
    {
        public string? nickname, chat;
    }

    public struct Position
    {
        public float x, y, z;
    }

    public struct Rotation
    {
        public float x, y, z, w;
    }
}
