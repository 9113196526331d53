/*
 * Pairs a checksummed header with unencrypted fixed-layout bodies, for sending and for receiving.
 */
using System.Runtime.InteropServices;
using VKT.Message;

namespace VKT_Common;

/// <summary>
/// The encrypted binary family uses this header type too, so a layout change here alters its frames
/// as well.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public sealed class CryptBinaryMessageHeader : ChecksummedFrameHeader;

/// <summary>A fixed-layout body with its checksum; not encrypted.</summary>
public sealed class CryptBinaryMessageSerializer()
    : FrameSerializer<CryptBinaryMessageHeader>(FrameLimit.Ordinary, BodyFormat.Fixed);

public sealed class CryptBinaryMessageDeserializer()
    : FrameDeserializer<CryptBinaryMessageHeader>(FrameLimit.Ordinary, BodyFormat.Fixed);

public static class CryptBinaryMessageBuffer
{
    public static int MaxMessageSize() => FrameLimit.Ordinary;
}
