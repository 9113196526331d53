namespace VKT;

/// <summary>Converts one type to and from its fixed-layout bytes. The spans that it is given start at the value.</summary>
internal abstract class Codec(int size)
{
    /// <summary>
    /// Bytes that a value takes. Every write fills all of them, so nothing of an earlier message shows through.
    /// </summary>
    public int Size { get; } = size;

    public abstract void WriteObject(Span<byte> bytes, object value);

    public abstract object ReadObject(ReadOnlySpan<byte> bytes);
}

internal abstract class Codec<T>(int size) : Codec(size)
{
    public abstract void Write(Span<byte> bytes, T value);

    public abstract T Read(ReadOnlySpan<byte> bytes);

    public virtual void WriteAll(Span<byte> bytes, ReadOnlySpan<T> values)
    {
        for (var i = 0; i < values.Length; i++)
            Write(bytes[(i * Size)..], values[i]);
    }

    public virtual void ReadAll(ReadOnlySpan<byte> bytes, Span<T> values)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = Read(bytes[(i * Size)..]);
    }

    public sealed override void WriteObject(Span<byte> bytes, object value) => Write(bytes, (T)value);

    public sealed override object ReadObject(ReadOnlySpan<byte> bytes) => Read(bytes)!;
}
