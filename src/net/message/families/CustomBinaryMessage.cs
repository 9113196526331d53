using System.Runtime.InteropServices;
using VKT.Message;

namespace VKT_Common;

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public sealed class CustomBinaryMessageHeader : ShortFrameHeader;

/// <summary>The binary frame, byte for byte, under a header type of its own.</summary>
public sealed class CustomBinaryMessageSerializer()
    : FrameSerializer<CustomBinaryMessageHeader>(FrameLimit.Ordinary, BodyFormat.Fixed);

public sealed class CustomBinaryMessageDeserializer()
    : FrameDeserializer<CustomBinaryMessageHeader>(FrameLimit.Ordinary, BodyFormat.Fixed);

public static class CustomBinaryMessageBuffer
{
    public static int MaxMessageSize() => FrameLimit.Ordinary;
}
