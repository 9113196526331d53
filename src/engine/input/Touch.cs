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
}
