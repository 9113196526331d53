using System.Runtime.InteropServices;

namespace Skavel.Desktop;

/// <summary>Makes OpenGL's copy of a thing when it is first drawn, and releases it when it has not been drawn for a while.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make)
    where TSource : class
    where TCopy : IDisposable
{
    private const int IdleFrames = 1800;

    private readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> entries = [];
    private long frame;

    /// <summary>How many copies are kept.</summary>
    public int Count => entries.Count;

    public TCopy Get(TSource source)
    {
        ref (TCopy Copy, long LastUsed) entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, source, out bool exists);
        entry = (exists ? entry.Copy : make(source), frame);
        return entry.Copy;
    }

    /// <summary>Releases the copy of a thing that will not be drawn again, at once.</summary>
    public void Release(TSource source)
    {
        if (entries.Remove(source, out (TCopy Copy, long) entry))
            entry.Copy.Dispose();
    }

    public void BeginFrame(bool releaseAll)
    {
        if (++frame % IdleFrames != 0 && !releaseAll)
            return;
        foreach ((TSource source, (TCopy copy, long lastUsed)) in entries)
        {
            if (!releaseAll && lastUsed >= frame - IdleFrames)
                continue;
            copy.Dispose();
            entries.Remove(source);
        }
    }
}
