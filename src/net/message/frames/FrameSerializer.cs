namespace VKT.Message;

/// <summary>The writer of every frame family: a header type, a size limit in bytes and a body format tell them apart.</summary>
public abstract class FrameSerializer<THeader>(int bufferSize, BodyFormat format) : Serializer<THeader>(bufferSize), IFrameWriter
    where THeader : FrameHeader, new()
{
    private static readonly RecordCodec<THeader> HeaderCodec = FixedLayout.Of<THeader>();

    /// <summary>The header's bytes as they go on the wire.</summary>
    public byte[] convertToByte(THeader header) => MarshalHelper.RawSerialize(header)!;

    protected sealed override void _Serialize<T>(int messageID, T managedData) =>
        SerializedLength = Write(messageID, managedData, GetSerializedBuffer());

    public int Write(int messageID, object? managedData, Span<byte> room)
    {
        var headerSize = SerializedHeaderSize;
        var body = room.Length > headerSize ? room[headerSize..] : [];
        var bodyLength = format.Write(managedData, body);
        if (headerSize + bodyLength > room.Length)
            return headerSize + bodyLength;

        MessageHeader.Describe(messageID, body[..bodyLength]);
        HeaderCodec.Write(room, MessageHeader);
        return headerSize + bodyLength;
    }
}
