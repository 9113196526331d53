using System.Net.Sockets;

namespace VKT;

/// <summary>
/// Begins the TCP sockets' operations and turns their completions into messages and connection events. No exception leaves
/// a completion: a failure is logged and costs the one session its connection.
/// </summary>
public static partial class AsyncIO
{
    private static ulong totalSend;
    private static ulong totalRecv;

    /// <summary>Where connection events go. <see cref="TcpHelper.Start"/> sets it.</summary>
    public static SystemMessageDispatcher? SystemMessageCollection { get; set; }

    /// <summary>Bytes sent by all sessions of the process.</summary>
    public static ulong TotalSend
    {
        get => Interlocked.Read(ref totalSend);
        set => Interlocked.Exchange(ref totalSend, value);
    }

    /// <summary>Bytes received by all sessions of the process.</summary>
    public static ulong TotalRecv
    {
        get => Interlocked.Read(ref totalRecv);
        set => Interlocked.Exchange(ref totalRecv, value);
    }

    private static LogManager Log => LogManager.Instance;

    private static bool IsTracing => Log.IsWriteLog(ENUM_LOG_TYPE.LOG_TYPE_SYSTEM_DEBUG);

    private static SystemMessageDispatcher Notices =>
        SystemMessageCollection ?? throw new InvalidOperationException("TcpHelper has not been started");

    /// <summary>Closes the session and raises its disconnect notice, once, however many threads find it broken.</summary>
    internal static void ProcSessionDisconnect(TCPSession session)
    {
        if (!session.ClaimDisconnectNotice())
            return;

        Log.WriteSystem("TCPSession({0}) disconnect", session);
        session.Disconnect();
        session.Outbox.Abandon();
        session.Unhandled.Abandon()?.Dispose();
        SystemMessageCollection?.pushDisconnectMessage(session);
    }

    private static SocketAsyncEventArgs NewRecord(object token)
    {
        var record = new SocketAsyncEventArgs(unsafeSuppressExecutionContextFlow: true) { UserToken = token };
        record.Completed += IO_Completed;
        return record;
    }

    private static void IO_Completed(object? sender, SocketAsyncEventArgs record)
    {
        switch (record.LastOperation)
        {
            case SocketAsyncOperation.Accept:
                if (FinishAccept(record))
                    StartAccept(record, (IAcceptHelper)record.UserToken!);
                break;
            case SocketAsyncOperation.Connect:
                ProcessConnect(record);
                break;
            case SocketAsyncOperation.Receive:
                ProcessReceive(record);
                break;
            case SocketAsyncOperation.Send:
                Send((TCPSession)record.UserToken!, ProcessSend(record));
                break;
            default:
                Log.WriteError("sender({0}) wrong operation({1})", sender?.GetType(), record.LastOperation);
                break;
        }
    }

    private static void ThrowIfFailed(SocketAsyncEventArgs record)
    {
        if (record.SocketError != SocketError.Success)
            throw new SocketException((int)record.SocketError);
    }
}
