using System.Diagnostics;

// Each test keeps a few processes busy.
[assembly: CollectionBehavior(MaxParallelThreads = 3)]

namespace Skavel.Samples.Tests;

/// <summary>
/// The base of tests between real processes. Each test has a network of its own, with nothing but loopback, so its beacons reach
/// nobody else and every default port is free. Each process ends when its input does, so none outlives even a killed test run.
/// </summary>
public abstract class Lan : IDisposable
{
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Stack<Process> processes = [];
    private readonly int networkOwner;

    protected Lan()
    {
        const string setUp = "ip link set lo up multicast on && ip route add 224.0.0.0/4 dev lo src 127.0.0.1 && echo ready && exec cat";
        Process owner = Run("unshare", "--net", "sh", "-c", setUp);
        Assert.True(ReadLine(owner) == "ready", "No private network could be made: run these tests with scripts/test.");
        networkOwner = owner.Id;
    }

    /// <summary>The working directory and the configuration folder of every process.</summary>
    protected DirectoryInfo Home { get; } = Directory.CreateTempSubdirectory("skavel-samples-");

    public void Dispose()
    {
        while (processes.TryPop(out Process? process))
        {
            process.StandardInput.BaseStream.Close();
            if (!process.WaitForExit(Patience))
                process.Kill(entireProcessTree: true);
            process.Dispose();
        }
        Home.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    internal static string? ReadLine(Process process)
    {
        Task<string?> line = Task.Factory.StartNew(process.StandardOutput.ReadLine, TaskCreationOptions.LongRunning);
        Assert.True(line.Wait(Patience), "A process has stopped answering.");
        return line.Result;
    }

    /// <summary>Starts a copy of the program in a scene.</summary>
    /// <param name="drawn">Whether it needs a renderer.</param>
    protected Peer Open(string scene, bool drawn = false) =>
        new Peer(RunInside("dotnet", typeof(Lan).Assembly.Location, drawn ? "drawn" : "blind")).Load(scene);

    /// <summary>
    /// Starts the server and a client of a sample by their buttons, and waits until both have seen the connection.
    /// </summary>
    protected (Peer Server, Peer Client) OpenPair(string serverScene, string clientScene, bool drawn = false)
    {
        (Peer server, Peer client) = (Open(serverScene, drawn), Open(clientScene));
        server.Click("Start server");
        client.Click("Connect").AwaitLog("onConnectSuccess");
        return (server.AwaitLog("OnAccept"), client);
    }

    protected Process RunInside(params string[] command) => Run(["nsenter", $"--net=/proc/{networkOwner}/ns/net", .. command]);

    private Process Run(params string[] command)
    {
        ProcessStartInfo start = new(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Home.FullName,
            Environment = { ["XDG_CONFIG_HOME"] = Home.FullName, ["SDL_VIDEO_DRIVER"] = "offscreen" },
        };
        processes.Push(Process.Start(start)!);
        return processes.Peek();
    }
}
