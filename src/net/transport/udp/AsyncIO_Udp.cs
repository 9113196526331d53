using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace VKT;

/// <summary>The socket work of UDP sessions. Failures are logged and cost one datagram, never the session.</summary>
internal static partial class AsyncIO_Udp
{
    /// <summary>The clock of all timers, in ticks of 100 ns. Unlike the date and time on the wire, it never jumps.</summary>
    public static long NowTicks => Stopwatch.GetElapsedTime(0).Ticks;

    private static LogManager Log => LogManager.Instance;

    private static bool IsTracing => Log.IsWriteLog(ENUM_LOG_TYPE.LOG_TYPE_SYSTEM_DEBUG);

    public static bool UnreliableSendTo<T>(UdpSession session, IPEndPoint endPoint, T managedData)
    {
        var datagram = session.UdpDatagramSendPool.alloc(session);
        try
        {
            datagram.udpDatagramHeader.setUnreliable();
            datagram.udpDatagramHeader.seqNumber = session.NextUnreliableSequence();
            datagram.serializeDatagram(managedData);
            Transmit(session, endPoint, datagram);
            return true;
        }
        catch (Exception e)
        {
            Log.WriteException(
                e, "UdpSession({0}) packet({1}) unreliable send to ({2}) begin failed", session, managedData, endPoint);
            session.UdpDatagramSendPool.free(datagram);
            return false;
        }
    }

    /// <summary>Hands the message object itself to the session's own handler. Throws when its id has none.</summary>
    public static bool SendMe<T>(UdpSession session, T managedData) where T : UdpMessageHeader
    {
        var info = new UdpMessageInfo { UdpMessage = managedData, RemoteIP = new IPEndPoint(IPAddress.Any, 0), IsSendMe = true };
        return Deliver(session, EntryFor(session, managedData.messageID), info, charge: 0);
    }

    private static DispatchInfo EntryFor(UdpSession session, int messageID) =>
        session.DispatchHelper.TryGetMessageDispatch(messageID)
        ?? throw new KeyNotFoundException($"No handler is bound to message id {messageID}");

    /// <summary>Queues the message for its handler, charging the session's inbox with what a received one holds.</summary>
    private static bool Deliver(UdpSession session, DispatchInfo entry, UdpMessageInfo info, int charge)
    {
        var message = session.DispatchHelper.CreateMessage(session, entry.dispatcher, info);
        message.Charge = charge;
        session.Unhandled.Charge(charge);
        if (DispatcherCollection.Instance.PushMessage(DISPATCH_TYPE.DISPATCH_UDP, message))
            return true;
        Handled(session, charge);
        return false;
    }

    /// <summary>A received message has been handled or dropped; a session that waited for that receives again.</summary>
    internal static void Handled(UdpSession session, int charge)
    {
        if (charge > 0 && session.Unhandled.Release(charge) is { } record)
            ThreadPool.UnsafeQueueUserWorkItem(_ => ResumeReceive(session, record), null);
    }

    private static Socket SocketOf(UdpSession session) => session.Socket ?? throw new ObjectDisposedException(nameof(UdpSession));

    /// <summary>Begins sending the datagram's bytes. When that throws, the datagram is still the caller's.</summary>
    private static void Transmit(UdpSession session, IPEndPoint endPoint, UdpDatagramSend datagram)
    {
        var record = new SocketAsyncEventArgs(unsafeSuppressExecutionContextFlow: true) { UserToken = datagram };
        try
        {
            datagram.IsSending = true;
            record.RemoteEndPoint = datagram.EndPoint = endPoint;
            record.SetBuffer(datagram.SerializedBuffer, 0, datagram.SerializedSize);
            record.Completed += SendToCallback;
            if (SocketOf(session).SendToAsync(record))
                return;
        }
        catch
        {
            datagram.IsSending = false;
            record.Dispose();
            throw;
        }
        SendToCallback(null, record);
    }

    private static void SendToCallback(object? sender, SocketAsyncEventArgs record)
    {
        var datagram = (UdpDatagramSend)record.UserToken!;
        var session = datagram.LinkedSession!;
        var sent = record.BytesTransferred;
        record.Dispose();

        // Reliable data stays in its resend queue, and is the send worker's again the moment the flag is cleared.
        var isReliableData = datagram.udpDatagramHeader.controlbit == (byte)ENUM_UDP_CONTROL_FLAG.UDP_CONTROL_FLAG_PSH;
        datagram.IsSending = false;
        if (!isReliableData)
            session.UdpDatagramSendPool.free(datagram);

        if (IsTracing)
            Log.WriteSystemDebug("UdpSession({0}) sent({1}) bytes to server", session.EndPoint, sent);
        if (sent == 0)
            Log.WriteError("UdpSession({0}) send Zero byte", session.EndPoint);
    }
}
