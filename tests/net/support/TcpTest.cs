/*
 * Gives TCP tests a running TcpHelper, a port and ways to connect. The transport is one instance
 * for the process, so Dispose has to empty its session table before the next test. Network events
 * are dispatched on the test's own thread, and only inside DrainUntil, so a test that waits in
 * another way sees no progress.
 */
using System.Net;
using System.Net.Sockets;

namespace VKT.Tests;

/// <summary>A started TCP transport that the test drains itself, as an application does in each frame.</summary>
public abstract class TcpTest : NetworkTest
{
    protected TcpTest() => Assert.True(Tcp.Start(false));

    protected static TcpHelper Tcp => TcpHelper.Instance;

    protected string Port { get; } = FreePort();

    public override void Dispose()
    {
        Tcp.Stop();
        Tcp.Start(false);
        Tcp.DipatchNetworkInterMessage();
        foreach (var (id, session) in Tcp.GetClientSessionEnumerator())
        {
            session.Disconnect();
            Tcp.RemoveClientSession(id);
        }
        Tcp.Stop();
        // The base releases the log writer, so it comes after the steps that may still log.
        base.Dispose();
    }

    protected static void DrainUntil(Func<bool> condition) => WaitUntil(condition, Tcp.DipatchNetworkInterMessage);

    /// <summary>
    /// The length 4 and the id 0x0123, both low byte first, and then n: eight bytes in total.
    /// </summary>
    protected static byte[] NumberFrame(int n) => [.. Hex("0400 2301"), .. BitConverter.GetBytes(n)];

    protected void Listen<TSession>() where TSession : new() =>
        Assert.True(Tcp.StartAccept<TSession, Handlers>(Loopback, Port, 500));

    protected TSession Connect<TSession>() where TSession : TCPSession, new()
    {
        // The session is returned before it is connected, so it is drained until IsConnected
        // holds.
        var session = Tcp.AsyncConnect<TSession, Handlers>(Loopback, Port)!;
        DrainUntil(() => session.IsConnected);
        return session;
    }

    /// <summary>Listens, connects, and gives both ends: the connecting session and the one that the listener made.</summary>
    protected (TSession Client, TSession Server) ConnectPair<TSession>() where TSession : TCPSession, new()
    {
        Listen<TSession>();
        var client = Connect<TSession>();
        return (client, Accepted<TSession>(client.Socket!));
    }

    /// <summary>A bare socket, and the session that the listener made for it.</summary>
    protected (Socket Peer, TSession Session) ConnectRaw<TSession>() where TSession : TCPSession
    {
        var peer = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        peer.SendTimeout = peer.ReceiveTimeout = (int)Patience.TotalMilliseconds;
        peer.Connect(IPAddress.Loopback, int.Parse(Port));
        return (peer, Accepted<TSession>(peer));
    }

    protected static TSession Accepted<TSession>(Socket peer) where TSession : TCPSession
    {
        // An accepted session's remote address is the peer's local one: a peer on port 50000
        // belongs to the session whose EndPoint has port 50000. The last match wins.
        TCPSession? Find() => Tcp.GetClientSessionEnumerator().Select(pair => pair.Value)
            .LastOrDefault(session => session.IsConnected && session.EndPoint!.Equals(peer.LocalEndPoint));
        DrainUntil(() => Find() is not null);
        return (TSession)Find()!;
    }
}
