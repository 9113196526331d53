using System.Collections;
using System.Runtime.InteropServices;

namespace Skavel.Desktop;

/// <summary>Decides when freed memory goes back to the system: not from frame to frame, but after a scene has been built.</summary>
public static partial class ProcessMemory
{
    private const string ArenaVariable = "MALLOC_ARENA_MAX";

    private static bool HasGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>
    /// For a program's first line: runs it again in place, the same process with the same arguments, with glibc limited to two
    /// arenas from its start. glibc gives each of the first eight threads that allocate an arena of its own, and the runtime
    /// has started seven before the program's first line, so a limit set later leaves eight, which the rasteriser's threads
    /// then share, each arena keeping free memory of its own: some 40 MB more at the peak of a flight. Only the environment
    /// sets the limit in time. Returns at once where the limit is set already, as in the program run again, or has been set
    /// otherwise, and where the program cannot be run again.
    /// </summary>
    public static void LimitArenasFromTheStart()
    {
        if (!HasGlibc || Environment.GetEnvironmentVariable(ArenaVariable) is not null)
            return;
        string[] arguments;
        try
        {
            arguments = File.ReadAllText("/proc/self/cmdline").Split('\0')[..^1];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        if (arguments.Length == 0)
            return;

        string?[] environment =
        [
            .. Environment.GetEnvironmentVariables().Cast<DictionaryEntry>().Select(entry => $"{entry.Key}={entry.Value}"),
            $"{ArenaVariable}=2",
            null,
        ];

        // Only a failure returns; the program then goes on with the arenas that it has.
        _ = execve("/proc/self/exe", [.. arguments, null], environment);
    }

    /// <summary>
    /// Software OpenGL allocates and frees megabytes each frame. If glibc hands them back every time, frames take four times as long.
    /// </summary>
    public static void KeepWhatIsFreed()
    {
        const int TrimThreshold = -1, MapThreshold = -3, ArenaLimit = -8;
        if (!HasGlibc)
            return;
        _ = mallopt(TrimThreshold, 1 << 30);
        _ = mallopt(MapThreshold, 32 << 20);

        // Each of the rasteriser's threads would otherwise keep an arena of its own, with its own free memory that is never reused.
        _ = mallopt(ArenaLimit, 2);
    }

    /// <summary>Gives back the old scene and the scraps of building the new one, which also spares the flight a full collection.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasGlibc)
            _ = malloc_trim(0);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint spare);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int execve(string path, string?[] arguments, string?[] environment);
}
