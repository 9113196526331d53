namespace VKT;

/// <summary>Looks data up by upper bound. Fill all <paramref name="count"/> slots, in ascending order, before a lookup.</summary>
public sealed class DataUpperBound<T>(int count)
{
    private readonly int[] ranges = new int[count];
    private readonly T[] datas = new T[count];
    private int insertCount;

    /// <summary>False when a slot holds that bound already; unfilled slots hold 0.</summary>
    public bool insertData(int range, T data)
    {
        if (ranges.Contains(range))
            return false;

        ranges[insertCount] = range;
        datas[insertCount++] = data;
        return true;
    }

    /// <summary>The datum of the first bound that is at least <paramref name="range"/>, or else of the last.</summary>
    public T Lookup(int range)
    {
        var index = Array.BinarySearch(ranges, range);
        return datas[index >= 0 ? index : Math.Min(~index, datas.Length - 1)];
    }
}
