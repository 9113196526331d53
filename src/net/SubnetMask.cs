using System.Buffers.Binary;
using System.Net;

namespace VKT;

/// <summary>Makes IPv4 subnet masks.</summary>
public static class SubnetMask
{
    public static readonly IPAddress ClassA = IPAddress.Parse("255.0.0.0");
    public static readonly IPAddress ClassB = IPAddress.Parse("255.255.0.0");
    public static readonly IPAddress ClassC = IPAddress.Parse("255.255.255.0");

    private const int AddressBits = 32;

    public static IPAddress CreateByHostBitLength(int hostpartLength)
    {
        if (AddressBits - hostpartLength <= 1)
            throw new ArgumentException("Number of hosts is to large for IPv4");

        Span<byte> mask = stackalloc byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(mask, uint.MaxValue << Math.Max(hostpartLength, 0));
        return new IPAddress(mask);
    }

    public static IPAddress CreateByNetBitLength(int netpartLength) => CreateByHostBitLength(AddressBits - netpartLength);

    public static IPAddress CreateByHostNumber(int numberOfHosts) =>
        CreateByHostBitLength((numberOfHosts + 1).ToString("b").Length);
}
