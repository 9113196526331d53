using System.Net.Sockets;
using static VKT.ParsingResultEnum;

namespace VKT;

public static partial class AsyncIO
{
    private static void StartReceive(TCPSession session)
    {
        var record = NewRecord(session);
        try
        {
            record.SetBuffer(session.AsyncRecvBuffer, 0, 0);

            // Data that is there already goes to the pool: a busy peer must not keep the thread that accepts or connects.
            if (!BeginReceive(session, record))
                ThreadPool.UnsafeQueueUserWorkItem(ProcessReceive, record, preferLocal: false);
        }
        catch (Exception e)
        {
            EndReceiving(session, record, e);
        }
    }

    private static void ProcessReceive(SocketAsyncEventArgs record)
    {
        var session = (TCPSession)record.UserToken!;
        try
        {
            do
            {
                if (IsOrdinaryEnd(record.BytesTransferred, record.SocketError))
                {
                    EndQuietly(session, record);
                    return;
                }
                TakeIn(session, record.BytesTransferred, record.SocketError);
                if (!CutFrames(session, record))
                    return;
            }
            while (!BeginReceive(session, record));
        }
        catch (Exception e)
        {
            EndReceiving(session, record, e);
        }
    }

    /// <summary>Receives again for a session whose handlers have caught up.</summary>
    internal static void ResumeReceive(SocketAsyncEventArgs record) =>
        ThreadPool.UnsafeQueueUserWorkItem(static record =>
        {
            var session = (TCPSession)record.UserToken!;
            try
            {
                if (CutFrames(session, record) && !BeginReceive(session, record))
                    ProcessReceive(record);
            }
            catch (Exception e)
            {
                EndReceiving(session, record, e);
            }
        }, record, preferLocal: false);

    /// <summary>Asks for no more than the ring can take. False when the receive has completed already.</summary>
    private static bool BeginReceive(TCPSession session, SocketAsyncEventArgs record)
    {
        record.SetBuffer(0, session.RecvCircularBuffer.WritableSize);
        return session.Socket!.ReceiveAsync(record);
    }

    private static void TakeIn(TCPSession session, int count, SocketError error)
    {
        if (count == 0 || error != SocketError.Success)
            throw new IOException($"session({session}) recvied bytes({count}) error({error})");

        if (IsTracing)
            Log.WriteSystemDebug("TCPSession({0}) Recv({1}) bytes from server.", session.EndPoint, count);
        Interlocked.Add(ref totalRecv, (ulong)count);

        if (!session.DoCopyReceivedData(count))
            throw new InvalidDataException($"TCPSession({session} copy received data({count}) failed");
    }

    // The frames cut from one receive, queued together; each receiving thread has its own.
    [ThreadStatic]
    private static List<IMessage>? cut;

    /// <summary>
    /// Queues the whole frames in the ring, with one wake-up of the handlers for them all. False when the session's
    /// handlers are too far behind: the rest stays in the ring and the record is kept until they catch up, while the
    /// peer's window fills.
    /// </summary>
    private static bool CutFrames(TCPSession session, SocketAsyncEventArgs record)
    {
        var messages = cut ??= [];
        var inbox = session.Unhandled;

        // What the frames cut so far cost, charged to the session as they are queued: an atomic addition for each frame
        // would wait each time for the new message's bytes to be written out.
        var charge = 0;
        try
        {
            while (true)
            {
                // The frames cut so far go first: they are what the handlers are to take the queue down with.
                if (inbox.Queued + charge >= inbox.Bound)
                {
                    Queue(session, messages, ref charge);
                    if (inbox.Park(record))
                        return false;
                }

                var result = new ParsingResult();
                session.DeserializeMessage(ref result);
                if (result.parsingResultEnum == PARSING_COMPLETE)
                {
                    var message = session.DispatchHelper.CreateMessage(session, result.dispatcher, result.message);
                    message.Charge = result.messageSize + Inbox.Overhead;
                    charge += message.Charge;
                    messages.Add(message);
                    continue;
                }

                // A ring that is still full after its frames were cut holds the start of a frame too long for it.
                if (result.parsingResultEnum != PARSING_INCOMPLETE || session.RecvCircularBuffer.WritableSize == 0)
                {
                    throw new InvalidDataException($"TCPSession({session} copy received data({record.BytesTransferred}) failed");
                }
                return true;
            }
        }
        finally
        {
            Queue(session, messages, ref charge);
        }
    }

    /// <summary>Charges the session for the messages and queues them, before the handlers can give any of it back.</summary>
    private static void Queue(TCPSession session, List<IMessage> messages, ref int charge)
    {
        if (charge != 0)
            session.Unhandled.Charge(charge);
        charge = 0;
        if (messages.Count == 0)
            return;
        try
        {
            DispatcherCollection.Instance.GetDispatcher(DISPATCH_TYPE.DISPATCH_NETWORK_INTERNAL)?.PushMessages(messages);
        }
        finally
        {
            messages.Clear();
        }
    }

    /// <summary>
    /// How connections end in the ordinary way: the peer closed or reset it, or this side closed it. That is a disconnect,
    /// not a fault, and is logged as one.
    /// </summary>
    private static bool IsOrdinaryEnd(int count, SocketError error) =>
        (count == 0 && error == SocketError.Success) || IsOrdinaryError(error);

    private static bool IsOrdinaryError(SocketError error) => error is SocketError.ConnectionReset
        or SocketError.ConnectionAborted or SocketError.OperationAborted or SocketError.Shutdown or SocketError.Disconnecting
        or SocketError.NotConnected or SocketError.TimedOut or SocketError.HostUnreachable or SocketError.NetworkUnreachable;

    private static bool IsOrdinaryEnd(Exception e) =>
        e is ObjectDisposedException || (e is SocketException socket && IsOrdinaryError(socket.SocketErrorCode));

    private static void EndQuietly(TCPSession session, SocketAsyncEventArgs record)
    {
        record.Dispose();
        ProcSessionDisconnect(session);
    }

    private static void EndReceiving(TCPSession session, SocketAsyncEventArgs record, Exception reason)
    {
        // Bytes that make no frame are the peer's fault, not this program's: they are told without a trace.
        if (reason is InvalidDataException)
            Log.WritePeerFault(reason, "TCPSession({0}) recv callback proc failed", record.GetType());
        else if (!IsOrdinaryEnd(reason))
            Log.WriteException(reason, "TCPSession({0}) recv callback proc failed", record.GetType());
        record.Dispose();
        ProcSessionDisconnect(session);
    }
}
