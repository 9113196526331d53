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
                TakeIn(session, record.BytesTransferred, record.SocketError);
            while (!BeginReceive(session, record));
        }
        catch (Exception e)
        {
            EndReceiving(session, record, e);
        }
    }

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

        // A ring that is still full after its frames were cut holds the start of a frame too long for it.
        if (!session.DoCopyReceivedData(count) || !QueueWholeFrames(session) || session.RecvCircularBuffer.WritableSize == 0)
            throw new InvalidDataException($"TCPSession({session} copy received data({count}) failed");
    }

    /// <summary>False at a frame that cannot be read.</summary>
    private static bool QueueWholeFrames(TCPSession session)
    {
        while (true)
        {
            var result = new ParsingResult();
            session.DeserializeMessage(ref result);
            if (result.parsingResultEnum != PARSING_COMPLETE)
                return result.parsingResultEnum == PARSING_INCOMPLETE;

            var message = session.DispatchHelper.CreateMessage(session, result.dispatcher, result.message);
            DispatcherCollection.Instance.PushMessage(DISPATCH_TYPE.DISPATCH_NETWORK_INTERNAL, message);
        }
    }

    private static void EndReceiving(TCPSession session, SocketAsyncEventArgs record, Exception reason)
    {
        Log.WriteException(reason, "TCPSession({0}) recv callback proc failed", record.GetType());
        record.Dispose();
        ProcSessionDisconnect(session);
    }
}
