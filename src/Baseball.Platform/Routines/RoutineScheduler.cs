using Baseball.Platform.Scenes;

namespace Baseball.Platform.Routines;

/// <summary>Resumes the routines whose waits are over, in the order in which they were started.</summary>
sealed class RoutineScheduler(Clock clock)
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, clock);
        if (!owner.Node.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner) routine.Stop();
    }

    public void Resume(WaitPoint point)
    {
        // Routines started by these steps wait for the next round.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsDue(point)) routines[i].Advance();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
