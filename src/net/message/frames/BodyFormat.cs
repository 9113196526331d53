using VKT_Common;

namespace VKT.Message;

/// <summary>How a frame family turns a payload into the body of a frame, and back.</summary>
public abstract class BodyFormat
{
    public static BodyFormat Fixed { get; } = new FixedBody();

    public static BodyFormat Json { get; } = new JsonBody();

    /// <summary>This format, encrypted with the current <see cref="AESKey"/>, for one serializer or deserializer.</summary>
    public BodyFormat Encrypted() => new EncryptedBody(this, AESKey.CreateCipher());

    /// <summary>Writes the body if it fits, and returns its size either way.</summary>
    public abstract int Write(object? payload, Span<byte> room);

    /// <summary>Decodes the buffer's first <paramref name="length"/> bytes; null when they hold no payload.</summary>
    public abstract object? Read(byte[] buffer, int length, DispatchInfo entry);

    /// <summary>The failure for a fixed-layout payload that needs more bytes than there can be.</summary>
    internal static InvalidDataException TooFewBytesFor(DispatchInfo entry) =>
        new($"Dispatcher({entry}), Expect packet size({MarshalHelper.GetManagedDataSize(entry.messageType!)})");

    private sealed class FixedBody : BodyFormat
    {
        public override int Write(object? payload, Span<byte> room) => MarshalHelper.Write(payload, room);

        public override object? Read(byte[] buffer, int length, DispatchInfo entry)
        {
            var payload = MarshalHelper.RawDeSerialize(buffer.AsSpan(0, length), entry.messageType!);
            if (payload is null && MarshalHelper.GetManagedDataSize(entry.messageType!) > buffer.Length)
                throw TooFewBytesFor(entry);
            return payload;
        }
    }

    private sealed class JsonBody : BodyFormat
    {
        public override int Write(object? payload, Span<byte> room) => CopyIfItFits(JsonSupport.SerializeToUtf8(payload), room);

        public override object? Read(byte[] buffer, int length, DispatchInfo entry) =>
            JsonSupport.DeSerializeUtf8(buffer.AsSpan(0, length), entry.messageType!);
    }

    private sealed class EncryptedBody(BodyFormat plain, AESRef aesRef) : BodyFormat
    {
        public override int Write(object? payload, Span<byte> room)
        {
            var size = plain.Write(payload, room);
            return size > room.Length ? size : CopyIfItFits(aesRef.encrypt(room[..size]), room);
        }

        public override object? Read(byte[] buffer, int length, DispatchInfo entry)
        {
            var plaintext = aesRef.decrypt(buffer, 0, length);
            return plain.Read(plaintext, plaintext.Length, entry);
        }
    }

    private static int CopyIfItFits(ReadOnlySpan<byte> body, Span<byte> room)
    {
        body.TryCopyTo(room);
        return body.Length;
    }
}
