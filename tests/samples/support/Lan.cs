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
    /// <summary>The addresses at the two ends of the cable to a second host.</summary>
    protected const string FirstHost = "10.77.0.1", SecondHost = "10.77.0.2";

    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Stack<Process> processes = [];
    private readonly int networkOwner;

    protected Lan() => networkOwner = MakeNetwork();

    /// <summary>The working directory, and the configuration and state folder, of every process.</summary>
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
    protected Peer Open(string scene, bool drawn = false) => OpenIn(networkOwner, scene, drawn);

    /// <summary>Starts a copy in a second network, joined to the first by a virtual cable. Call it once, before discovery starts.</summary>
    protected Peer OpenOnSecondHost(string scene)
    {
        int second = MakeNetwork();
        Shell($"ip link add cable type veth peer name cable netns {second}");
        foreach ((int owner, string address) in new[] { (networkOwner, FirstHost), (second, SecondHost) })
            ShellIn(owner, $"ip address add {address}/24 dev cable && ip link set cable up && ip route replace 224.0.0.0/4 dev cable");
        return OpenIn(second, scene, drawn: false);
    }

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

    protected Process RunInside(params string[] command) => RunIn(networkOwner, command);

    protected void Shell(string script) => ShellIn(networkOwner, script);

    /// <summary>Returns the id of the process that holds the network open.</summary>
    private int MakeNetwork()
    {
        const string setUp = "ip link set lo up multicast on && ip route add 224.0.0.0/4 dev lo src 127.0.0.1 && echo ready && exec cat";
        Process owner = Run("unshare", "--net", "sh", "-c", setUp);
        Assert.True(ReadLine(owner) == "ready", "No private network could be made: run these tests with scripts/test.");
        return owner.Id;
    }

    private Peer OpenIn(int owner, string scene, bool drawn) =>
        new Peer(RunIn(owner, "dotnet", typeof(Lan).Assembly.Location, drawn ? "drawn" : "blind")).Load(scene);

    private void ShellIn(int owner, string script) => Assert.Equal("done", ReadLine(RunIn(owner, "sh", "-c", $"{script} && echo done")));

    private Process RunIn(int owner, params string[] command) => Run(["nsenter", $"--net=/proc/{owner}/ns/net", .. command]);

    private Process Run(params string[] command)
    {
        ProcessStartInfo start = new(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Home.FullName,
            Environment = { ["XDG_CONFIG_HOME"] = Home.FullName, ["XDG_STATE_HOME"] = Home.FullName, ["SDL_VIDEO_DRIVER"] = "offscreen" },
        };
        processes.Push(Process.Start(start)!);
        return processes.Peek();
    }
}
