using System.Net.Sockets;

namespace VKT;

public static partial class AsyncIO
{
    internal static bool AsyncSend<T>(TCPSession session, int id, T managedData)
    {
        if (DispatcherCollection.Instance.GetDispatcher(DISPATCH_TYPE.DISPATCH_SEND) is not { } sending)
            return false;

        // A session this far behind has stopped reading: it would keep every message in memory.
        if (session.Outbox.IsFull())
        {
            if (session.IsConnected)
            {
                Log.WriteSystem("TCPSession({0}) has {1} messages waiting to be sent, and is disconnected", session, session.Outbox.Pending);
                ProcSessionDisconnect(session);
            }
            return true;
        }
        return sending.pushMessage(new AsyncSendMessage(id, session, managedData));
    }

    /// <summary>Frames a message and sets it going, on the send thread. One that cannot be framed ends the session.</summary>
    internal static bool SyncSend<T>(TCPSession session, int id, T managedData)
    {
        var serializer = session.MessageFactory.AllocSerializer();
        try
        {
            if (!serializer.Serialize(id, managedData))
                throw new InvalidDataException("The message cannot be serialized");
            if (session.Outbox.Add(serializer.GetSerializedBuffer().AsSpan(0, serializer.SerializedLength)))
                SendWaiting(session);
            return true;
        }
        catch (PeerBehindException e)
        {
            Log.WriteSystem("TCPSession({0}) is disconnected: {1}", session, e.Message);
            ProcSessionDisconnect(session);
            return false;
        }
        catch (Exception e)
        {
            if (!IsOrdinaryEnd(e))
                Log.WriteException(e, "TCPSession({0}) packet({1}) send begin failed", session, managedData);

            // Good frames may have been waiting for this one to fill their batch.
            SendWaiting(session);
            ProcSessionDisconnect(session);
            return false;
        }
        finally
        {
            session.MessageFactory.FreeSerializer(serializer);
        }
    }

    /// <summary>Sends batches until none is left or one stays in flight; its completion then carries on.</summary>
    private static void SendWaiting(TCPSession session)
    {
        while (session.Outbox.Take() is { } batch)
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
            ProcessSend(record);
        }
    }

    /// <summary>Ends one send and returns its session.</summary>
    private static TCPSession ProcessSend(SocketAsyncEventArgs record)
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
        session.Outbox.Finish(batch);
        return session;
    }
}
