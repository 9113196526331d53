namespace Skavel.Engine;

/// <summary>What a routine waits for. It always resumes in a later frame.</summary>
public readonly record struct Wait(float Duration, bool InRealTime)
{
    /// <summary>The next frame comes also while the game is paused.</summary>
    public static Wait NextFrame => new(0, true);

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}

/// <summary>Steps that run across frames: an iterator that yields what it waits for.</summary>
public sealed class Routine
{
    // Frame times are floats: their sums miss a round figure by a hair.
    private const double Tolerance = 1e-6;

    private readonly Component? owner;
    private readonly int ownerDeactivations;
    private readonly IEnumerator<Wait> steps;
    private long lastFrame;
    private double resumeAt;
    private bool stopped;

    internal Routine(Component? owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        ownerDeactivations = owner?.Owner.Deactivations ?? 0;
    }

    public bool IsRunning =>
        !stopped && (owner is null || !owner.IsDestroyed && owner.Owner.ActiveInScene && owner.Owner.Deactivations == ownerDeactivations);

    public void Stop() => stopped = true;

    internal static IEnumerable<Wait> Delayed(Action action, float delay, float? period)
    {
        yield return Wait.Seconds(delay);
        action();
        while (period is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal bool IsDue(Clock clock) => clock.Frame > lastFrame && Now(clock) >= resumeAt - Tolerance;

    internal void Advance(Clock clock, EngineLog log)
    {
        try
        {
            stopped |= !steps.MoveNext();
            lastFrame = clock.Frame;
            resumeAt = Now(clock) + steps.Current.Duration;
        }
        catch (Exception e)
        {
            stopped = true;
            log.Error(owner ?? (object)"A delayed call", e);
        }
    }

    /// <summary>Runs the finally blocks of a routine that ended early.</summary>
    internal void Release(EngineLog log)
    {
        try
        {
            steps.Dispose();
        }
        catch (Exception e)
        {
            log.Error(owner ?? (object)"A delayed call", e);
        }
    }

    private double Now(Clock clock) => steps.Current.InRealTime ? clock.RealNow : clock.Now;
}
