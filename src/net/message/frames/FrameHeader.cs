using System.Runtime.InteropServices;
using VKT.Crypt;

namespace VKT.Message;

/// <summary>What a frame says about its body. The fields of a derived class are the header's bytes on the wire.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public abstract class FrameHeader
{
    public abstract int ID { get; }

    /// <summary>Bytes in the body, as claimed: a peer can make it negative.</summary>
    public abstract int BodyLength { get; }

    /// <summary>Sets every field for that body. The low 16 bits of the id are kept.</summary>
    public abstract void Describe(int id, ReadOnlySpan<byte> body);

    /// <summary>False when the header shows that the body was damaged.</summary>
    public virtual bool Matches(ReadOnlySpan<byte> body) => true;
}

/// <summary>4 bytes: body length and message id.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public abstract class ShortFrameHeader : FrameHeader
{
    public ushort messageSize;
    public ushort messageID;

    public override int ID => messageID;

    public override int BodyLength => messageSize;

    public override void Describe(int id, ReadOnlySpan<byte> body) =>
        (messageSize, messageID) = ((ushort)body.Length, (ushort)id);
}

/// <summary>20 bytes: body length, message id and the body's MD5 digest. It detects damage, not forgery.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public abstract class ChecksummedFrameHeader : ShortFrameHeader
{
    /// <summary>Digest bytes 0 to 7.</summary>
    public ulong checksum1;

    /// <summary>Digest bytes 8 to 15.</summary>
    public ulong checksum2;

    // The length is signed in this header.
    public override int BodyLength => (short)messageSize;

    public override void Describe(int id, ReadOnlySpan<byte> body)
    {
        base.Describe(id, body);
        MD5Ref.convertToInteger(MD5Ref.Md5Sum(body), out checksum1, out checksum2);
    }

    public override bool Matches(ReadOnlySpan<byte> body)
    {
        MD5Ref.convertToInteger(MD5Ref.Md5Sum(body), out var first, out var second);
        return first == checksum1 && second == checksum2;
    }
}
