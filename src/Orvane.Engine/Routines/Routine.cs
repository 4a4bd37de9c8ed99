namespace Orvane.Engine;

/// <summary>A running sequence of steps and waits. It resumes at most once a frame.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int activeSpell;
    private Wait wait;
    private long lastFrame;
    private bool isStopped;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, activeSpell) = (owner, steps, owner.ActiveSpell);

    public bool IsRunning => !isStopped && owner.ActiveSpell == activeSpell && owner.Node.IsActiveInScene;

    public void Stop() => isStopped = true;

    /// <returns>False once the routine has stopped for good, which it may also do later in the frame.</returns>
    internal bool Resume(long frame, double now, bool isFirstStep = false)
    {
        try
        {
            if (!isFirstStep && !IsRunning)
                return false;
            if (!isFirstStep && (lastFrame == frame || !wait.IsOver(now)))
                return true;
            lastFrame = frame;
            while (IsRunning && steps.MoveNext())
            {
                wait = steps.Current;
                if (!wait.IsAlreadyMet)
                    return true;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        Stop();
        return false;
    }
}
