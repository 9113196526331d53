using VKT.Message;

namespace VKT;

/// <summary>Binary frames, for an application that wants them beside a UDP session. Datagrams are not framed.</summary>
public sealed class UdpMessageFactory : MessageFactory<BinaryMessageSerializer, BinaryMessageDeserializer>;

public static class UdpMessageBuffer
{
    public static int MaxMessageSize() => FrameLimit.Ordinary;
}
