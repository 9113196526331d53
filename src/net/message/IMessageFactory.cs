namespace VKT.Message;

/// <summary>Supplies one session with its serializers and its deserializer.</summary>
public abstract class IMessageFactory
{
    /// <summary>The largest frame that can be sent, in bytes; 0 until <see cref="Init"/>.</summary>
    public int MaxSerializerMessageBuffer { get; set; }

    /// <summary>The largest frame that can be received, in bytes; 0 until <see cref="Init"/>.</summary>
    public int MaxDeserializerMessageBuffer { get; set; }

    /// <summary>A serializer that is the caller's until <see cref="FreeSerializer"/>.</summary>
    public abstract Serializer AllocSerializer();

    public abstract void FreeSerializer(Serializer serializer);

    public abstract Deserializer GetDeserializer();

    public abstract void Init();
}
