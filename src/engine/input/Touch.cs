namespace Skavel.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen. Position and movement since the last frame are pixels.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Movement)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    /// <summary>Pixels by which two fingers have come closer since the last frame.</summary>
    public static float Closing(Touch first, Touch second)
    {
        Vector2 gap = first.Position - second.Position;
        return (gap - first.Movement + second.Movement).Length() - gap.Length();
    }
}
