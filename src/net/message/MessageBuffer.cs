namespace VKT.Message;

/// <summary>The header object and the bytes that one serializer or deserializer reuses for every frame.</summary>
public sealed class MessageBuffer<TMessageHeader>(int size) where TMessageHeader : new()
{
    private static readonly int headerSize = MarshalHelper.GetManagedDataSize(typeof(TMessageHeader));

    public TMessageHeader MessageHeader { get; set; } = new();

    public byte[] SerializedBuffer { get; set; } = new byte[size];

    public int SerializedHeaderSize => headerSize;

    public int SerializedBufferLength => SerializedBuffer.Length;
}
