namespace VKT.Message;

/// <summary>The largest frames in bytes, header included. A session's receive ring has the same size.</summary>
internal static class FrameLimit
{
    public const int Ordinary = 32_768;
    public const int Large = 1_048_576;
}
