/*
 * Hands out serializers from a pool and one shared deserializer, all of a single frame family;
 * Init copies their buffer limits into the inherited properties.
 */
namespace VKT.Message;

/// <summary>A pool of serializers and one deserializer of one frame family.</summary>
public class MessageFactory<TMSerializer, TMDeserializer> : IMessageFactory
    where TMSerializer : Serializer, new()
    where TMDeserializer : Deserializer, new()
{
    private readonly TObjectPool<TMSerializer> serializerPool = new();
    private readonly TMDeserializer deserializer = new();

    public override Serializer AllocSerializer() => serializerPool.alloc();

    public override void FreeSerializer(Serializer serializer)
    {
        // Null or a serializer of another type fails this test and is ignored without an error.
        if (serializer is TMSerializer own)
            serializerPool.free(own);
    }

    public override Deserializer GetDeserializer() => deserializer;

    public override void Init()
    {
        // The limit is an instance property, so a serializer is borrowed just to read it.
        var serializer = AllocSerializer();
        MaxSerializerMessageBuffer = serializer.MaxMessageBufferSize;
        FreeSerializer(serializer);
        MaxDeserializerMessageBuffer = deserializer.MaxMessageBufferSize;
    }
}
