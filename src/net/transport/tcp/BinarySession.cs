using VKT.Message;

namespace VKT;

/// <summary>A session of fixed-layout messages, in frames of up to 32 KiB.</summary>
public class BinarySession : TCPSession<BinaryMessageSerializer, BinaryMessageDeserializer>;
