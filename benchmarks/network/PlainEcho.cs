/*
 * Echoes fixed-size frames over a loopback TCP connection within one process. The constructor
 * connects the client and leaves Serve running on the accepted end; Pipeline and PingPong then
 * drive the client through Send and Receive. Serve loops until the client's end closes.
 */
using System.Net;
using System.Net.Sockets;
using static Skavel.Benchmarks.NetworkSuite;

namespace Skavel.Benchmarks;

/// <summary>The baseline: bare async sockets that make one send for each message, and neither decode nor dispatch.</summary>
internal sealed class PlainEcho : IDisposable
{
    private readonly Socket client = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly Memory<byte> frame = new byte[FrameBytes];
    private readonly Memory<byte> replies = new byte[32_768];

    public PlainEcho()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The listener's backlog completes the connection, so Connect can return before
        // AcceptSocket is called.
        client.Connect(listener.LocalEndpoint);
        _ = Serve(listener.AcceptSocket());
    }

    /// <summary>
    /// Both run at once, since replies left unread would fill the socket buffers and stall both
    /// ends.
    /// </summary>
    public Task Pipeline(int count) => Task.WhenAll(Task.Run(() => Send(count)), Task.Run(() => Receive(count)));

    public async Task PingPong(int count)
    {
        for (var i = 0; i < count; i++)
        {
            await Send(1);
            await Receive(1);
        }
    }

    public void Dispose() => client.Dispose();

    private static async Task Serve(Socket accepted)
    {
        using var socket = accepted;
        socket.NoDelay = true;
        Memory<byte> buffer = new byte[32_768];
        var held = 0;
        while (await socket.ReceiveAsync(buffer[held..]) is > 0 and var received)
        {
            var rest = buffer[..(held + received)];
            for (; rest.Length >= FrameBytes; rest = rest[FrameBytes..])
                await socket.SendAsync(rest[..FrameBytes]);
            // A receive may end inside a frame: of two and a half frames, two are echoed and the
            // half moves to the front for the next receive to continue.
            rest.CopyTo(buffer);
            held = rest.Length;
        }
    }

    private async Task Send(int count)
    {
        for (var i = 0; i < count; i++)
            await client.SendAsync(frame);
    }

    private async Task Receive(int count)
    {
        // Counts bytes, not receives, because TCP may merge or split replies.
        for (var missing = count * FrameBytes; missing > 0;)
            missing -= await client.ReceiveAsync(replies);
    }
}
