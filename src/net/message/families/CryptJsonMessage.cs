/*
 * Pairs a checksummed header with unencrypted JSON bodies, for sending and for receiving.
 */
using System.Runtime.InteropServices;
using VKT.Message;

namespace VKT_Common;

/// <summary>
/// The encrypted JSON family also frames its messages with this type.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public sealed class CryptJsonMessageHeader : ChecksummedFrameHeader;

/// <summary>UTF-8 JSON with its checksum; not encrypted.</summary>
public sealed class CryptJsonMessageSerializer()
    : FrameSerializer<CryptJsonMessageHeader>(FrameLimit.Ordinary, BodyFormat.Json);

/// <summary>
/// An empty body decodes to null, which the base class reports as PARSING_ERROR.
/// </summary>
public sealed class CryptJsonMessageDeserializer()
    : FrameDeserializer<CryptJsonMessageHeader>(FrameLimit.Ordinary, BodyFormat.Json);

public static class CryptJsonMessageBuffer
{
    public static int MaxMessageSize() => FrameLimit.Ordinary;
}
