using Skavel.Samples;

/// <summary>The messages that build the mesh. Their class names go on the wire, so they lie outside any namespace.</summary>
public static class P2P_Message
{
    /// <summary>CONNECT and DISCONNECT stand for transport events, and never travel.</summary>
    public enum SystemMessageType
    {
        CONNECT = -100,
        CONNECT_NOTIFY = -99,
        CONNECT_INFO = -98,
        DISCONNECT = -97,
    }

    /// <summary>From the server to a newcomer: the peers to connect to.</summary>
    public sealed class CONNECT_INFO
    {
        public List<ConnectionInfo>? ConnectionList = [];
    }

    /// <summary>From the server to the others: who has come.</summary>
    public sealed class CONNECT_NOTIFY
    {
        public ConnectionInfo connectionInfo;
    }
}
