namespace Skavel.Engine;

/// <summary>
/// A key or button. It changes at most once a frame, so a press shorter than a frame is still seen as down and then up. Read
/// inside a physics step, a change is seen by exactly one step, however many steps a frame has.
/// </summary>
public sealed class ButtonState(Clock clock)
{
    private bool held, stale, pressedInFrame, releasedInFrame, pressedForStep, releasedForStep;

    public bool Held => held && !stale;
    public bool Pressed => clock.InPhysicsStep ? pressedForStep : pressedInFrame;
    public bool Released => clock.InPhysicsStep ? releasedForStep : releasedInFrame;

    internal bool ChangedInFrame => pressedInFrame || releasedInFrame;

    internal void Set(bool down)
    {
        if (down == held)
            return;
        held = down;

        // Let go after it was forgotten: it was never down for whoever reads it now.
        if (stale)
        {
            stale = false;
            return;
        }
        (pressedInFrame, releasedInFrame) = (down, !down);

        // No step runs while the game is paused, and what is pressed then must not act when it goes on.
        if (clock.Scale == 0)
            return;
        pressedForStep |= down;
        releasedForStep |= !down;
    }

    internal void BeginFrame() => pressedInFrame = releasedInFrame = false;

    /// <summary>Reads as up until it has been let go and pressed again.</summary>
    internal void Forget() => (stale, pressedInFrame, releasedInFrame, pressedForStep, releasedForStep) = (held, false, false, false, false);

    internal void EndPhysicsStep() => pressedForStep = releasedForStep = false;
}
