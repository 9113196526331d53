/*
 * Binds a short header to fixed-layout bodies, with one class per direction; both must keep the
 * same header and format, or one cannot read the other's frames.
 */
using System.Runtime.InteropServices;

namespace VKT.Message;

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public sealed class BinaryMessageHeader : ShortFrameHeader;

/// <summary>A fixed-layout body behind a 4-byte header.</summary>
public sealed class BinaryMessageSerializer()
    : FrameSerializer<BinaryMessageHeader>(FrameLimit.Ordinary, BodyFormat.Fixed);

public sealed class BinaryMessageDeserializer()
    : FrameDeserializer<BinaryMessageHeader>(FrameLimit.Ordinary, BodyFormat.Fixed);

public static class BinaryMessageBuffer
{
    public static int MaxMessageSize() => FrameLimit.Ordinary;
}
