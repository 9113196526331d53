/*
 * Checks the helpers that the network code rests on: reading addresses, subnet arithmetic, facts
 * about the machine, time conversion, listing enumerations and the singleton base. Each test
 * stands alone and compares results with fixed values, except for the machine's own addresses,
 * which are checked against each other.
 */
using System.Net;

namespace VKT.Tests;

public sealed class UtilityTests : NetworkTest
{
    /// <summary>
    /// Declared out of order, with a negative member that an unsigned sort would put last.
    /// </summary>
    private enum Unordered { High = 235, Negative = -1, Low = 234 }

    private sealed class Slow : Singleton<Slow>
    {
        /// <summary>
        /// The slow constructor widens the gap in which a second thread could create another
        /// instance.
        /// </summary>
        public Slow() => Thread.Sleep(20);
    }

    [Theory]
    [InlineData("", "20000", "0.0.0.0:20000", 0)]
    [InlineData("10.1.2.3", null, "10.1.2.3:0", 0)]
    [InlineData("10.1.2.3", "x", "0.0.0.0:0", 1)]
    [InlineData("10.1.2.3", "65536", "0.0.0.0:0", 1)]
    [InlineData("999", "80", "0.0.0.0:0", 1)]
    [InlineData("010.1.2.3", "80", "0.0.0.0:0", 1)]
    [InlineData(null, "80", "0.0.0.0:0", 1)]
    public void End_points_are_read_strictly(string? ip, string? port, string expected, int errors)
    {
        Assert.Equal(expected, Utility.GetIPEndPoint(ip, port).ToString());
        Assert.Equal(errors, Logged($"IP({ip}) Port({port}) Error"));
    }

    [Fact]
    public void Subnet_arithmetic()
    {
        var host = IPAddress.Parse("192.168.1.10");
        Assert.Equal("255.255.255.0", SubnetMask.CreateByHostNumber(254).ToString());
        // A network and a broadcast address come on top of the hosts: 254 + 2 = 256 fits 8 bits,
        // but 255 + 2 = 257 needs 9.
        Assert.Equal("255.255.254.0", SubnetMask.CreateByHostNumber(255).ToString());
        Assert.Equal("255.255.255.255", SubnetMask.CreateByNetBitLength(32).ToString());
        Assert.Throws<ArgumentException>(() => SubnetMask.CreateByHostBitLength(31));
        Assert.Equal("192.168.1.255", host.GetBroadcastAddress(SubnetMask.ClassC).ToString());
        Assert.True(host.IsInSameSubnet(IPAddress.Parse("192.168.2.1"), SubnetMask.ClassB));
        Assert.False(host.IsInSameSubnet(IPAddress.Parse("192.168.2.1"), SubnetMask.ClassC));
        // An IPv6 address is longer than the mask, so the two cannot be combined.
        Assert.Throws<ArgumentException>(() => IPAddress.IPv6Loopback.GetNetworkAddress(SubnetMask.ClassA));
    }

    [Fact]
    public void The_machine_knows_its_addresses()
    {
        Utility.GetIPList(out var addresses);
        Assert.Contains(Loopback, addresses);
        Assert.Contains(Utility.GetLocalAddress()!.ToString(), addresses);
        Assert.Equal(SubnetMask.ClassA, Utility.GetSubnetMask(IPAddress.Loopback));
        // The entry with two equals signs must be passed over, or it would replace the port 20000.
        Assert.True(Utility.ExportServerInfo(["port=20000", "port=1=2", $"dns={Loopback}"], out var ip, out var port));
        Assert.Equal((Loopback, "20000"), (ip, port));
    }

    [Fact]
    public void Unix_time_drops_the_fraction_and_ignores_the_kind()
    {
        // 1.9 seconds become 1, and the local kind causes no time zone shift.
        Assert.Equal(1, Utility.ConvertToUnixTime(new DateTime(1970, 1, 1, 0, 0, 1, 900, DateTimeKind.Local)));
        Assert.Equal(new DateTime(1970, 1, 2), Utility.UnixTimeToDateTime(86_400));
    }

    [Fact]
    public void Enumerations_are_listed_by_signed_value() =>
        Assert.Equal(["Negative", "Low", "High"], Utility.EnumDictionary<Unordered>().Values);

    [Fact]
    public void Racing_threads_get_one_singleton() =>
        Assert.Single(Enumerable.Range(0, 8).AsParallel().WithDegreeOfParallelism(8).Select(_ => Slow.Instance).Distinct());
}
