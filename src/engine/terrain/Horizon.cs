namespace Skavel.Engine;

/// <summary>
/// How low and how high a patch of ground reaches in blocks of its cells, whether it is drawn in its own shape or slid onto
/// the coarser one: the lows hide what lies beyond, the highs say whether the patch can be seen over what hides it.
/// </summary>
internal sealed class PatchHeights
{
    /// <summary>Blocks of highs along a side; the lows are in blocks twice as large.</summary>
    public const int Highs = 8, Lows = Highs / 2;

    public float[] Floors { get; } = new float[Lows * Lows];
    public float[] Ceilings { get; } = new float[Highs * Highs];

    /// <summary>The highest of all.</summary>
    public float Top { get; private set; }

    /// <summary>The block of highs that reaches it, which is the likeliest to show.</summary>
    public int TopBlock { get; private set; }

    /// <summary>Reads them off the vertices of a patch's mesh, which lie in rows along x.</summary>
    public static PatchHeights Of(Mesh mesh, PatchHeights? reused = null)
    {
        const int Row = PatchMesh.Cells + 1, Step = PatchMesh.Cells / Highs;
        PatchHeights heights = reused ?? new();
        Array.Fill(heights.Floors, float.PositiveInfinity);
        for (int block = 0; block < Highs * Highs; block++)
        {
            (int bz, int bx) = Math.DivRem(block, Highs);
            (float low, float high) = (float.PositiveInfinity, float.NegativeInfinity);
            for (int z = bz * Step; z <= (bz + 1) * Step; z++)
            {
                for (int x = bx * Step; x <= (bx + 1) * Step; x++)
                {
                    Vertex vertex = mesh.Vertices[z * Row + x];
                    float own = vertex.Position.Y, coarse = own + vertex.Normal.X;
                    (low, high) = (MathF.Min(low, MathF.Min(own, coarse)), MathF.Max(high, MathF.Max(own, coarse)));
                }
            }
            heights.Ceilings[block] = high;
            ref float floor = ref heights.Floors[bz / 2 * Lows + bx / 2];
            floor = MathF.Min(floor, low);
        }
        heights.Top = heights.Ceilings.Max();
        heights.TopBlock = Array.IndexOf(heights.Ceilings, heights.Top);
        return heights;
    }
}

/// <summary>
/// What the nearer ground hides from an eye: for each direction around it, the least rise that a line of sight must have to
/// clear the ground let in so far. A patch whose every point lies under it cannot be seen, and need not be drawn.
/// </summary>
/// <remarks>
/// If no point of a block of ground is lower than some height, any line of sight that crosses the block's square lower than
/// that passes under the ground there, and cannot reach what lies beyond the square. Toward the directions that the square
/// wholly covers, a line must rise at least as steeply as toward the block's lowest point at its farthest (or, below the eye,
/// nearest) corner. Directions are kept in bins, each taking only the rises of blocks that cover all of it, so that a bin's
/// rise holds for every line through it; ground is let in only once all of it is nearer than what it is to hide.
/// </remarks>
internal sealed class Horizon
{
    private const int Bins = 1024;
    private const float BinsPerTurn = Bins / 4f;
    private const int Lows = PatchHeights.Lows, Corners = Lows + 1;

    private readonly float[] rise = new float[Bins];
    private readonly PriorityQueue<(Vector2 Corner, float Size, PatchHeights Heights), float> waiting = new();
    private readonly float[] directions = new float[Corners * Corners], reaches = new float[Corners * Corners];
    private Vector2 eye;
    private float eyeHeight;

    /// <summary>Starts again, with nothing hidden, for an eye over a point at a height, both as the ground's are given.</summary>
    public void Reset(Vector2 point, float height)
    {
        (eye, eyeHeight) = (point, height);
        Array.Fill(rise, float.NegativeInfinity);
        waiting.Clear();
    }

    /// <summary>Adds a patch, which hides what lies beyond it once the horizon has been advanced past its far side.</summary>
    public void Add(Vector2 corner, float size, PatchHeights heights)
    {
        waiting.Enqueue((corner, size, heights), Reach(corner - eye, size).Far);
    }

    /// <summary>Lets in the patches added so far that lie wholly within a distance of the eye.</summary>
    public void Advance(float distance)
    {
        while (waiting.TryPeek(out (Vector2 Corner, float Size, PatchHeights Heights) patch, out float far) && far <= distance)
        {
            waiting.Dequeue();
            LetIn(patch.Corner, patch.Size, patch.Heights);
        }
    }

