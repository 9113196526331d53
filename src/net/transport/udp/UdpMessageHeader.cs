using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace VKT;

/// <summary>The base of every message sent over UDP. The application fills both fields; the transport never does.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public class UdpMessageHeader
{
    /// <summary>Bytes in the whole message, these four included: <see cref="Utility.Sizeof{T}()"/> of its class.</summary>
    public short messageSize;

    /// <summary>0 to 32,767: receivers read it as a signed number.</summary>
    public ushort messageID;

    /// <summary>The record's marshalled size, 4.</summary>
    public static readonly int headerSize = Utility.Sizeof<UdpMessageHeader>();

    /// <summary>A record with both fields 0, which stands for the record type.</summary>
    public static readonly UdpMessageHeader emptyMessageHeader = new();

    public static int getHeaderSize() => headerSize;

    public static Type getHeaderType() => emptyMessageHeader.GetType();

    internal static int SizeIn(ReadOnlySpan<byte> message) => BinaryPrimitives.ReadInt16LittleEndian(message);

    internal static int IDIn(ReadOnlySpan<byte> message) => BinaryPrimitives.ReadInt16LittleEndian(message[sizeof(short)..]);
}
