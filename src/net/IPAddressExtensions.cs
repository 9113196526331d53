using System.Net;

namespace VKT;

/// <summary>Subnet arithmetic on addresses.</summary>
public static class IPAddressExtensions
{
    public static IPAddress GetBroadcastAddress(this IPAddress address, IPAddress subnetMask) =>
        Combine(address, subnetMask, (part, mask) => (byte)(part | ~mask));

    public static IPAddress GetNetworkAddress(this IPAddress address, IPAddress subnetMask) =>
        Combine(address, subnetMask, (part, mask) => (byte)(part & mask));

    public static bool IsInSameSubnet(this IPAddress address2, IPAddress address, IPAddress subnetMask) =>
        address.GetNetworkAddress(subnetMask).Equals(address2.GetNetworkAddress(subnetMask));

    private static IPAddress Combine(IPAddress address, IPAddress subnetMask, Func<byte, byte, byte> combine)
    {
        if (address.AddressFamily != subnetMask.AddressFamily)
            throw new ArgumentException("Lengths of IP address and subnet mask do not match.");
        return new IPAddress(address.GetAddressBytes().Zip(subnetMask.GetAddressBytes(), combine).ToArray());
    }
}
