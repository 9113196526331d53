namespace VKT;

/// <summary>A bus message that waits for the send thread.</summary>
internal sealed record SendMessage(int ID, Type Type, object? Message);
