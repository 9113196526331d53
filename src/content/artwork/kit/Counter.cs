namespace Skavel.Content;

/// <summary>How a column of numbers follows its texture offset.</summary>
/// <param name="Zero">The offset at which it shows zero.</param>
/// <param name="OffsetPerUnit">How far the offset moves when the value rises by one.</param>
/// <param name="Step">From one row to the next.</param>
/// <param name="Digits">How many places it shows.</param>
public readonly record struct Counter(float Zero, float OffsetPerUnit, float Step = 1, int Digits = 1)
{
    /// <summary>How many of the lowest places it leaves out.</summary>
    public int Skipped { get; init; }

    /// <summary>How many of the lowest places show even a leading zero.</summary>
    public int LeastDigits { get; init; } = 1;

    /// <summary>A drum, which rests on each row; otherwise a tape, which moves evenly.</summary>
    public bool Rests { get; init; }

    public float RowsPerOffset => 1 / (OffsetPerUnit * Step);
}
