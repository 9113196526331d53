using System.Collections.Concurrent;

namespace Skavel.Engine;

/// <summary>
/// Holds things that are slow to make and never change (terrain, artwork, sound clips) for as long as one scene after another
/// asks for them, so that starting a flight again is quick. Any thread may ask.
/// </summary>
public sealed class AssetCache
{
    private readonly ConcurrentDictionary<(Type, string), Entry> entries = new();
    private int generation;

    /// <summary>Never forget anything: for a cache that several worlds share.</summary>
    public bool KeepsEverything { get; init; }

    public T Get<T>(string name, Func<T> make) where T : class
    {
        Entry entry = entries.GetOrAdd((typeof(T), name), _ => new(new(make)));
        entry.Generation = generation;
        return (T)entry.Value.Value;
    }

    internal void BeginScene() => generation++;

    /// <summary>Forgets what has not been asked for since the newest scene began to be built.</summary>
    internal void DropUnused()
    {
        if (KeepsEverything)
            return;
        foreach (((Type, string) key, Entry entry) in entries)
        {
            if (entry.Generation != generation)
                entries.TryRemove(key, out _);
        }
    }

    private sealed record Entry(Lazy<object> Value)
    {
        public int Generation { get; set; }
    }
}
