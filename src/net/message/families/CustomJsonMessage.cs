using System.Runtime.InteropServices;
using VKT.Message;

namespace VKT_Common;

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public sealed class CustomJsonMessageHeader : ShortFrameHeader;

/// <summary>The JSON frame, byte for byte, under a header type of its own.</summary>
public sealed class CustomJsonMessageSerializer()
    : FrameSerializer<CustomJsonMessageHeader>(FrameLimit.Ordinary, BodyFormat.Json);

public sealed class CustomJsonMessageDeserializer()
    : FrameDeserializer<CustomJsonMessageHeader>(FrameLimit.Ordinary, BodyFormat.Json);

public static class CustomJsonMessageBuffer
{
    public static int MaxMessageSize() => FrameLimit.Ordinary;
}
