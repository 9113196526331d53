/*
 * Measures how a TCP server's memory and broadcasts hold up while several clients send faster than
 * it may answer. The constructor starts the listener, and Run then drives the server on the
 * caller's thread through Serve, while the flooding peers and the watcher run as tasks over
 * loopback. Messages reach onChat, which relays them to the registered sessions, and Watch notes
 * when each broadcast record arrives. The peers and the watcher share one stop signal, which stays
 * cancelled once set, so an instance is good for one Run.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;
using VKT;

namespace Skavel.Benchmarks;

/// <summary>
/// The flight's link server under attack, in this process: a server drained thirty times a second that relays every chat
/// message to every client and broadcasts a record each frame, as the link does. Four peers send valid chat as fast as TCP
/// takes it, two of them never reading, while a fifth watches the records.
/// </summary>
internal sealed class Flood : IDisposable
{
    private const int Flooders = 4, Readers = 2;
    private const double FrameSeconds = 1 / 30.0;

    /// <summary>
    /// 300 frames of 104 bytes, 31,200 bytes in all, joined so that one send carries them.
    /// </summary>
    private static readonly byte[] Burst = [.. Enumerable.Repeat(Frame(ToServer.Chat, "flood"), 300).SelectMany(frame => frame)];

    private readonly AcceptHelper<Session, Handlers> listener = new();
    private readonly IPEndPoint address;
    private readonly CancellationTokenSource stop = new();

    public Flood()
    {
        // Serve drains the messages itself, once a frame, so no thread is asked for here.
        TcpHelper.Instance.Start(isRunThread: false);
        listener.Create("127.0.0.1", "0", 500);
        listener.StartAccept();
        // Port 0 lets the system pick a free port, so the clients need the one actually bound.
        address = (IPEndPoint)listener.ListenSocket!.LocalEndPoint!;
    }

    private enum ToServer { Chat = 124 }

    private enum ToClient { Relay = 235 }

    /// <summary>In MB: the resident set before, its peak during the flood, and 10 s after it; the slowest second's records.</summary>
    public (long Before, long Peak, long After, int SlowestRecords) Run(TimeSpan flooding)
    {
        var records = new List<long>();
        var watcher = Task.Run(() => Watch(records));
        // Two seconds with only the watcher connected, so that the figure before the flood already
        // includes a running server.
        Serve(TimeSpan.FromSeconds(2));
        var before = Environment.WorkingSet >> 20;

        // Peers 0 and 1 read what they are sent; 2 and 3 do not.
        var attackers = Enumerable.Range(0, Flooders).Select(n => Task.Run(() => Attack(reads: n < Readers))).ToList();
        var peak = Serve(flooding);
        // Must come before the wait, since the peers loop until it is set. It ends the watcher's
        // loop too, so the records cover the flood and not the ten seconds after it.
        stop.Cancel();
        Task.WaitAll([.. attackers]);
        var slowest = SlowestSecond(records, flooding);
        Serve(TimeSpan.FromSeconds(10));
        // Garbage is collected first, so that the last figure is closer to what is still held.
        GC.Collect();
        var after = Environment.WorkingSet >> 20;
        return (before, peak, after, slowest);
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
        foreach (var (id, session) in TcpHelper.Instance.GetClientSessionEnumerator())
        {
            session.Disconnect();
            TcpHelper.Instance.RemoveClientSession(id);
        }
        TcpHelper.Instance.Stop();
    }

    /// <summary>
    /// Builds a 4-byte header, body length then id, each an unsigned 16-bit number, and a 100-byte
    /// body with the text padded by zeros. Chat with "flood" gives 100, 124, 5 bytes of text and 95
    /// zeros. The cast through object needs an enum whose underlying type is int, and the text must
    /// fit in 100 bytes of UTF-8.
    /// </summary>
    private static byte[] Frame<TId>(TId id, string text) where TId : Enum
    {
        var frame = new byte[4 + 100];
        BitConverter.TryWriteBytes(frame.AsSpan(0), (ushort)100);
        BitConverter.TryWriteBytes(frame.AsSpan(2), (ushort)(int)(object)id);
        Encoding.UTF8.GetBytes(text, frame.AsSpan(4));
        return frame;
    }

    /// <summary>Frames of the game's length: drains the queue and broadcasts a record. Returns the peak resident set in MB.</summary>
    private static long Serve(TimeSpan duration)
    {
        var record = new PACK_Relay { text = "record" };
        var clock = Stopwatch.StartNew();
        long peak = 0;
        for (var frame = 1; clock.Elapsed < duration; frame++)
        {
            TcpHelper.Instance.DipatchNetworkInterMessage();
            foreach (var (_, session) in TcpHelper.Instance.GetClientSessionEnumerator())
            {
                // Only records are held back from a session that is behind; the relays in onChat
                // make no such check.
                if (!session.IsBehind(8))
                    session.AsyncSend((int)ToClient.Relay, record);
            }
            peak = Math.Max(peak, Environment.WorkingSet >> 20);
            // Due times count from the start of the phase, so a late frame shortens the next sleep
            // instead of shifting all later ones: frame 3 is due at 100 ms, and if it finishes at
            // 90 ms the sleep is 10 ms.
            var due = TimeSpan.FromSeconds(frame * FrameSeconds) - clock.Elapsed;
            if (due > TimeSpan.Zero)
                Thread.Sleep(due);
        }
        return peak;
    }

    private void Attack(bool reads)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(address);
        // Without a timeout, a send to a server that has stopped taking data could block for good
        // and never see the stop signal. The timeout is swallowed below and the loop goes on;
        // other socket errors end it.
        socket.SendTimeout = 200;
        if (reads)
            _ = Task.Run(() => Drain(socket));
        try
        {
            while (!stop.IsCancellationRequested)
            {
                try
                {
                    socket.Send(Burst);
                }
                catch (SocketException e) when (e.SocketErrorCode == SocketError.WouldBlock || e.SocketErrorCode == SocketError.TimedOut)
                {
                }
            }
        }
        catch (SocketException)
        {
            // Dropped by the server for not reading: that is the bound at work.
        }
    }

    /// <summary>
    /// Reads and discards until the connection closes or Attack disposes of the socket, which ends
    /// the blocked receive with an exception.
    /// </summary>
    private static void Drain(Socket socket)
    {
        var buffer = new byte[65_536];
        try
        {
            while (socket.Receive(buffer) > 0)
            {
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
        }
    }

    /// <summary>Counts the records among what arrives, with the time of each.</summary>
    private void Watch(List<long> records)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(address);
        // A quiet connection returns to the loop's stop check after at most half a second.
        socket.ReceiveTimeout = 500;
        var buffer = new byte[1 << 20];
        var held = 0;
        var record = Encoding.UTF8.GetBytes("record");
        while (!stop.IsCancellationRequested)
        {
            try
            {
                held += socket.Receive(buffer, held, buffer.Length - held, SocketFlags.None);
            }
            catch (SocketException)
            {
                continue;
            }
            var at = 0;
            // TCP keeps no frame boundaries, so only whole frames are examined and the rest moves
            // to the front for the next receive: of 250 bytes held, two frames are read and 42
            // bytes kept.
            for (; held - at >= 104; at += 104)
            {
                // The body starts after the 4-byte header, and its first bytes tell a record from
                // a relayed "flood", which has the same id.
                if (buffer.AsSpan(at + 4, record.Length).SequenceEqual(record))
                {
                    // SlowestSecond reads the list from another thread, under the same lock.
                    lock (records)
                        records.Add(Stopwatch.GetTimestamp());
                }
            }
            buffer.AsSpan(at, held - at).CopyTo(buffer);
            held -= at;
        }
    }

    /// <summary>
    /// Counts records in one-second windows going back from the last one, each open at its older
    /// end so that no record counts twice. A flood of 30 s gives 29 windows, leaving out the oldest
    /// second. It must last at least 2 s, because Min throws when there are no windows.
    /// </summary>
    private static int SlowestSecond(List<long> records, TimeSpan flooding)
    {
        lock (records)
        {
            var end = records.Count > 0 ? records[^1] : Stopwatch.GetTimestamp();
            return Enumerable.Range(1, (int)flooding.TotalSeconds - 1)
                .Select(second => records.Count(at => at <= end - (second - 1) * Stopwatch.Frequency && at > end - second * Stopwatch.Frequency))
                .Min();
        }
    }

    /// <summary>
    /// Marshals to exactly 100 bytes, the body length that Frame writes and Watch steps over; a
    /// change here must be made in both.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private class PACK_Chat
    {
        [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 100)]
        public string text = "";
    }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private sealed class PACK_Relay : PACK_Chat;

    private sealed class Session : BinarySession
    {
        public override int OnAccept()
        {
            SetNoDelay();
            // Serve and onChat find their receivers in this register. OnDisconnect removes the
            // session by the same key.
            TcpHelper.Instance.AddClientSession(GetHashCode(), this);
            return 0;
        }

        public override int OnDisconnect()
        {
            TcpHelper.Instance.RemoveClientSession(GetHashCode());
            return 0;
        }
    }

    /// <summary>Relays every chat message to every client, as the link's server does.</summary>
    private sealed class Handlers : DefaultDispatchHelper<Session, Flood, ToServer>
    {
        /// <summary>
        /// One message costs a send per registered session, its sender included: with five clients
        /// connected, a burst of 300 becomes 1,500 relays.
        /// </summary>
        private int onChat(Session session, object message)
        {
            var relay = new PACK_Relay { text = ((PACK_Chat)message).text };
            foreach (var (_, client) in TcpHelper.Instance.GetClientSessionEnumerator())
                client.AsyncSend((int)ToClient.Relay, relay);
            return 0;
        }
    }
}
