using System.Net.Sockets;

namespace VKT;

/// <summary>Opens outgoing connections.</summary>
public static class ConnectHelper
{
    /// <summary>A new session whose connect is under way; null, after a log entry, when the connect cannot begin.</summary>
    /// <param name="ipString">A numeric IPv4 address; names are not looked up.</param>
    public static TSession? AsyncConnect<TSession, TDispatcher>(string? ipString, string? portString)
        where TSession : class, new()
    {
        try
        {
            if (_Connect<TSession, TDispatcher>(ipString, portString) is { } session)
                return session;

            // What kept the connect from beginning has been logged already.
            LogManager.Instance.WritePeerFault(
                new IOException("Async Connect failed"), "Connect failed, IP({0}), Port({1})", ipString, portString);
            return null;
        }
        catch (Exception e)
        {
            LogManager.Instance.WriteException(e, "Connect failed, IP({0}), Port({1})", ipString, portString);
            return null;
        }
    }

    private static TSession? _Connect<TSession, TDispatcher>(string? ipString, string? portString) where TSession : class, new()
    {
        var helper = DispatchExporterCollection.Instance.GetBound(typeof(TDispatcher));
        var made = new TSession();
        var session = made as TCPSession ?? throw new InvalidOperationException("SessionType is invalid");
        session.Init();
        session.SetNetworkReady(new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp), helper);
        if (AsyncIO.Connect(session, ipString, portString))
            return made;

        session.Disconnect();
        return null;
    }
}
