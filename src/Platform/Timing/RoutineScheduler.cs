namespace Tessark.Platform;

/// <summary>Resumes the routines whose waits are over, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly PassList<Routine> routines = new();

    public void Add(Routine routine) => routines.Add(routine);

    public void Remove(Routine routine) => routines.Remove(routine);

    public void Resume(RoutinePhase phase)
    {
        foreach (var routine in routines)
        {
            if (routine.IsDue(phase))
                routine.Resume();
        }
    }
}

internal enum RoutinePhase
{
    FixedStep,
    Frame,
    EndOfFrame,
}
