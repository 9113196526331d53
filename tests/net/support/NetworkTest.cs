using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

// The framework's log, queues and fronts belong to the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace VKT.Tests;

/// <summary>Captures the framework's log, and bounds every wait.</summary>
public abstract class NetworkTest : ILogWriter, IDisposable
{
    internal const string Loopback = "127.0.0.1";
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<(int Thread, string Text)> lines = new();

    protected NetworkTest() => LogManager.Instance.SetLogWriter(this, (int)ENUM_LOG_TYPE.LOG_TYPE_DEFAULT);

    /// <summary>What the calling thread has logged. Sockets closed by an earlier test may still log on other threads.</summary>
    protected IEnumerable<string> Log =>
        lines.Where(line => line.Thread == Environment.CurrentManagedThreadId).Select(line => line.Text);

    public override bool OnInit() => true;

    public override bool OnWrite(ENUM_LOG_TYPE logType, string logString)
    {
        Record($"{logType} : {logString}");
        return true;
    }

    public override void OnRelease() => Record("released");

    public virtual void Dispose() => LogManager.Instance.Release();

    internal static void WaitUntil(Func<bool> condition, Action? meanwhile = null)
    {
        var clock = Stopwatch.StartNew();
        for (meanwhile?.Invoke(); !condition(); meanwhile?.Invoke())
        {
            Assert.True(clock.Elapsed < Patience, "The condition never held");
            Thread.Sleep(1);
        }
    }

    internal static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    protected static string FreePort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port.ToString();
    }

    protected static byte[] Noise(Random random, int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>A copy with a few bytes changed, and half of the time cut short.</summary>
    protected static byte[] Damage(Random random, byte[] valid)
    {
        var bytes = valid[..(random.Next(2) == 0 ? valid.Length : random.Next(1, valid.Length))];
        for (var hits = random.Next(4); hits > 0; hits--)
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
        return bytes;
    }

    /// <summary>How many lines, from any thread, hold the text.</summary>
    protected int Logged(string text) => lines.Count(line => line.Text.Contains(text));

    /// <summary>The lines, from any thread, that hold the text.</summary>
    protected IEnumerable<string> LinesWith(string text) => lines.Select(line => line.Text).Where(line => line.Contains(text));

    private void Record(string text) => lines.Enqueue((Environment.CurrentManagedThreadId, text));
}
