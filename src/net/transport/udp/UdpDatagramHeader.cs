using System.Runtime.InteropServices;
using static VKT.ENUM_UDP_CONTROL_FLAG;
using static VKT.ENUM_UDP_DATAGRAM_TYPE;

namespace VKT;

public enum ENUM_UDP_DATAGRAM_TYPE
{
    UDP_DATAGRAM_TYPE_UNKNOWN = 0,
    UDP_DATAGRAM_TYPE_UNRELIABLE = 1,
    UDP_DATAGRAM_TYPE_RELIABLE = 2,
}

/// <summary>One value, never a combination. A reliable datagram that is not an ACK is data; SYN and FIN are reserved.</summary>
public enum ENUM_UDP_CONTROL_FLAG
{
    UDP_CONTROL_FLAG_UNKNOWN = 0,
    UDP_CONTROL_FLAG_SYN = 1,
    UDP_CONTROL_FLAG_FIN = 2,
    UDP_CONTROL_FLAG_ACK = 4,
    UDP_CONTROL_FLAG_PSH = 8,
}

/// <summary>The 26 bytes at the start of every datagram.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public sealed class UdpDatagramHeader
{
    internal static readonly RecordCodec<UdpDatagramHeader> Codec = FixedLayout.Of<UdpDatagramHeader>();

    /// <summary>An <see cref="ENUM_UDP_DATAGRAM_TYPE"/>.</summary>
    public byte datagramType;

    /// <summary>An <see cref="ENUM_UDP_CONTROL_FLAG"/>.</summary>
    public byte controlbit;

    /// <summary>Reliable data: the payload's offset in the stream. Unreliable: a running count. No receiver reads it.</summary>
    public int seqNumber;

    /// <summary>The sender's local date and time in ticks of 100 ns. No receiver reads it.</summary>
    public long sendTick;

    /// <summary>Payload bytes of a reliable datagram; 0 in an unreliable one.</summary>
    public ushort sendSize;

    /// <summary>1,024 in reliable data. No receiver reads it.</summary>
    public ushort window;

    /// <summary>The number of a reliable data datagram, from 1.</summary>
    public int datagramSequence;

    /// <summary>Always 0.</summary>
    public uint sessionUID;

    /// <summary>The header's marshalled size, 26.</summary>
    public static readonly int headerSize = Codec.Size;

    /// <summary>A cleared header, which stands for the record type when a header is read back from bytes.</summary>
    public static readonly UdpDatagramHeader emptyMessageHeader = new();

    public static int getHeaderSize() => headerSize;

    public static Type getHeaderType() => emptyMessageHeader.GetType();

    /// <summary>Whether all fields but <see cref="datagramSequence"/> are equal.</summary>
    public static bool compare(UdpDatagramHeader a, UdpDatagramHeader b) =>
        (a.sessionUID, a.datagramType, a.controlbit, a.seqNumber, a.sendTick, a.sendSize, a.window)
        == (b.sessionUID, b.datagramType, b.controlbit, b.seqNumber, b.sendTick, b.sendSize, b.window);

    public void initHeader() => Codec.Fill(stackalloc byte[Codec.Size], this);

    public void setUnreliable() => SetKind(UDP_DATAGRAM_TYPE_UNRELIABLE, UDP_CONTROL_FLAG_UNKNOWN);

    public void setReliable() => SetKind(UDP_DATAGRAM_TYPE_RELIABLE, UDP_CONTROL_FLAG_UNKNOWN);

    public void setControlBit_PSH() => SetKind(UDP_DATAGRAM_TYPE_RELIABLE, UDP_CONTROL_FLAG_PSH);

    public void setControlBit_ACK() => SetKind(UDP_DATAGRAM_TYPE_RELIABLE, UDP_CONTROL_FLAG_ACK);

    private void SetKind(ENUM_UDP_DATAGRAM_TYPE type, ENUM_UDP_CONTROL_FLAG control) =>
        (datagramType, controlbit) = ((byte)type, (byte)control);
}
