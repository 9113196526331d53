using System.Runtime.InteropServices;
using VKT.Message;

namespace VKT_Common;

/// <summary>The same bytes as <see cref="CryptBinaryMessageHeader"/>, which this family shares.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public sealed class AESBinaryMessageHeader : ChecksummedFrameHeader;

/// <summary>An encrypted fixed-layout body, with the checksum of the ciphertext.</summary>
public sealed class AESBinaryMessageSerializer()
    : FrameSerializer<CryptBinaryMessageHeader>(FrameLimit.Ordinary, BodyFormat.Fixed.Encrypted());

public sealed class AESBinaryMessageDeserializer()
    : FrameDeserializer<CryptBinaryMessageHeader>(FrameLimit.Ordinary, BodyFormat.Fixed.Encrypted());

public static class AESBinaryMessageBuffer
{
    public static int MaxMessageSize() => FrameLimit.Ordinary;
}
