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
        // One pass both resumes and drops the routines that have stopped. One stopped later in the frame goes in the next.
        var (now, kept) = (Time.Now, 0);
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (routine.Resume(frame, now))
                routines[kept++] = routine;
        }

        routines.RemoveRange(kept, routines.Count - kept);
    }
}
