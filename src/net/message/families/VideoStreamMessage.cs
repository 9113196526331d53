using System.Runtime.InteropServices;
using VKT.Message;

namespace VKT_Common;

/// <summary>6 bytes: a signed 32-bit body length and the message id.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public sealed class VideoStreamMessageHeader : FrameHeader
{
    public int messageSize;
    public ushort messageID;

    public override int ID => messageID;

    public override int BodyLength => messageSize;

    public override void Describe(int id, ReadOnlySpan<byte> body) => (messageSize, messageID) = (body.Length, (ushort)id);
}

/// <summary>A fixed-layout body of up to a megabyte, for bulk data.</summary>
public sealed class VideoStreamMessageSerializer()
    : FrameSerializer<VideoStreamMessageHeader>(FrameLimit.Large, BodyFormat.Fixed);

public sealed class VideoStreamMessageDeserializer()
    : FrameDeserializer<VideoStreamMessageHeader>(FrameLimit.Large, BodyFormat.Fixed);

public static class VideoStreamMessageBuffer
{
    public static int MaxMessageSize() => FrameLimit.Large;
}
