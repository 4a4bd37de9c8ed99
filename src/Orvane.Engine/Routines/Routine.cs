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

    internal void Resume(long frame, double now, bool isFirstStep = false)
    {
        try
        {
            if (!isFirstStep && (lastFrame == frame || !IsRunning || !wait.IsOver(now)))
                return;
            lastFrame = frame;
            while (IsRunning && steps.MoveNext())
            {
                wait = steps.Current;
                if (!wait.IsAlreadyMet)
                    return;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        Stop();
    }
}
