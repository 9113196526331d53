using System.Net.Sockets;

namespace VKT;

public static partial class AsyncIO
{
    /// <summary>
    /// Frames a message on the caller's thread and appends it to the session's frames; the send thread hands them to the
    /// socket. A message for a session that is not connected is dropped, and one that cannot be framed, or that finds the
    /// session too far behind, ends the session. False only when the transport was never started.
    /// </summary>
    internal static bool AsyncSend<T>(TCPSession session, int id, T managedData)
    {
        if (DispatcherCollection.Instance.GetDispatcher(DISPATCH_TYPE.DISPATCH_SEND) is not { } sending)
            return false;
        if (!session.IsConnected)
            return true;

        // A session this far behind has stopped reading: it would keep every message in memory.
        if (session.Outbox.IsFull())
        {
            Log.WriteSystem("TCPSession({0}) has {1} messages waiting to be sent, and is disconnected", session, session.Outbox.Pending);
            ProcSessionDisconnect(session);
            return true;
        }

        try
        {
            if (session.Outbox.Add(session.MessageFactory, id, managedData))
                sending.pushMessage(session.SendCall ??= new SendCall(session));
        }
        catch (PeerBehindException e)
        {
            Log.WriteSystem("TCPSession({0}) is disconnected: {1}", session, e.Message);
            ProcSessionDisconnect(session);
        }
        catch (Exception e)
        {
            if (!IsOrdinaryEnd(e))
                Log.WriteException(e, "TCPSession({0}) packet({1}) send begin failed", session, managedData);

            // The good frames before this one go before the connection ends.
            SendWaiting(session);
            ProcSessionDisconnect(session);
        }
        return true;
    }

    /// <summary>On the send thread, for a session that called it: sends what waits, unless a send is under way.</summary>
    internal static void SendCalled(TCPSession session) => Send(session, session.Outbox.Take(isCall: true));

    /// <summary>Sends what waits, unless a send is under way.</summary>
    private static void SendWaiting(TCPSession session) => Send(session, session.Outbox.Take());

    /// <summary>Sends batches until none is left or one stays in flight; its completion then carries on.</summary>
    private static void Send(TCPSession session, Outbox.Batch? batch)
    {
        while (batch is not null)
        {
            // One batch is in flight at a time, so one record serves all of a session's sends.
            var record = session.SendRecord ??= NewRecord(session);
            record.SetBuffer(batch.Bytes, 0, batch.Length);
            try
            {
                if (session.Socket!.SendAsync(record))
                    return;
            }
            catch (Exception e)
            {
                record.SocketError = (e as SocketException)?.SocketErrorCode ?? SocketError.OperationAborted;
            }
            batch = ProcessSend(record);
        }
    }

    /// <summary>Ends one send and takes the session's next batch, if one waits.</summary>
    private static Outbox.Batch? ProcessSend(SocketAsyncEventArgs record)
    {
        var session = (TCPSession)record.UserToken!;
        var batch = session.Outbox.InFlight!;
        if (IsTracing && record.SocketError == SocketError.Success)
            Log.WriteSystemDebug("TCPSession({0}) sent({1}) bytes to server", session.EndPoint, record.BytesTransferred);
        Interlocked.Add(ref totalSend, (ulong)record.BytesTransferred);

        // After a short send the peer would take the next frame for the rest of this one.
        if (record.SocketError != SocketError.Success || record.BytesTransferred < batch.Length)
        {
            // A peer that has gone, or a session that this side has closed, is a disconnect, not a fault.
            if (!IsOrdinaryError(record.SocketError) && !session.IsNotifyDisconnect)
            {
                var reason = new IOException($"Send session({record.GetType()}) is error({record.SocketError})");
                Log.WriteException(reason, "TCPSession({0}) send callback proc failed", session);
            }
            ProcSessionDisconnect(session);
        }

        // The record is kept for the next batch; only the frames, which the pool lends, must go back.
        record.SetBuffer(null, 0, 0);
        return session.Outbox.Finish(batch);
    }
}
