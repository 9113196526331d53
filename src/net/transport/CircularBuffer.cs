namespace VKT;

/// <summary>
/// A byte ring of fixed capacity. Reads only peek and <see cref="pop"/> consumes, so a frame can be examined piecewise.
/// A refused operation is logged, returns false and changes nothing. The owner serialises all calls.
/// </summary>
public sealed class CircularBuffer(int circularBufferSize)
{
    private readonly byte[] circularBuffer = new byte[circularBufferSize];

    /// <summary>Index of the oldest stored byte.</summary>
    public int Head { get; private set; }

    /// <summary>Index at which the next pushed byte goes.</summary>
    public int Tail { get; private set; }

    public int ReadableSize { get; private set; }

    public int WritableSize => capacity() - ReadableSize;

    public int capacity() => circularBuffer.Length;

    public void clear() => Head = Tail = ReadableSize = 0;

    /// <summary>Whether <paramref name="pushSize"/> more bytes would not fit.</summary>
    public bool isFull(int pushSize) => pushSize > WritableSize;

    public bool isEmpty() => ReadableSize == 0;

    public bool push(byte[] pushData, int pushSize) => push(pushData, 0, pushSize);

    public bool push(byte[] pushData, int pushDataIndex, int pushSize)
    {
        var refusal = pushSize == 0 ? "Push size is zero"
            : isFull(pushSize) ? "Circular buffer is full"
            : RangeRefusal(pushData, pushDataIndex, pushSize);
        if (refusal is not null)
            return Refuse(refusal, "push data({0}) failed", pushSize);

        var source = pushData.AsSpan(pushDataIndex, pushSize);
        var beforeWrap = Math.Min(pushSize, capacity() - Tail);
        source[..beforeWrap].CopyTo(circularBuffer.AsSpan(Tail));
        source[beforeWrap..].CopyTo(circularBuffer);
        ReadableSize += pushSize;
        Tail = (Tail + pushSize) % capacity();
        return true;
    }

    public bool read(byte[] readData, int readSize) => Peek(0, readSize, readData, 0);

    /// <summary>Peeks at bytes that start <paramref name="beginIndex"/> bytes after the oldest.</summary>
    public bool read(byte[] readData, int beginIndex, int readSize) => Peek(beginIndex, readSize, readData, 0);

    public bool readToTargetIndex(byte[] readData, int readSize, int targetIndex) => Peek(0, readSize, readData, targetIndex);

    public bool pop(int popSize)
    {
        var refusal = popSize == 0 ? "Request popSize is zero"
            : isEmpty() ? "Pop buffer is empty"
            : popSize < 0 || popSize > ReadableSize ? "Request popSize invalid"
            : null;
        if (refusal is not null)
            return Refuse(refusal, "CircularBuffer pop able({0}) request popSize({1})", ReadableSize, popSize);

        ReadableSize -= popSize;
        Head = (Head + popSize) % capacity();
        return true;
    }

    private bool Peek(int beginIndex, int readSize, byte[] readData, int targetIndex)
    {
        var refusal = isEmpty() ? "Readable buffer is zero"
            : beginIndex < 0 || readSize > ReadableSize ? "Request invalid readSize"
            : RangeRefusal(readData, targetIndex, readSize);
        if (refusal is not null)
            return Refuse(refusal, "CircularBuffer readable({0}) request readsize({1})", ReadableSize, readSize);

        var start = (Head + beginIndex) % capacity();
        var beforeWrap = Math.Min(readSize, capacity() - start);
        circularBuffer.AsSpan(start, beforeWrap).CopyTo(readData.AsSpan(targetIndex));
        circularBuffer.AsSpan(0, readSize - beforeWrap).CopyTo(readData.AsSpan(targetIndex + beforeWrap));
        return true;
    }

    private static string? RangeRefusal(byte[]? array, int index, int size) =>
        array is null ? "There is no array"
        : index < 0 || size < 0 || size > array.Length - index ? "The range lies outside the caller's array"
        : null;

    private static bool Refuse(string reason, string formatString, params ReadOnlySpan<object?> values)
    {
        LogManager.Instance.WriteException(new InvalidOperationException(reason), formatString, values);
        return false;
    }
}
