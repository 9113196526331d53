/*
 * Bounces ping and pong messages between two sessions of the networking library over loopback. The
 * constructor starts the shared TcpHelper, listens on a free port and waits until the client has
 * connected. Echo then sends the first pings, and each pong that reaches Handlers counts down the
 * client's fields and may send the next ping, until Done completes the run.
 */
using System.Net;
using System.Runtime.InteropServices;
using VKT;

namespace Skavel.Benchmarks;

/// <summary>An echo through the whole framework: send thread, framing, decoding, and handlers on a dispatch thread.</summary>
internal sealed class VktEcho : IDisposable
{
    private static readonly PACK_Ping Request = new();

    private readonly AcceptHelper<Session, Handlers> listener = new();
    private readonly Session client;

    public VktEcho()
    {
        TcpHelper.Instance.Start(isRunThread: true);
        listener.Create("127.0.0.1", "0", 1);
        listener.StartAccept();
        var port = ((IPEndPoint)listener.ListenSocket!.LocalEndPoint!).Port;
        client = TcpHelper.Instance.AsyncConnect<Session, Handlers>("127.0.0.1", port.ToString())!;
        // Throws if the connection fails, because OnConnectFail sets an exception on Done.
        client.Done.Task.Wait();
    }

    private enum Id { Ping, Pong }

    /// <summary>Keeps <paramref name="window"/> requests under way until <paramref name="count"/> have been answered.</summary>
    public Task Echo(int count, int window)
    {
        // The fields are set before the first send, since pongs may arrive while the loop still
        // runs. The window must not exceed the count. With a count of 10 and a window of 4, the
        // first six pongs each send another ping and the last four only count down.
        client.Unsent = count - window;
        client.Unanswered = count;
        client.Done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        for (var i = 0; i < window; i++)
            client.AsyncSend((int)Id.Ping, Request);
        return client.Done.Task;
    }

    public void Dispose()
    {
        client.Disconnect();
        listener.Dispose();
        TcpHelper.Instance.Stop();
    }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private class PACK_Ping
    {
        [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 100)]
        public string text = new('x', 90);
    }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private sealed class PACK_Pong : PACK_Ping;

    private sealed class Session : BinarySession
    {
        public int Unsent;
        public int Unanswered;
        public TaskCompletionSource Done = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public override int OnAccept()
        {
            SetNoDelay();
            return 0;
        }

        public override int OnConnectSuccess()
        {
            SetNoDelay();
            Done.SetResult();
            return 0;
        }

        public override int OnConnectFail() => OnDisconnect();

        /// <summary>
        /// A finished run has already completed Done, so the exception is only tried; the result is
        /// 1 if it was set.
        /// </summary>
        public override int OnDisconnect() => Done.TrySetException(new IOException("The echo connection is gone")) ? 1 : 0;
    }

    private sealed class Handlers : DefaultDispatchHelper<Session, VktEcho, Id>
    {
        /// <summary>
        /// The received object goes back as it is, since PACK_Pong adds no fields to PACK_Ping.
        /// </summary>
        private int onPing(Session session, object message) => session.AsyncSend((int)Id.Pong, message) ? 0 : 1;

        private int onPong(Session session, object message)
        {
            if (--session.Unanswered == 0)
                session.Done.SetResult();
            else if (session.Unsent-- > 0)
                session.AsyncSend((int)Id.Ping, Request);
            return 0;
        }
    }
}
