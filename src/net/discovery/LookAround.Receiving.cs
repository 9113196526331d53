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

    /// <summary>
    /// Characters of the datagrams of the messages not yet taken. A datagram's JSON can read as many times its size in objects,
    /// so that a count alone let a few thousand of them take gigabytes.
    /// </summary>
    private const int MaxUnreadCharacters = 1 << 21;

    private long unreadCharacters;

    private readonly SwapableMessgeQueue<RecvMessage> recvSwapableMessgeQueue = new();
    private readonly ConcurrentDictionary<string, Type> messageTypes = new();
    private readonly Complaints complaints = new();
    private Task receiving = Task.CompletedTask;
    private long datagramsHeard;

    /// <summary>Datagrams that have arrived, read or not, since the program started.</summary>
    internal long DatagramsHeard => Interlocked.Read(ref datagramsHeard);
    private bool hasReportedUnread;

    /// <summary>Accepts bus messages of that type. A name from the network is never resolved in any other way.</summary>
    public void RegisterMessageType<T>() => messageTypes[typeof(T).FullName!] = typeof(T);

    /// <summary>The oldest bus message not yet taken, or null.</summary>
    public RecvMessage? PopReponseMessage()
    {
        if (!recvSwapableMessgeQueue.Refill().TryDequeue(out var message))
            return null;
        Interlocked.Add(ref unreadCharacters, -message.Size);
        return message;
    }

    private async Task ReceiveUntilClosed(Socket socket)
    {
        var buffer = new byte[GroupSocket.MaxDatagram];
        var anybody = new IPEndPoint(IPAddress.Any, 0);
        while (udpClient == socket && IsRunning)
        {
            string text;
            IPEndPoint? source = null;
            try
            {
                var received = await socket.ReceiveFromAsync(buffer.AsMemory(), anybody);
                source = (IPEndPoint)received.RemoteEndPoint;
                text = Encoding.Unicode.GetString(buffer, 0, received.ReceivedBytes);
            }
            catch (Exception e)
            {
                // Closing the socket is how discovery stops: that is no failure.
                if (udpClient != socket || !IsRunning)
                    return;
                if (complaints.Admit(null, "recv", out var held))
                    Log.WriteException(e, "Failed to recv data" + Complaints.Held(held));
                text = "";
            }
            ReceiveCallback(text, source);

            // A socket that keeps failing would otherwise keep a core busy.
            if (source is null)
                await Task.Delay(10);
        }
    }

    private void ReceiveCallback(string recvString, IPEndPoint? source)
    {
        Interlocked.Increment(ref datagramsHeard);
        var sender = source?.Address;
        if (source is not null && complaints.Admit(sender, "heard", out var heard))
            Log.Write("IP:{0} Port:{1}{2}", source.Address, source.Port, Complaints.Held(heard));
        try
        {
            if (recvString.Contains(MessageCmd))
                MessageResponse(recvString, sender);
            else if (recvString.Contains(LookAroundCmd))
                LookAroundResponse(recvString, source!.Address);
            else if (complaints.Admit(sender, "command", out var held))
                Log.WriteError("Not command : {0}{1}", recvString, Complaints.Held(held));
        }
        catch (Exception e)
        {
            Complain(sender, e);
        }
    }

    /// <summary>A datagram that does not read is the sender's fault: one short line, with no trace of this program's calls.</summary>
    private void Complain(IPAddress? sender, Exception e)
    {
        if (complaints.Admit(sender, "malformed", out var held))
        {
            var reason = e is FormatException ? e.Message : $"{e.GetType().Name}: {e.Message}";
            Log.WritePeerFault(new FormatException(reason), "2. lookRecvThread" + Complaints.Held(held));
        }
    }

    private void LookAroundResponse(string recvString, IPAddress source)
    {
        if (FieldsOf(recvString, last: IS_SERVER) is not { } fields)
            return;

        var remoteIP = source.ToString();
        var port = fields[(int)TARGET_PORT];
        var hasMyProcessID = ProcessId(fields) == Utility.GetProcessID();
        var isServer = Flag(fields[(int)IS_SERVER]);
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

    private void MessageResponse(string recvString, IPAddress? sender)
    {
        if (FieldsOf(recvString, last: MESSAGE_JSON) is not { } fields)
            return;

        var isMine = ProcessId(fields) == Utility.GetProcessID();
        var id = int.Parse(fields[(int)MESSAGE_ID], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        var type = messageTypes[fields[(int)MESSAGE_TYPE]];

        // The one receive loop adds messages one at a time, so the room seen here is still there when this one goes in.
        if (Interlocked.Read(ref unreadCharacters) + recvString.Length > MaxUnreadCharacters)
        {
            ReportUnread("LookAround holds {0} characters of unread messages already, new ones are dropped", MaxUnreadCharacters);
            return;
        }
        var payload = JsonSupport.DeSerialize(fields[(int)MESSAGE_JSON], type);
        var message = new RecvMessage(isMine, id, type, payload) { Size = recvString.Length };
        if (!recvSwapableMessgeQueue.Append(message, MaxUnreadMessages))
        {
            ReportUnread("LookAround holds {0} unread messages already, new ones are dropped", MaxUnreadMessages);
            return;
        }
        Interlocked.Add(ref unreadCharacters, message.Size);
    }

    private void ReportUnread(string text, int bound)
    {
        if (hasReportedUnread)
            return;
        hasReportedUnread = true;
        Log.WriteError(text, bound);
    }

    private static string[]? FieldsOf(string text, SPLIT_INDEX last) =>
        text.AsSpan().Count(Separator) == (int)last ? text.Split(Separator) : null;

    /// <summary>The sender's process id: decimal digits and nothing else, no sign, no blank.</summary>
    private static int ProcessId(string[] fields) =>
        int.Parse(fields[(int)PROCESS_ID], NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>"True" or "False", in any letter case, and nothing else.</summary>
    private static bool Flag(string text) =>
        text.Equals("True", StringComparison.OrdinalIgnoreCase) || (text.Equals("False", StringComparison.OrdinalIgnoreCase)
            ? false
            : throw new FormatException($"The server flag reads \"{text}\", not True or False"));
}
