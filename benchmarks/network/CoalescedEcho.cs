using System.Net;
using System.Net.Sockets;
using static Skavel.Benchmarks.NetworkSuite;

namespace Skavel.Benchmarks;

/// <summary>
/// The baseline of the pipelined echoes: bare async sockets that receive into a large buffer and answer all the whole frames
/// in it with one send, while the client keeps as many echoes under way as the framework is given.
/// </summary>
internal sealed class CoalescedEcho : IDisposable
{
    private const int BufferBytes = 64 << 10;

    private readonly Socket client = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly byte[] requests;
    private readonly Memory<byte> replies = new byte[BufferBytes];

    public CoalescedEcho(int window)
    {
        requests = new byte[window * FrameBytes];
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        client.Connect(listener.LocalEndpoint);
        _ = Serve(listener.AcceptSocket());
    }

    /// <summary>Keeps the window under way: each batch of replies is answered with as many new requests in one send.</summary>
    public async Task Echo(int count, int window)
    {
        // The first window goes out while the replies are read, so that neither end waits for the other's buffers to drain.
        var unsent = count - window;
        var first = client.SendAsync(requests.AsMemory(0, window * FrameBytes)).AsTask();
        for (long answered = 0; answered < (long)count * FrameBytes;)
        {
            var received = await client.ReceiveAsync(replies);
            if (received == 0)
                throw new IOException("The echo connection is gone");

            var more = Math.Min(unsent, (int)((answered + received) / FrameBytes - answered / FrameBytes));
            answered += received;
            if (more > 0)
            {
                unsent -= more;
                await client.SendAsync(requests.AsMemory(0, more * FrameBytes));
            }
        }
        await first;
    }

    public void Dispose() => client.Dispose();

    private static async Task Serve(Socket accepted)
    {
        using var socket = accepted;
        socket.NoDelay = true;
        Memory<byte> buffer = new byte[BufferBytes];
        var held = 0;
        while (await socket.ReceiveAsync(buffer[held..]) is > 0 and var received)
        {
            var whole = (held + received) / FrameBytes * FrameBytes;
            if (whole > 0)
                await socket.SendAsync(buffer[..whole]);
            buffer[whole..(held + received)].CopyTo(buffer);
            held = held + received - whole;
        }
    }
}
