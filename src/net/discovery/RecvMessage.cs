namespace VKT;

/// <summary>A message received on the discovery bus.</summary>
/// <param name="IsMine">Whether the sender's process id is this process's.</param>
public sealed record RecvMessage(bool IsMine, int ID, Type Type, object? Message)
{
    /// <summary>The characters of the datagram that carried it.</summary>
    internal int Size { get; init; }
}
