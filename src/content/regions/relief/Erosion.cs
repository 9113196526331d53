namespace Skavel.Content;

/// <summary>
/// Cuts valleys into a height field. Every cell drains to a neighbour, and may stand no higher above it than running water
/// allows: the more land drains through a cell, the gentler its fall. Each pass sends the water down the valleys of the last.
/// Streams stop at the bedrock; only slopes that are too steep to stand fall below it.
/// </summary>
internal sealed class Erosion(Field heights, Field bedrock, Func<int, bool> isOutlet, Landmass land)
{
    private const int Passes = 4;
    private const int LevelsPerMetre = 4;
    private const int Unreached = -2, Queued = -1;

    private readonly float[] height = heights.Values;
    private readonly int[] receiver = new int[heights.Values.Length];

    /// <summary>All cells, each after the one that it drains to.</summary>
    private readonly List<int> order = new(heights.Values.Length);

    private readonly int[] neighbours =
        [1, -1, heights.Width, -heights.Width, heights.Width + 1, heights.Width - 1, 1 - heights.Width, -1 - heights.Width];

    /// <summary>Lowers the heights, and returns how many cells drain through each cell.</summary>
    public Field Run()
    {
        Field drained = new(heights.Width, heights.Height);
        for (int pass = 0; pass < Passes; pass++)
        {
            Route();
            Gather(drained.Values);
            Cut(drained.Values);
        }
        return drained;
    }

    /// <summary>Floods the land from its outlets, lowest cell first, which also finds a way out of every hollow.</summary>
    private void Route()
    {
        // A queue for each level of height, threaded through the cells.
        int[] first = new int[(int)(height.Max() * LevelsPerMetre) + 1], last = new int[first.Length];
        int[] next = new int[height.Length];
        Array.Fill(first, -1);
        order.Clear();
        for (int cell = 0; cell < height.Length; cell++)
            receiver[cell] = IsEdge(cell) || isOutlet(cell) ? cell : Unreached;
        for (int cell = 0; cell < height.Length; cell++)
        {
            if (receiver[cell] == cell)
                Enqueue(cell, 0);
        }
        for (int level = 0; level < first.Length; level++)
        {
            for (int cell = first[level]; cell >= 0; cell = next[cell])
            {
                if (receiver[cell] == Queued)
                    receiver[cell] = SteepestWayDown(cell);
                order.Add(cell);
                foreach (int offset in neighbours)
                {
                    if ((uint)(cell + offset) >= height.Length || receiver[cell + offset] != Unreached)
                        continue;
                    receiver[cell + offset] = Queued;
                    Enqueue(cell + offset, level);
                }
            }
        }

        void Enqueue(int cell, int lowestLevel)
        {
            int level = Math.Max((int)(height[cell] * LevelsPerMetre), lowestLevel);
            (first[level] < 0 ? ref first[level] : ref next[last[level]]) = cell;
            (last[level], next[cell]) = (cell, -1);
        }
    }

    /// <summary>Among the neighbours that already drain. A little chance keeps streams from following the grid.</summary>
    private int SteepestWayDown(int cell)
    {
        (int best, float steepest) = (cell, float.MinValue);
        uint dice = Noise.Hash(cell, 0);
        for (int i = 0; i < neighbours.Length; i++, dice >>= 4)
        {
            int other = cell + neighbours[i];
            float fall = (height[cell] - height[other]) * (i < 4 ? 1 : 0.707f) * (12 + (dice & 15));
            if (receiver[other] >= 0 && fall > steepest)
                (best, steepest) = (other, fall);
        }
        return best;
    }

    private void Gather(float[] drained)
    {
        Array.Fill(drained, 1);
        for (int i = order.Count - 1; i >= 0; i--)
        {
            if (receiver[order[i]] != order[i])
                drained[receiver[order[i]]] += drained[order[i]];
        }
    }

    private void Cut(float[] drained)
    {
        foreach (int cell in order)
        {
            int step = Math.Abs(receiver[cell] - cell);
            float run = land.Cell * (step == 1 || step == heights.Width ? 1 : 1.414f);
            float below = height[receiver[cell]], hillside = run * land.Steepness;
            float bed = MathF.Max(below + hillside * (0.01f + 1 / (1 + drained[cell] / land.Catchment)), bedrock.Values[cell]);
            height[cell] = MathF.Min(height[cell], MathF.Min(bed, below + hillside));
        }
    }

    private bool IsEdge(int cell) =>
        cell < heights.Width || cell >= height.Length - heights.Width || (cell + 1) % heights.Width < 2;
}
