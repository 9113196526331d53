/*
 * Cuts one frame at a time from a session's receive ring: it peeks at the header, finds the id's
 * table entry, peeks at the body, then checks and decodes it. The ring is popped only after all of
 * that succeeds, so an incomplete or failed frame stays where it is.
 */
using static VKT.ParsingResultEnum;

namespace VKT.Message;

/// <summary>The reader of every frame family; the counterpart of <see cref="FrameSerializer{THeader}"/>.</summary>
public abstract class FrameDeserializer<THeader>(int bufferSize, BodyFormat format) : Deserializer<THeader>(bufferSize)
    where THeader : FrameHeader, new()
{
    private static readonly RecordCodec<THeader> HeaderCodec = FixedLayout.Of<THeader>();
    private static readonly ParsingResult Incomplete = new(PARSING_INCOMPLETE, null, null, 0);
    private static readonly ParsingResult Error = new(PARSING_ERROR, null, null, 0);

    protected sealed override void _Deserialize(SessionBase session, ref ParsingResult parsingResult) =>
        parsingResult = Cut(session.RecvCircularBuffer, session.DispatchHelper);

    private ParsingResult Cut(CircularBuffer ring, IDispatchHelper table)
    {
        if (ring.ReadableSize < SerializedHeaderSize)
            return Incomplete;
        if (!ring.read(SerializedBuffer, SerializedHeaderSize))
            return Error;

        // The header must be copied out now, because the body is later read over it from index 0
        // of the same buffer.
        HeaderCodec.Fill(SerializedBuffer, MessageHeader);
        // The lookup comes before the wait for the body, so an unknown id fails on the header
        // alone.
        if (table.TryGetMessageDispatch(MessageHeader.ID) is not { } entry)
            return Error;

        var bodyLength = MessageHeader.BodyLength;
        // With a 4-byte header and a 116-byte body, 119 readable bytes stop here and 120 go on.
        if (ring.ReadableSize - SerializedHeaderSize < bodyLength)
            return Incomplete;
        if (!ring.read(SerializedBuffer, SerializedHeaderSize, bodyLength))
            return Error;
        if (!MessageHeader.Matches(SerializedBuffer.AsSpan(0, bodyLength)))
            return Error;
        if (format.Read(SerializedBuffer, bodyLength, entry) is not { } message)
            return Error;

        var frameLength = SerializedHeaderSize + bodyLength;
        ring.pop(frameLength);
        return new ParsingResult(PARSING_COMPLETE, entry.dispatcher, message, frameLength);
    }
}
