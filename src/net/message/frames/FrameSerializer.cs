namespace VKT.Message;

/// <summary>The writer of every frame family: a header type, a size limit in bytes and a body format tell them apart.</summary>
public abstract class FrameSerializer<THeader>(int bufferSize, BodyFormat format) : Serializer<THeader>(bufferSize)
    where THeader : FrameHeader, new()
{
    private static readonly RecordCodec<THeader> HeaderCodec = FixedLayout.Of<THeader>();

    /// <summary>The header's bytes as they go on the wire.</summary>
    public byte[] convertToByte(THeader header) => MarshalHelper.RawSerialize(header)!;

    protected sealed override void _Serialize<T>(int messageID, T managedData)
    {
        var frame = GetSerializedBuffer();
        var room = frame.AsSpan(SerializedHeaderSize);
        var bodyLength = format.Write(managedData, room);
        SerializedLength = SerializedHeaderSize + bodyLength;
        if (bodyLength > room.Length)
            return;

        MessageHeader.Describe(messageID, room[..bodyLength]);
        HeaderCodec.Write(frame, MessageHeader);
    }
}
