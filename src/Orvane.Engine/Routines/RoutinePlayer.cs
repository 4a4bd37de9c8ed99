namespace Orvane.Engine;

/// <summary>Resumes the run's routines in the order in which they were started.</summary>
public sealed class RoutinePlayer
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        Run.Current.SpawnCount++;
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(Time.Frame, Time.Now, isFirstStep: true);
        return routine;
    }

    internal void Resume(long frame)
    {
        var now = Time.Now;
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume(frame, now);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
