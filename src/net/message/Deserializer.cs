using System.Security.Cryptography;
using System.Text.Json;

namespace VKT.Message;

/// <summary>Cuts frames out of one session's receive ring.</summary>
public abstract class Deserializer
{
    /// <summary>The largest frame, in bytes.</summary>
    public int MaxMessageBufferSize { get; set; }

    /// <summary>Cuts at most one frame. False, after a log entry, when the reader threw.</summary>
    public bool Deserialize(SessionBase session, ref ParsingResult parsingResult)
    {
        try
        {
            _Deserialize(session, ref parsingResult);
            return true;
        }
        catch (Exception e) when (e is JsonException or CryptographicException or InvalidDataException)
        {
            // A body that is no JSON of its type, too short for its layout, or a ciphertext that does not decrypt: the peer's doing.
            LogManager.Instance.WritePeerFault(e, "deserialize failed, {0}", session);
            return false;
        }
        catch (Exception e)
        {
            LogManager.Instance.WriteException(e, "deserialize failed, {0}", session);
            return false;
        }
    }

    /// <summary>Consumes bytes from the ring only when it reports a complete frame.</summary>
    protected abstract void _Deserialize(SessionBase session, ref ParsingResult parsingResult);
}

/// <summary>A deserializer whose frames begin with a header of type <typeparamref name="T"/>.</summary>
public abstract class Deserializer<T> : Deserializer where T : new()
{
    protected Deserializer(int bufferSize)
    {
        MaxMessageBufferSize = bufferSize;
        MessageBuffer = new MessageBuffer<T>(bufferSize);
    }

    public MessageBuffer<T> MessageBuffer { get; set; }

    public int SerializedHeaderSize => MessageBuffer.SerializedHeaderSize;

    public byte[] SerializedBuffer => MessageBuffer.SerializedBuffer;

    public T MessageHeader => MessageBuffer.MessageHeader;

    public Type HeaderType => typeof(T);
}
