using System.Globalization;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace VKT;

public static partial class Utility
{
    /// <summary>An IPv4 address of this machine with its subnet mask; both null when the machine has none.</summary>
    public record struct stLocalAddressInfo(IPAddress? localAddress, IPAddress? subnetAddress);

    /// <summary>Reads an end point ("" is any address). Unreadable texts are logged and give any address, port 0.</summary>
    public static IPEndPoint GetIPEndPoint(string? ipString, string? portString) =>
        TryGetIPEndPoint(ipString, portString) ?? new IPEndPoint(IPAddress.Any, 0);

    /// <summary>Like <see cref="GetIPEndPoint"/>, but unreadable texts give null.</summary>
    public static IPEndPoint? TryGetIPEndPoint(string? ipString, string? portString)
    {
        try
        {
            var port = Convert.ToInt32(portString, CultureInfo.InvariantCulture);
            return new IPEndPoint(ipString == "" ? IPAddress.Any : ParseAddress(ipString), port);
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            // The texts come from a field or a peer's beacon, so where they were found unreadable tells nothing.
            LogManager.Instance.WritePeerFault(e, "IP({0}) Port({1}) Error", ipString, portString);
            return null;
        }
    }

    /// <summary>Every unicast address of this machine, IPv4 and IPv6.</summary>
    public static void GetIPList(out List<string> ipList) => ipList = [.. UnicastAddresses().Select(AddressText)];

    /// <summary>Like <see cref="GetIPList"/>, each entry led by its address family.</summary>
    public static void GetAddressFamilyList(out List<string> ipList) =>
        ipList = [.. UnicastAddresses().Select(unicast => $"{FamilyText(unicast)} : {AddressText(unicast)}")];

    /// <summary>
    /// Resolves the arguments "dns=HOST" and "port=PORT". With no host, a 192.168 address of ours is preferred.
    /// </summary>
    public static bool ExportServerInfo(IEnumerable<string> args, out string serverIP, out string serverPort)
    {
        var host = serverPort = "";
        foreach (var pair in args.Select(argument => argument.Split('=')))
        {
            if (pair is ["dns", var name])
                host = name;
            else if (pair is ["port", var port])
                serverPort = port;
        }

        var addresses = Dns.GetHostAddresses(host).Select(address => address.ToString()).ToList();
        var preferred = host == "" ? addresses.Find(text => text.StartsWith("192.168.", StringComparison.Ordinal)) : null;
        serverIP = preferred ?? addresses.FirstOrDefault("");
        return addresses.Count > 0;
    }

    /// <summary>The first IPv4 address of the last interface that has one; loopback only when there is no other.</summary>
    public static IPAddress? GetLocalAddress()
    {
        try
        {
            var firsts = NetworkInterface.GetAllNetworkInterfaces()
                .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses.Where(IsIPv4).Take(1))
                .Select(unicast => unicast.Address)
                .ToList();
            return firsts.FindLast(address => !address.Equals(IPAddress.Loopback)) ?? firsts.FirstOrDefault();
        }
        catch (Exception e)
        {
            LogManager.Instance.WriteException(e, "set default localAddress({0})", IPAddress.Loopback);
            return IPAddress.Loopback;
        }
    }

    public static IPAddress GetSubnetMask(IPAddress address) =>
        UnicastAddresses().FirstOrDefault(unicast => IsIPv4(unicast) && unicast.Address.Equals(address))?.IPv4Mask
        ?? throw new ArgumentException($"Can't find subnetmask for IP address '{address}'");

    public static stLocalAddressInfo GetLocalAddressInfo() =>
        UnicastAddresses().LastOrDefault(IsIPv4) is { } last ? new(last.Address, last.IPv4Mask) : default;

    internal static bool IsLocalAddress(IPAddress address) =>
        IPAddress.IsLoopback(address) || UnicastAddresses().Any(unicast => unicast.Address.Equals(address));

    /// <summary>An end point to bind or connect to. Falling back to another one there would hide a typing error.</summary>
    internal static IPEndPoint RequireIPEndPoint(string? ipString, string? portString) =>
        TryGetIPEndPoint(ipString, portString) ?? throw new FormatException("The address or the port cannot be read");

    // The platform's parser also takes "999", "1.2" and octal parts, and makes of them addresses that nobody meant.
    private static IPAddress ParseAddress(string? text)
    {
        var address = IPAddress.Parse(text!);
        if (address.AddressFamily == AddressFamily.InterNetwork && address.ToString() != text)
            throw new FormatException("An IPv4 address is four decimal numbers joined by dots");
        return address;
    }

    private static IEnumerable<UnicastIPAddressInformation> UnicastAddresses() =>
        NetworkInterface.GetAllNetworkInterfaces().SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses);

    private static bool IsIPv4(UnicastIPAddressInformation unicast) =>
        unicast.Address.AddressFamily == AddressFamily.InterNetwork;

    private static string AddressText(UnicastIPAddressInformation unicast) =>
        TextOrEmpty(() => unicast.Address.ToString(), "Failed to get IP failed");

    private static string FamilyText(UnicastIPAddressInformation unicast) =>
        TextOrEmpty(() => unicast.Address.AddressFamily.ToString(), "Failed to get IP address family.");

    private static string TextOrEmpty(Func<string> read, string failure)
    {
        try
        {
            return read();
        }
        catch (Exception e)
        {
            LogManager.Instance.WriteException(e, failure);
            return "";
        }
    }
}
