namespace Skavel.Engine;

/// <summary>Names a square of a terrain: a patch of its ground, or a cell of the cover with that index.</summary>
internal readonly record struct PieceKey(int Cover, Vector2 Corner, float Size)
{
    public const int Ground = -1;

    /// <summary>
    /// How far a camera is along the axis on which it is farthest, its height above the ground being the third axis.
    /// </summary>
    public float DistanceTo(Vector2 eye, float height)
    {
        Vector2 gap = Vector2.Max(Corner - eye, eye - Corner - new Vector2(Size));
        return MathF.Max(MathF.Max(gap.X, gap.Y), height);
    }

    public PieceKey Quarter(int index) => new(Cover, Corner + new Vector2(index & 1, index >> 1) * (Size / 2), Size / 2);
}

/// <summary>What is drawn for a key. A piece with nothing to show may have no material; only ground has heights.</summary>
internal sealed record TerrainPiece(Mesh Mesh, Material? Material, PatchHeights? Heights = null);

/// <summary>
/// Makes terrain pieces in the background before they are needed, and forgets those that have been left behind.
/// </summary>
/// <param name="make">Makes the piece for a key, given a patch of ground that has been forgotten, if there is one to reuse.</param>
internal sealed class PieceCache(Func<PieceKey, TerrainPiece?, TerrainPiece> make)
{
    /// <summary>
    /// Forgotten patches of ground that wait to be filled anew. Their textures are large enough for the large-object heap, and
    /// making new ones as an aircraft flies on would bring a full collection every minute or so.
    /// </summary>
    private const int MostSpares = 64;

    /// <summary>A piece is kept for between one and two such periods after it was last wanted.</summary>
    private const int FramesPerSweep = 300;

    /// <summary>Two at a time keeps ahead of any aircraft, and leaves the other cores to drawing.</summary>
    private readonly TaskFactory background =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    private readonly Lock gate = new();
    private readonly Stack<TerrainPiece> spares = [];
    private Dictionary<PieceKey, Lazy<TerrainPiece>> recent = [], older = [];
    private long period;

    /// <summary>The terrains that show these pieces, which may belong to a scene that is still being built.</summary>
    private int users;

    /// <summary>Counts the times that every terrain let go. Work that was queued before the last of them is not done.</summary>
    private volatile int era;

    public TerrainPiece this[PieceKey key] => Entry(key, out _).Value;

    /// <summary>Starts making a piece that will probably be needed soon.</summary>
    public void Expect(PieceKey key)
    {
        Lazy<TerrainPiece> entry = Entry(key, out bool isNew);

        // A task keeps a failure to itself; the entry throws it again where the piece is drawn.
        if (isNew)
            background.StartNew(static state => ((Queued)state!).Make(), new Queued(this, entry, era));
    }

    /// <summary>Called by each terrain that will show the pieces, as it is made.</summary>
    public void AddUser()
    {
        lock (gate)
            users++;
    }

    /// <summary>
    /// Called by each terrain as it is destroyed. When none is left, the queued work is dropped with all that was made, so that
    /// a flight that has been left does not go on building its ground, nor keep it, while the next one is built.
    /// </summary>
    public void RemoveUser()
    {
        lock (gate)
        {
            if (--users > 0)
                return;
            era++;
            recent.Clear();
            older.Clear();
            spares.Clear();
        }
    }

    /// <summary>Waits for pieces that are needed now. Only a camera that has jumped finds any missing.</summary>
    public void Require(List<PieceKey> keys)
    {
        foreach (PieceKey key in keys)
        {
            if (Entry(key, out _).IsValueCreated)
                continue;
            Parallel.ForEach(keys, missing => _ = this[missing]);
            return;
        }
    }

    public void Sweep(long frame)
    {
        lock (gate)
        {
            if (frame / FramesPerSweep == period)
                return;
            period = frame / FramesPerSweep;
            (recent, older) = (older, recent);

            // What was wanted in neither of the last two periods is not in any list that is being drawn.
            foreach ((PieceKey key, Lazy<TerrainPiece> entry) in recent)
            {
                if (key.Cover == PieceKey.Ground && entry.IsValueCreated && spares.Count < MostSpares)
                    spares.Push(entry.Value);
            }
            recent.Clear();
        }
    }

    private Lazy<TerrainPiece> Entry(PieceKey key, out bool isNew)
    {
        lock (gate)
        {
            isNew = false;
            if (recent.TryGetValue(key, out Lazy<TerrainPiece>? entry))
                return entry;
            isNew = !older.Remove(key, out entry);
            return recent[key] = entry ?? Deferred(key);
        }
    }

    private Lazy<TerrainPiece> Deferred(PieceKey key) => new(() => make(key, key.Cover == PieceKey.Ground ? Spare() : null));

    private TerrainPiece? Spare()
    {
        lock (gate)
            return spares.TryPop(out TerrainPiece? piece) ? piece : null;
    }

    private sealed record Queued(PieceCache Cache, Lazy<TerrainPiece> Entry, int Era)
    {
        public void Make()
        {
            if (Cache.era == Era)
                _ = Entry.Value;
        }
    }
}
