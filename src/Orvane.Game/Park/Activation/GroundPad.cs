namespace Orvane.Activation;

/// <summary>A trigger on the ground that swells under the character and runs one routine for each visit.</summary>
public abstract class GroundPad : Component
{
    private Routine? visit;

    protected bool IsPlayerInTrigger { get; private set; }

    protected virtual Node SwellingNode => Node;

    /// <summary>What the pad does while it is stood on. Once it ends, the character has to step off and on again.</summary>
    protected abstract IEnumerator<Wait> Visit();

    protected virtual void OnPlayerLeft() { }

    /// <summary>Ends the visit. A pad that switches itself off must call this: it never hears the character leave.</summary>
    protected void ExitTrigger()
    {
        if (!IsPlayerInTrigger)
            return;
        IsPlayerInTrigger = false;
        SwellingNode.Swell(false);
        visit?.Stop();
    }

    protected sealed override void OnContactEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        IsPlayerInTrigger = true;
        SwellingNode.Swell(true);
        visit?.Stop();
        visit = StartRoutine(Visit());
    }

    protected sealed override void OnContactExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        ExitTrigger();
        OnPlayerLeft();
    }

    protected sealed override void OnDisable() => ExitTrigger();
}
