using System.Runtime.InteropServices;
using VKT.Message;

namespace VKT_Common;

/// <summary>The same bytes as <see cref="CryptJsonMessageHeader"/>, which this family shares.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public sealed class AESJsonMessageHeader : ChecksummedFrameHeader;

/// <summary>Encrypted UTF-8 JSON, with the checksum of the ciphertext.</summary>
public sealed class AESJsonMessageSerializer()
    : FrameSerializer<CryptJsonMessageHeader>(FrameLimit.Ordinary, BodyFormat.Json.Encrypted());

public sealed class AESJsonMessageDeserializer()
    : FrameDeserializer<CryptJsonMessageHeader>(FrameLimit.Ordinary, BodyFormat.Json.Encrypted());

public static class AESJsonMessageBuffer
{
    public static int MaxMessageSize() => FrameLimit.Ordinary;
}
