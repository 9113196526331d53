using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using static VKT.SPLIT_INDEX;

namespace VKT;

public sealed partial class LookAround
{
    /// <summary>A program that never takes its messages must not keep all that the network sends.</summary>
    private const int MaxUnreadMessages = 4096;

    private readonly SwapableMessgeQueue<RecvMessage> recvSwapableMessgeQueue = new();
    private readonly ConcurrentDictionary<string, Type> messageTypes = new();
    private Task receiving = Task.CompletedTask;
    private bool hasReportedUnread;

    /// <summary>Accepts bus messages of that type. A name from the network is never resolved in any other way.</summary>
    public void RegisterMessageType<T>() => messageTypes[typeof(T).FullName!] = typeof(T);

    /// <summary>The oldest bus message not yet taken, or null.</summary>
    public RecvMessage? PopReponseMessage() => recvSwapableMessgeQueue.Refill().TryDequeue(out var message) ? message : null;

    private async Task ReceiveUntilClosed(Socket socket)
    {
        var buffer = new byte[GroupSocket.MaxDatagram];
        var anybody = new IPEndPoint(IPAddress.Any, 0);
        while (udpClient == socket && IsRunning)
        {
            try
            {
                var received = await socket.ReceiveFromAsync(buffer.AsMemory(), anybody);
                var text = Encoding.Unicode.GetString(buffer, 0, received.ReceivedBytes);
                ReceiveCallback(text, (IPEndPoint)received.RemoteEndPoint);
            }
            catch (Exception e)
            {
                Log.WriteException(e, "Failed to recv data");
            }
        }
    }

    private void ReceiveCallback(string recvString, IPEndPoint source)
    {
        Log.Write("IP:{0} Port:{1}", source.Address, source.Port);
        try
        {
            if (recvString.Contains(MessageCmd))
                MessageResponse(recvString);
            else if (recvString.Contains(LookAroundCmd))
                LookAroundResponse(recvString, source.Address);
            else
                Log.WriteError("Not command : {0}", recvString);
        }
        catch (Exception e)
        {
            Log.WriteException(e, "2. lookRecvThread");
        }
    }

    private void LookAroundResponse(string recvString, IPAddress source)
    {
        if (FieldsOf(recvString, last: IS_SERVER) is not { } fields)
            return;

        var remoteIP = source.ToString();
        var port = fields[(int)TARGET_PORT];
        var hasMyProcessID = Number(fields, PROCESS_ID) == Utility.GetProcessID();
        var isServer = bool.Parse(fields[(int)IS_SERVER]);
        if (isServer)
        {
            ServerIP = remoteIP;
            ServerPort = port;
            IsFoundServer = true;
        }

        // Process ids repeat across machines.
        if (hasMyProcessID && (remoteIP == MyIP || Utility.IsLocalAddress(source)))
        {
            MyIP = remoteIP;
            IsSetMyInfo = true;
        }
        else
        {
            responseEndPoint.Hear(Utility.GetIPEndPoint(remoteIP, port), isServer, fields[(int)PROCESS_ID]);
        }
    }

    private void MessageResponse(string recvString)
    {
        if (FieldsOf(recvString, last: MESSAGE_JSON) is not { } fields)
            return;

        var isMine = Number(fields, PROCESS_ID) == Utility.GetProcessID();
        var type = messageTypes[fields[(int)MESSAGE_TYPE]];
        var payload = JsonSupport.DeSerialize(fields[(int)MESSAGE_JSON], type);
        var message = new RecvMessage(isMine, Number(fields, MESSAGE_ID), type, payload);
        if (!recvSwapableMessgeQueue.Append(message, MaxUnreadMessages) && !hasReportedUnread)
        {
            hasReportedUnread = true;
            Log.WriteError("LookAround holds {0} unread messages already, new ones are dropped", MaxUnreadMessages);
        }
    }

    private static string[]? FieldsOf(string text, SPLIT_INDEX last) =>
        text.AsSpan().Count(Separator) == (int)last ? text.Split(Separator) : null;

    private static int Number(string[] fields, SPLIT_INDEX index) => int.Parse(fields[(int)index], CultureInfo.InvariantCulture);
}
