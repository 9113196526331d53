using System.Runtime.InteropServices;

namespace Skavel.Desktop;

/// <summary>Decides when freed memory goes back to the system: not from frame to frame, but after a scene has been built.</summary>
internal static partial class ProcessMemory
{
    private static bool HasGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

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
}
