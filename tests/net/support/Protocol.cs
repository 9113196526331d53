/*
 * Defines the four messages that the TCP tests exchange and the handlers that receive them. Each
 * id has a PACK_ class and an on-handler that share its name, so the three must stay in step.
 * Handlers reach the inbox through IRecording, which frees them from the session's serializer
 * types.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace VKT.Tests;

/// <summary>The messages of the frame and TCP tests.</summary>
public sealed class Protocol
{
    /// <summary>
    /// Number is 0x0123, which TcpTest.NumberFrame writes by hand as the bytes 23 01.
    /// </summary>
    public enum Id { Number = 291, Echo = 292, Text = 235, Chunk = 40_000 }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public class PACK_Number
    {
        public int n;
    }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_Echo : PACK_Number;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_Text
    {
        [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 100)]
        public string? text;
    }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_Chunk : PACK_Number
    {
        [MarshalAs(UnmanagedType.ByValArray, SizeConst = 262_144)]
        public byte[]? bytes;
    }
}

/// <summary>Records each payload in the session's inbox, and answers an echo with its number.</summary>
public sealed class Handlers : DefaultDispatchHelper<TCPSession, Protocol, Protocol.Id>
{
    private static int onNumber(TCPSession session, object message)
    {
        ((IRecording)session).Inbox.Enqueue(message);
        return 0;
    }

    private int onText(TCPSession session, object message) => onNumber(session, message);

    private int onChunk(TCPSession session, object message) => onNumber(session, message);

    /// <summary>
    /// The received PACK_Echo goes back unchanged under the id Number, which works because it adds
    /// no field to PACK_Number. A send that is not taken gives 1.
    /// </summary>
    private int onEcho(TCPSession session, object message) => session.AsyncSend((int)Protocol.Id.Number, message) ? 0 : 1;
}

public interface IRecording
{
    ConcurrentQueue<object> Inbox { get; }

    string Events { get; }
}
