namespace Skavel.Samples;

/// <summary>Counts echoes and their bytes, in the display's current window and in all.</summary>
public struct MessageDispatchInfo
{
    public int dispatchCount, dispatchSize, totalDispatchCount, totalDispatchSize;

    /// <summary>Begins a new window.</summary>
    public void init() => dispatchCount = dispatchSize = 0;

    public void Count(int bytes)
    {
        dispatchCount++;
        totalDispatchCount++;
        dispatchSize += bytes;
        totalDispatchSize += bytes;
    }
}
