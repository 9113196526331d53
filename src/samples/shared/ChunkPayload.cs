using System.Runtime.InteropServices;

namespace VKT_Common;

/// <summary>Up to 256 KiB of bytes. The whole field travels, however few of them count.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public abstract class ChunkPayload
{
    public const int Capacity = 262_144;

    [MarshalAs(UnmanagedType.ByValArray, SizeConst = Capacity)]
    public byte[] binary = new byte[Capacity];

    public int sendSize;

    /// <summary>Whether <see cref="sendSize"/>, which the sender gave, is one that the field can have.</summary>
    public bool HasPossibleSize => sendSize is >= 0 and <= Capacity;

    /// <summary>The bytes that count.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The sender gave a size that the field cannot have.</exception>
    public ReadOnlySpan<byte> Bytes
    {
        get => binary.AsSpan(0, sendSize);
        init
        {
            value.CopyTo(binary);
            sendSize = value.Length;
        }
    }
}
