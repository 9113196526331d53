using System.Diagnostics;
using System.Reflection;

namespace VKT.Tests;

/// <summary>
/// Runs a static method of this assembly in a process of its own, with fresh singletons and its own process id.
/// </summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="wrapper">A command that is given the child's command line as its further arguments.</param>
    public ChildProcess(Action scenario, params string[] wrapper)
    {
        var method = scenario.Method;
        var type = method.DeclaringType!;
        string[] command = [.. wrapper, "dotnet", type.Assembly.Location, type.FullName!, method.Name];
        process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public static void Run(Action scenario, params string[] wrapper)
    {
        using var child = new ChildProcess(scenario, wrapper);
        child.AssertPasses();
    }

    public void AssertPasses()
    {
        Assert.True(process.WaitForExit(NetworkTest.Patience * 2), "The child process never ended");
        Assert.True(process.ExitCode == 0, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private static int Main(string[] args)
    {
        const BindingFlags privateStatic = BindingFlags.NonPublic | BindingFlags.Static;
        try
        {
            Type.GetType(args[0])!.GetMethod(args[1], privateStatic)!.Invoke(null, null);
            return 0;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine(e);
            return 1;
        }
    }
}
