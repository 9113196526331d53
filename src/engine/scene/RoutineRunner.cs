namespace Skavel.Engine;

/// <summary>Resumes a world's routines once a frame, in the order in which they were started.</summary>
internal sealed class RoutineRunner(Clock clock, EngineLog log)
{
    private readonly List<Routine> routines = [];

    /// <summary>A routine with no owner runs until it ends.</summary>
    public Routine Start(Component? owner, IEnumerable<Wait> steps)
    {
        Routine routine = new(owner, steps);
        if (routine.IsRunning)
        {
            routines.Add(routine);
            routine.Advance(clock, log);
        }
        return routine;
    }

    public void Resume()
    {
        for (int i = 0; i < routines.Count; i++)
        {
            Routine routine = routines[i];
            if (routine.IsRunning && routine.IsDue(clock))
                routine.Advance(clock, log);
            if (routine.IsRunning)
                continue;
            routines.RemoveAt(i--);
            routine.Release(log);
        }
    }
}
