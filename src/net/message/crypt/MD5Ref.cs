using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace VKT.Crypt;

/// <summary>The digest in checksummed frames. It has no key, so it authenticates nothing.</summary>
public static class MD5Ref
{
    public static byte[] Md5Sum(ReadOnlySpan<byte> byteToEncrypt) => MD5.HashData(byteToEncrypt);

    public static byte[] Md5Sum(byte[] byteToEncrypt, int offset, int count) => Md5Sum(byteToEncrypt.AsSpan(offset, count));

    public static byte[] Md5Sum(string strToEncrypt) => Md5Sum(Encoding.UTF8.GetBytes(strToEncrypt));

    public static string Md5SumToString(string strToEncrypt) => Convert.ToHexStringLower(Md5Sum(strToEncrypt));

    /// <summary>Splits a digest into the two little-endian halves that a frame header holds.</summary>
    public static void convertToInteger(ReadOnlySpan<byte> encryptedByte, out ulong checksum1, out ulong checksum2)
    {
        checksum1 = BinaryPrimitives.ReadUInt64LittleEndian(encryptedByte);
        checksum2 = BinaryPrimitives.ReadUInt64LittleEndian(encryptedByte[sizeof(ulong)..]);
    }
}
