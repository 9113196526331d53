/*
 * Gives an echo its ids and two payload types, whose fields come from shared base classes.
 */
using System.Runtime.InteropServices;

namespace VKT_Common;

/// <summary>An echo exchange for checksummed binary frames.</summary>
public sealed class CryptBinaryMessageDefine
{
    public enum ENUM_CS_ { CS_CRYPT_ECHO = 567 }

    public enum ENUM_SC_ { SC_CRYPT_ECHO = 678 }

    /// <summary>
    /// StructLayout is not inherited, so the attribute is repeated here although the base class has
    /// it.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_CS_CRYPT_ECHO : EchoRequestPayload;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public sealed class PACK_SC_CRYPT_ECHO : EchoReplyPayload;
}
