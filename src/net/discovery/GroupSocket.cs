using System.Net;
using System.Net.Sockets;

namespace VKT;

/// <summary>Opens the socket on which discovery talks and listens.</summary>
internal static class GroupSocket
{
    /// <summary>The most that a UDP datagram carries, in bytes.</summary>
    public const int MaxDatagram = 65_507;

    public static readonly IPEndPoint Group = new(IPAddress.Parse("224.0.0.224"), 5100);

    public static Socket Open()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.Ttl = 1;

            // Our own beacon coming back is how we learn our address; reuse lets programs on one machine share the port.
            socket.MulticastLoopback = true;
            socket.ExclusiveAddressUse = false;
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
            socket.Bind(new IPEndPoint(IPAddress.Any, Group.Port));
            Join(socket);
            return socket;
        }
        catch
        {
            socket.Close();
            throw;
        }
    }

    private static void Join(Socket socket)
    {
        try
        {
            JoinOn(socket, IPAddress.Any);
        }
        catch (SocketException)
        {
            // No route leads to the group. Programs on an offline machine can still meet on loopback.
            JoinOn(socket, IPAddress.Loopback);
            socket.SetSocketOption(
                SocketOptionLevel.IP, SocketOptionName.MulticastInterface, IPAddress.Loopback.GetAddressBytes());
        }
    }

    private static void JoinOn(Socket socket, IPAddress local) =>
        socket.SetSocketOption(SocketOptionLevel.IP, SocketOptionName.AddMembership, new MulticastOption(Group.Address, local));
}
