/*
 * Declares the ids and the two payloads of an echo; a 116-byte body becomes 128 bytes when
 * encrypted, as padding fills the last 16-byte block.
 */
using System.Runtime.InteropServices;

namespace VKT_Common;

/// <summary>An echo exchange for encrypted binary frames.</summary>
public sealed class AESBinaryMessageDefine
{
    public enum ENUM_CS_ { CS_AES_ECHO = 567 }

    public enum ENUM_SC_ { SC_AES_ECHO = 678 }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_CS_AES_ECHO : EchoRequestPayload;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_SC_AES_ECHO : EchoReplyPayload;
}
