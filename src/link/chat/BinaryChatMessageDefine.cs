using System.Runtime.InteropServices;

namespace VKT_Common;

/// <summary>The chat protocol, which also carries the flight data. Every message is one text.</summary>
public sealed class BinaryChatMessageDefine
{
    /// <summary>Bytes of UTF-8 that a message carries; the rest of a longer text is lost.</summary>
    public const int MaxTextLength = 99;

    public enum ENUM_CS_
    {
        CS_SEND_CHAT_MESSAGE = 123,
        CS_BROADCAST_CHAT_MESSAGE = 124,
    }

    public enum ENUM_SC_
    {
        SC_SEND_CHAT_MESSAGE = 234,
        SC_BROADCAST_CHAT_MESSAGE = 235,
    }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public abstract class ChatText
    {
        [MarshalAs(UnmanagedType.ByValTStr, SizeConst = MaxTextLength + 1)]
        public string stringField = "";
    }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_CS_SEND_CHAT_MESSAGE : ChatText;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_CS_BROADCAST_CHAT_MESSAGE : ChatText;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_SC_SEND_CHAT_MESSAGE : ChatText;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_SC_BROADCAST_CHAT_MESSAGE : ChatText;
}
