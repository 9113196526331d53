using System.Net;

namespace VKT;

/// <summary>
/// One datagram's bytes and its header. Only its current holder touches it: a pool, a socket or a control block.
/// </summary>
public abstract class UdpDatagram
{
    public static int HeaderSerializedSize => UdpDatagramHeader.getHeaderSize();

    public static int SerializedBufferLength => 1024;

    internal static int MaxPayload => SerializedBufferLength - HeaderSerializedSize;

    public UdpDatagramHeader udpDatagramHeader { get; } = new();

    /// <summary>Reused without being cleared: only the first <see cref="SerializedSize"/> bytes mean anything.</summary>
    public byte[] SerializedBuffer { get; } = new byte[SerializedBufferLength];

    /// <summary>Bytes to transmit, or bytes received.</summary>
    public int SerializedSize { get; set; }

    /// <summary>The session that uses the datagram; null while it is in a pool.</summary>
    public UdpSession? LinkedSession { get; set; }

    internal Span<byte> Payload => SerializedBuffer.AsSpan(HeaderSerializedSize..SerializedSize);
}

public sealed class UdpDatagramSend : UdpDatagram
{
    private volatile bool isSending;

    /// <summary>Whether the socket still holds the bytes.</summary>
    public bool IsSending { get => isSending; set => isSending = value; }

    /// <summary>The destination.</summary>
    public IPEndPoint? EndPoint { get; set; }

    /// <summary>When reliable data is to be sent again, in <see cref="AsyncIO_Udp.NowTicks"/>.</summary>
    internal long ResendTick { get; set; }

    /// <summary>Writes the header; the caller writes the <c>sendSize</c> bytes of payload.</summary>
    public void serializeHeader()
    {
        UdpDatagramHeader.Codec.Write(SerializedBuffer, udpDatagramHeader);
        SerializedSize = HeaderSerializedSize + udpDatagramHeader.sendSize;
    }

    /// <summary>Writes the header and one message. A message that does not fit leaves a size that cannot be sent.</summary>
    public void serializeDatagram<T>(T message)
    {
        serializeHeader();
        SerializedSize = HeaderSerializedSize + MarshalHelper.Write(message, SerializedBuffer.AsSpan(HeaderSerializedSize));
    }
}

public sealed class UdpDatagramRecv : UdpDatagram
{
    public void deSerializeUdpDatagramHeader() => UdpDatagramHeader.Codec.Fill(SerializedBuffer, udpDatagramHeader);
}
