using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Skavel.Samples.Tests;

/// <summary>
/// A copy of the program in another process, worked through its controls, which go by their captions. The lambdas that it is
/// given run over there, so they must be static. An error in its engine's log fails the next call.
/// </summary>
public sealed class Peer
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = [];

    internal Peer(Process process)
    {
        this.process = process;
        process.ErrorDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    public string Log => string.Join('\n', lines);

    private string Summary => string.Join('\n', lines.Distinct().TakeLast(40));

    public T Ask<T>(Func<Rig, T> question) => Call<T>(question, "");

    public Peer Do(Action<Rig> action) => Do(action, "");

    public Peer Do(Action<Rig, string> action, string argument) => Do((Delegate)action, argument);

    public Peer Load(string scene) => Do(static (rig, name) => rig.Load(name), scene);

    public Peer Click(string control) => Do(static (rig, name) => rig.Click(name), control);

    /// <summary>Replaces a field's text by the keyboard.</summary>
    public Peer Enter(string field, string text) => Click(field).Do(static (rig, typed) =>
    {
        rig.Press(Key.End);
        rig.Feed.Type(new string('\b', 200) + typed);
        rig.Press(Key.Enter);
    }, text);

    /// <summary>What the field, or the first label, on or below the object of that name shows.</summary>
    public string Text(string control) => Call<string>(static (Rig rig, string name) =>
    {
        SceneObject shown = rig.Scene.Find(name)!;
        return shown.Find<TextField>()?.Shown ?? shown.AllBelow<Label>().First().Text;
    }, control);

    public Peer AwaitText(string control, string expected) => Await(() => Text(control), $"^{Regex.Escape(expected)}$");

    public Peer AwaitLog(string pattern) => Await(() => Log, pattern);

    public Peer Await(Func<object?> read, string pattern)
    {
        Stopwatch waited = Stopwatch.StartNew();
        for (string seen; !Regex.IsMatch(seen = $"{read()}", pattern); Thread.Sleep(30))
            Assert.True(waited.Elapsed < Lan.Patience, $"Waited in vain for /{pattern}/, and last saw \"{seen}\".\n{Summary}");
        return this;
    }

    public Peer Await(Func<Rig, bool> condition) => Await(() => Ask(condition), "True");

    /// <summary>Forgets the log so far.</summary>
    public Peer ClearLog()
    {
        Do(static rig => rig.World.Log.Info("(cut)")).AwaitLog(@"\(cut\)");
        while (lines.TryDequeue(out string? line) && line != "(cut)")
        {
        }
        return this;
    }

    public void Kill() => process.Kill();

    /// <summary>Stops the process dead, with its sockets open. Disposing of the result kills it.</summary>
    public IDisposable FreezeUntilKilled()
    {
        using Process signal = Process.Start("sh", ["-c", $"kill -STOP {process.Id}"]);
        Assert.True(signal.WaitForExit(Lan.Patience));
        return new Killer(this);
    }

    private Peer Do(Delegate action, string argument)
    {
        Call<object>(action, argument);
        return this;
    }

    private T Call<T>(Delegate lambda, string argument)
    {
        process.StandardInput.WriteLine(JsonSerializer.Serialize(new Request(lambda.Method.MetadataToken, argument)));
        Reply reply = JsonSerializer.Deserialize<Reply>(Lan.ReadLine(process) ?? throw new IOException($"The peer has died.\n{Log}"))!;
        Assert.True(reply.Failure is null, reply.Failure);
        return reply.Value.Deserialize<T>()!;
    }

    private sealed class Killer(Peer peer) : IDisposable
    {
        public void Dispose() => peer.Kill();
    }
}
