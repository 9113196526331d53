using System.Net;
using System.Net.Sockets;
using static VKT.ENUM_UDP_DATAGRAM_TYPE;
using static VKT.UdpControllHelper.ENUM_DROP_TYPE;

namespace VKT;

// The receive loop: one receive is pending for each session, until its socket is closed.
internal static partial class AsyncIO_Udp
{
    private enum ReceiveStart
    {
        Failed,
        Pending,
        Completed,
    }

    /// <summary>Starts the session's receive loop; false when the first receive cannot begin.</summary>
    public static bool RecvFrom(UdpSession session)
    {
        var record = new SocketAsyncEventArgs(unsafeSuppressExecutionContextFlow: true) { RemoteEndPoint = session.EndPoint };
        record.Completed += RecvFromCallback;

        // A datagram that is there already goes to the pool: a busy peer must not keep the caller's thread.
        var start = BeginReceive(session, record);
        if (start == ReceiveStart.Completed)
            ThreadPool.UnsafeQueueUserWorkItem(_ => RecvFromCallback(null, record), null);
        return start != ReceiveStart.Failed;
    }

    private static ReceiveStart BeginReceive(UdpSession session, SocketAsyncEventArgs record)
    {
        var datagram = session.UdpDatagramRecvPool.alloc(session);
        try
        {
            record.UserToken = datagram;
            record.SetBuffer(datagram.SerializedBuffer);
            return SocketOf(session).ReceiveFromAsync(record) ? ReceiveStart.Pending : ReceiveStart.Completed;
        }
        catch (Exception e)
        {
            Log.WriteException(e, "UdpSession({0}) receive failed", session);
            session.UdpDatagramRecvPool.free(datagram);
            record.Dispose();
            return ReceiveStart.Failed;
        }
    }

    private static void RecvFromCallback(object? sender, SocketAsyncEventArgs record) =>
        ReceiveLoop(((UdpDatagramRecv)record.UserToken!).LinkedSession!, record);

    // Until a receive is pending, or the handlers are too far behind: then the record waits in the inbox.
    private static void ReceiveLoop(UdpSession session, SocketAsyncEventArgs record)
    {
        do
        {
            try
            {
                var datagram = (UdpDatagramRecv)record.UserToken!;
                datagram.SerializedSize = record.BytesTransferred;
                if (record.SocketError != SocketError.Success || !TakeIn(session, (IPEndPoint)record.RemoteEndPoint!, datagram))
                    session.UdpDatagramRecvPool.free(datagram);
            }
            catch (Exception e)
            {
                Log.WriteException(e, "UdpSession({0}) recv callback proc failed", record.GetType());
            }
            if (session.Unhandled.Park(record))
                return;
        }
        while (BeginReceive(session, record) == ReceiveStart.Completed);
    }

    /// <summary>Receives again for a session whose handlers have caught up.</summary>
    private static void ResumeReceive(UdpSession session, SocketAsyncEventArgs record)
    {
        if (BeginReceive(session, record) == ReceiveStart.Completed)
            ReceiveLoop(session, record);
    }

    /// <summary>Handles one datagram, and returns whether a control block has taken it over.</summary>
    private static bool TakeIn(UdpSession session, IPEndPoint sender, UdpDatagramRecv datagram)
    {
        if (IsTracing)
            Log.WriteSystemDebug("UdpSession({0}) Recv({1}) bytes from {2}.", session.EndPoint, datagram.SerializedSize, sender);
        if (datagram.SerializedSize < UdpDatagram.HeaderSerializedSize)
            return false;

        datagram.deSerializeUdpDatagramHeader();
        switch ((ENUM_UDP_DATAGRAM_TYPE)datagram.udpDatagramHeader.datagramType)
        {
            case UDP_DATAGRAM_TYPE_UNRELIABLE:
                ProcUnreliableUdpDatagram(session, sender, datagram);
                return false;
            case UDP_DATAGRAM_TYPE_RELIABLE:
                return !UdpControllHelper.Instance.IsDrop(DROP_TYPE_RECV) && ProcReliableUdpDatagram(session, sender, datagram);
            default:
                return false;
        }
    }
}
