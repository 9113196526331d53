namespace VKT.Message;

/// <summary>Writes one message at a time as a frame into a buffer of its own. Used by one thread at a time.</summary>
public abstract class Serializer
{
    /// <summary>Bytes in the frame last written, header included.</summary>
    public int SerializedLength { get; set; }

    /// <summary>The largest frame, in bytes.</summary>
    public int MaxMessageBufferSize { get; set; }

    /// <summary>False, after a log entry, when the buffer holds no frame to send. Never throws.</summary>
    public bool Serialize<T>(int messageID, T managedData)
    {
        try
        {
            _Serialize(messageID, managedData);
            if (SerializedLength < 0)
                throw new InvalidDataException($"SerializedLength:{SerializedLength} is smaller than 0");
            if (SerializedLength > MaxMessageBufferSize)
            {
                throw new InvalidDataException(
                    $"SerializedLength:{SerializedLength} is lagger than MaxMessageBufferSize:{MaxMessageBufferSize}");
            }
            return true;
        }
        catch (Exception e)
        {
            LogFailure(e, messageID, managedData?.GetType() ?? typeof(T));
            return false;
        }
    }

    internal static void LogFailure(Exception e, int messageID, Type type) =>
        LogManager.Instance.WriteException(e, "serialize failed, {0}:{1}", messageID, type);

    /// <summary>The buffer; the frame is its first <see cref="SerializedLength"/> bytes.</summary>
    public abstract byte[] GetSerializedBuffer();

    /// <summary>Writes the frame if it fits, and sets <see cref="SerializedLength"/> either way.</summary>
    protected abstract void _Serialize<T>(int messageID, T managedData);
}

/// <summary>A serializer that can write a frame straight into memory of the caller's, such as a batch of frames to send.</summary>
internal interface IFrameWriter
{
    /// <summary>
    /// Writes the frame at the start of <paramref name="room"/> if it fits, and returns its length, header included, either
    /// way. The frame is the one that <see cref="Serializer.Serialize{T}"/> would make; a failure of the body's writer is
    /// thrown.
    /// </summary>
    int Write(int messageID, object? managedData, Span<byte> room);
}

/// <summary>A serializer whose frames begin with a header of type <typeparamref name="T"/>.</summary>
public abstract class Serializer<T> : Serializer where T : new()
{
    protected Serializer(int bufferSize)
    {
        MaxMessageBufferSize = bufferSize;
        MessageBuffer = new MessageBuffer<T>(bufferSize);
    }

    public MessageBuffer<T> MessageBuffer { get; set; }

    public int SerializedHeaderSize => MessageBuffer.SerializedHeaderSize;

    public T MessageHeader => MessageBuffer.MessageHeader;

    public Type HeaderType => typeof(T);

    public override byte[] GetSerializedBuffer() => MessageBuffer.SerializedBuffer;
}