    /// <summary>
    /// Whether every block of a patch lies under the horizon. The horizon must have been advanced no farther than the patch's
    /// nearest point.
    /// </summary>
    public bool Hides(Vector2 corner, float size, PatchHeights heights)
    {
        if (Hides(corner, size, heights.Top))
            return true;
        float step = size / PatchHeights.Highs;
        for (int i = -1; i < heights.Ceilings.Length; i++)
        {
            int block = i < 0 ? heights.TopBlock : i;
            (int z, int x) = Math.DivRem(block, PatchHeights.Highs);
            if (!Hides(corner + new Vector2(x, z) * step, step, heights.Ceilings[block]))
                return false;
        }
        return true;
    }

    private bool Hides(Vector2 corner, float size, float ceiling)
    {
        Vector2 low = corner - eye, high = low + new Vector2(size);
        (float near, float far) = Reach(low, size);
        if (near <= Beside(size))
            return false;
        float above = ceiling - eyeHeight, steepest = above / (above >= 0 ? near : far);

        // Seen from outside, a square spans less than half a turn about its centre's direction.
        float centre = Direction(low + new Vector2(size / 2));
        (float from, float to) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (Vector2 point in (ReadOnlySpan<Vector2>)[low, high, new(low.X, high.Y), new(high.X, low.Y)])
        {
            float turn = Around(Direction(point), centre);
            (from, to) = (MathF.Min(from, turn), MathF.Max(to, turn));
        }
        for (int bin = (int)MathF.Floor(from * BinsPerTurn), last = (int)MathF.Floor(to * BinsPerTurn); bin <= last; bin++)
        {
            if (rise[bin & (Bins - 1)] <= steepest)
                return false;
        }
        return true;
    }

    private void LetIn(Vector2 corner, float size, PatchHeights heights)
    {
        float step = size / Lows;
        Vector2 low = corner - eye;
        float centre = Direction(low + new Vector2(size / 2));
        for (int i = 0; i < Corners * Corners; i++)
        {
            (int z, int x) = Math.DivRem(i, Corners);
            Vector2 point = low + new Vector2(x, z) * step;
            (directions[i], reaches[i]) = (Around(Direction(point), centre), point.Length());
        }
        for (int block = 0; block < Lows * Lows; block++)
        {
            // Ground under the sea is not drawn where the water is.
            float floor = heights.Floors[block];
            (int z, int x) = Math.DivRem(block, Lows);
            Vector2 from = low + new Vector2(x, z) * step;
            float near = Reach(from, step).Near;
            if (floor < 0 || near <= Beside(step))
                continue;
            int c = z * Corners + x;
            (int a, int b, int d) = (c + 1, c + Corners, c + Corners + 1);
            float far = MathF.Max(MathF.Max(reaches[c], reaches[a]), MathF.Max(reaches[b], reaches[d]));
            float above = floor - eyeHeight, least = above / (above >= 0 ? far : near);
            float first = MathF.Min(MathF.Min(directions[c], directions[a]), MathF.Min(directions[b], directions[d]));
            float last = MathF.Max(MathF.Max(directions[c], directions[a]), MathF.Max(directions[b], directions[d]));
            for (int bin = (int)MathF.Ceiling(first * BinsPerTurn), end = (int)MathF.Floor(last * BinsPerTurn); bin < end; bin++)
            {
                ref float slot = ref rise[bin & (Bins - 1)];
                slot = MathF.Max(slot, least);
            }
        }
    }

    /// <summary>The nearest and farthest that a square, given by its corner from the eye, comes to the eye.</summary>
    private static (float Near, float Far) Reach(Vector2 low, float size)
    {
        Vector2 high = low + new Vector2(size);
        return (Vector2.Max(Vector2.Max(low, -high), Vector2.Zero).Length(), Vector2.Max(Vector2.Abs(low), Vector2.Abs(high)).Length());
    }

    /// <summary>How near a square may come before the eye counts as over it, where its directions would wrap around.</summary>
    private static float Beside(float size) => size / 64 + 1;

    /// <summary>A direction seen from the eye, as a share of a turn times four, taken within half a turn of another's.</summary>
    private static float Around(float direction, float centre)
    {
        float turn = direction - centre;
        return centre + turn - (turn > 2 ? 4 : turn <= -2 ? -4 : 0) + 4;
    }

    /// <summary>A measure of the direction toward a point, from 0 to 4 around, that grows with the angle but needs no arctangent.</summary>
    private static float Direction(Vector2 toward)
    {
        float share = toward.X / (MathF.Abs(toward.X) + MathF.Abs(toward.Y));
        return toward.Y >= 0 ? 1 - share : 3 + share;
    }
}
