using System.Net;
using System.Net.Sockets;

namespace VKT;

public static partial class AsyncIO
{
    private const int AcceptRetryMilliseconds = 100;

    /// <summary>Keeps one accept outstanding. False when none can begin, which ends the listener's loop.</summary>
    internal static bool StartAccept(SocketAsyncEventArgs? acceptEventArg, IAcceptHelper accepterHelper)
    {
        var record = acceptEventArg ?? NewRecord(accepterHelper);
        try
        {
            do
                record.AcceptSocket = null;
            while (!accepterHelper.ListenSocket!.AcceptAsync(record) && FinishAccept(record));
            return true;
        }
        catch (Exception e)
        {
            // A listener that has been closed on purpose simply stops.
            if (!accepterHelper.IsDisposed)
                Log.WriteException(e, "Accept({0}) begin failed", accepterHelper);
            record.Dispose();
            return false;
        }
    }

    /// <summary>Begins the connect; its outcome arrives as a connection event.</summary>
    internal static bool Connect(TCPSession session, string? ipString, string? portString)
    {
        try
        {
            // To a listener the empty text means any address, but there is no connecting to that.
            ArgumentException.ThrowIfNullOrEmpty(ipString);
            session.EndPoint = Utility.RequireIPEndPoint(ipString, portString);

            var record = NewRecord(session);
            record.RemoteEndPoint = session.EndPoint;
            if (!session.Socket!.ConnectAsync(record))
                ProcessConnect(record);
            return true;
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            // An address that does not read, which a beacon may have named: the text is at fault, not this program.
            Log.WritePeerFault(e, "TCPSession({0}) connect begin failed, IP({1}), Port({2})", session, ipString, portString);
            return false;
        }
        catch (Exception e)
        {
            Log.WriteException(e, "TCPSession({0}) connect begin failed, IP({1}), Port({2})", session, ipString, portString);
            return false;
        }
    }

    /// <summary>True when the caller is to begin the next accept; otherwise that happens after a pause.</summary>
    private static bool FinishAccept(SocketAsyncEventArgs record)
    {
        ProcessAccept(record);
        if (record.SocketError is SocketError.Success or SocketError.ConnectionAborted or SocketError.ConnectionReset
            or SocketError.OperationAborted)
            return true;

        // Not one peer's doing, nor a closed listener: with the process out of handles, say, a retry would fail at once.
        Task.Delay(AcceptRetryMilliseconds)
            .ContinueWith(_ => StartAccept(record, (IAcceptHelper)record.UserToken!), TaskScheduler.Default);
        return false;
    }

    private static void ProcessAccept(SocketAsyncEventArgs record)
    {
        var listener = (IAcceptHelper)record.UserToken!;
        TCPSession? session = null;
        var reserved = 0;
        try
        {
            ThrowIfFailed(record);

            // The size of its sessions' rings is known from the listener's first session on, so that a connection that is
            // to be refused costs no buffers.
            reserved = listener.SessionRingBytes;
            if (reserved > 0 && !ReserveRing(ref reserved))
            {
                Refuse(listener, record.AcceptSocket!);
                return;
            }
            session = NewAcceptedSession(listener, record.AcceptSocket!);
            if (reserved == 0)
            {
                reserved = listener.SessionRingBytes = session.RecvCircularBuffer.capacity();
                if (!ReserveRing(ref reserved))
                {
                    Refuse(listener, record.AcceptSocket!);
                    return;
                }
            }
            session.ReservedRingBytes = reserved;
            reserved = 0;
            Notices.pushAcceptMessage(session);
        }
        catch (Exception e)
        {
            if (!listener.IsDisposed)
                Log.WriteException(e, "Acceptor({0}) accept result failed", record.GetType());
            ReleaseRing(reserved + (session?.TakeReservedRing() ?? 0));
            record.AcceptSocket?.Close();
            return;
        }

        var peer = session.EndPoint!;
        Log.WriteSystem("Acceptor({0}) session({1}) IP:Port({2}:{3}) accepted", listener, session, peer.Address, peer.Port);
        StartReceive(session);
    }

    /// <summary>
    /// Receive ring that accepted sessions may have, all listeners together, from their accept until the notice of their end
    /// has been handled, which is when their buffers can go. Each session has as much again of receive area and of frame
    /// buffers, and a peer can fill ring and area with one frame that it never finishes: past this, a new connection is
    /// closed at once, so that however many a peer opens, and however long the notices wait, they cannot take the program's
    /// memory.
    /// </summary>
    public const long MostAcceptedRingBytes = 128L << 20;

    private static long acceptedRingBytes;

    /// <summary>Receive ring that accepted sessions have, until the notices of their ends have been handled.</summary>
    internal static long AcceptedRingBytes => Interlocked.Read(ref acceptedRingBytes);

    /// <summary>Gives an accepted session's ring back to the bound, once its disconnect notice has been handled.</summary>
    internal static void ReleaseReservedRing(TCPSession session) => ReleaseRing(session.TakeReservedRing());

    /// <summary>Counts the bytes against the bound; sets them to 0 and returns false when they do not fit.</summary>
    private static bool ReserveRing(ref int bytes)
    {
        if (Interlocked.Add(ref acceptedRingBytes, bytes) <= MostAcceptedRingBytes)
            return true;
        ReleaseRing(bytes);
        bytes = 0;
        return false;
    }

    private static void ReleaseRing(int bytes)
    {
        if (bytes > 0)
            Interlocked.Add(ref acceptedRingBytes, -bytes);
    }

    private static void Refuse(IAcceptHelper listener, Socket socket)
    {
        Log.WriteSystem("Acceptor({0}) refuses the connection from {1}: accepted sessions have {2} bytes of receive ring",
            listener, PeerOf(socket), AcceptedRingBytes);
        socket.Close();
    }

    /// <summary>The far end, or null for a peer that has gone again already.</summary>
    private static EndPoint? PeerOf(Socket socket)
    {
        try
        {
            return socket.RemoteEndPoint;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private static TCPSession NewAcceptedSession(IAcceptHelper listener, Socket socket)
    {
        var session = listener.AllocSession() as TCPSession
            ?? throw new InvalidOperationException($"Acceptor didn't alloc session({listener.SessionType})");
        session.Init();
        session.SetNetworkReady(socket, DispatchExporterCollection.Instance.Get(listener.DispatchExporterType!)!);
        session.IsConnected = true;
        session.EndPoint = socket.RemoteEndPoint as IPEndPoint ?? Utility.GetIPEndPoint(listener.IP, listener.Port);
        return session;
    }

    private static void ProcessConnect(SocketAsyncEventArgs record)
    {
        var session = (TCPSession)record.UserToken!;
        try
        {
            ThrowIfFailed(record);
            session.EndPoint = (IPEndPoint)session.Socket!.RemoteEndPoint!;
            Log.WriteSystem("TCPSession({0}) connected to {1}", session, session.EndPoint);
            session.IsConnected = true;
            Notices.pushConnectSuccessMessage(session);
        }
        catch (Exception e)
        {
            // Nothing that listens, or no way there, is an answer of the network's, and this program's calls say nothing of it.
            if (e is SocketException { SocketErrorCode: var error } && (error == SocketError.ConnectionRefused || IsOrdinaryError(error)))
                Log.WritePeerFault(e, "Connected session({0} is invalid", record.GetType());
            else
                Log.WriteException(e, "Connected session({0} is invalid", record.GetType());
            session.Disconnect();
            SystemMessageCollection?.pushConnectFailMessage(session);
            return;
        }
        finally
        {
            record.Dispose();
        }

        StartReceive(session);
    }
}
