using System.Runtime.InteropServices;

namespace VKT;

/// <summary>
/// Converts objects to and from fixed-layout bodies. A message class is declared
/// <c>[StructLayout(LayoutKind.Sequential, Pack = 1)]</c>, and gives each text and array field its size with
/// <c>[MarshalAs(UnmanagedType.ByValTStr or ByValArray, SizeConst = N)]</c>. An object's run-time type decides its layout.
/// </summary>
public static class MarshalHelper
{
    public static nint AllocGlobalHeap(int size) => Marshal.AllocHGlobal(size);

    public static void DeAllocGlobalHeap(nint handle) => Marshal.FreeHGlobal(handle);

    public static int GetManagedDataSize(Type type) => FixedLayout.Of(type).Size;

    public static int GetManagedDataSize(object managedData) => GetManagedDataSize(managedData.GetType());

    /// <summary>The body in a new array; null, after a log entry, when the object cannot be marshalled.</summary>
    public static byte[]? RawSerialize<T>(T managedData)
    {
        ArgumentNullException.ThrowIfNull(managedData);
        try
        {
            // A write with no room only measures.
            var rawData = new byte[Write(managedData, [])];
            Write(managedData, rawData);
            return rawData;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public static void RawSerialize<T>(T managedData, byte[] rawData, ref int marshaledSize) =>
        RawSerialize(managedData, rawData, 0, ref marshaledSize);

    /// <summary>Writes the body in place and reports its size. Nothing is written when that exceeds the room.</summary>
    public static void RawSerialize<T>(T managedData, byte[] rawData, int beginIndex, ref int marshaledSize) =>
        marshaledSize = Write(managedData, rawData.AsSpan(beginIndex));

    /// <summary>A new object from the start of the bytes; null when they are too few for the type.</summary>
    public static object? RawDeSerialize(ReadOnlySpan<byte> RawData, Type type)
    {
        var codec = FixedLayout.Of(type);
        return RawData.Length < codec.Size ? null : codec.ReadObject(RawData);
    }

    /// <summary>Null when the whole array is too short for the type; throws when only the bytes from the index on are.</summary>
    public static object? RawDeSerialize(byte[] RawData, Type type, int beginIndex)
    {
        var size = GetManagedDataSize(type);
        return RawData.Length < size ? null : RawDeSerialize(RawData.AsSpan(beginIndex, size), type);
    }

    /// <summary>Writes the body if it fits, and returns its size either way. A failure is logged and thrown on.</summary>
    internal static int Write(object? managedData, Span<byte> room)
    {
        ArgumentNullException.ThrowIfNull(managedData);
        try
        {
            var codec = FixedLayout.Of(managedData.GetType());
            if (codec.Size <= room.Length)
                codec.WriteObject(room, managedData);
            return codec.Size;
        }
        catch (ArgumentException e)
        {
            LogManager.Instance.WriteException(e, "Object({0}) Marshal serialize failed", managedData.GetType().Name);
            throw;
        }
    }
}
