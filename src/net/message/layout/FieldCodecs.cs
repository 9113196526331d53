using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Unicode;

namespace VKT;

/// <summary>A number or an enumeration, copied as it lies in memory: every desktop platform is little-endian.</summary>
internal sealed class NumberCodec<T>() : Codec<T>(Unsafe.SizeOf<T>()) where T : struct
{
    public override void Write(Span<byte> bytes, T value) => MemoryMarshal.Write(bytes, in value);

    public override T Read(ReadOnlySpan<byte> bytes) => MemoryMarshal.Read<T>(bytes);

    public override void WriteAll(Span<byte> bytes, ReadOnlySpan<T> values) => MemoryMarshal.AsBytes(values).CopyTo(bytes);

    public override void ReadAll(ReadOnlySpan<byte> bytes, Span<T> values) =>
        bytes[..(values.Length * Size)].CopyTo(MemoryMarshal.AsBytes(values));
}

/// <summary>A boolean as a 32-bit integer; anything but 0 reads as true.</summary>
internal sealed class BoolCodec() : Codec<bool>(sizeof(int))
{
    public override void Write(Span<byte> bytes, bool value) => BinaryPrimitives.WriteInt32LittleEndian(bytes, value ? 1 : 0);

    public override bool Read(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt32LittleEndian(bytes) != 0;
}

/// <summary>UTF-8 text padded with zeros. A long text is cut at the last whole character that leaves room for one zero.</summary>
internal sealed class TextCodec(int size) : Codec<string?>(size)
{
    public override void Write(Span<byte> bytes, string? value)
    {
        Utf8.FromUtf16(BeforeZero(value.AsSpan()), bytes[..(Size - 1)], out _, out var written);
        bytes[written..Size].Clear();
    }

    public override string Read(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(BeforeZero(bytes[..Size]));

    private static ReadOnlySpan<T> BeforeZero<T>(ReadOnlySpan<T> text) where T : struct, IEquatable<T> =>
        text.IndexOf(default(T)) is >= 0 and var end ? text[..end] : text;
}

/// <summary>Exactly <paramref name="count"/> elements: a longer array is cut, a shorter one refused, a null one zeros.</summary>
internal sealed class ArrayCodec<T>(Codec<T> element, int count) : Codec<T[]?>(element.Size * count)
{
    public override void Write(Span<byte> bytes, T[]? value)
    {
        if (value is null)
            bytes[..Size].Clear();
        else if (value.Length >= count)
            element.WriteAll(bytes, value.AsSpan(0, count));
        else
            throw new ArgumentException($"An array field of {count} elements was given {value.Length}");
    }

    public override T[] Read(ReadOnlySpan<byte> bytes)
    {
        var values = new T[count];
        element.ReadAll(bytes, values);
        return values;
    }
}
