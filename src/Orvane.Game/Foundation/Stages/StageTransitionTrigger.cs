namespace Orvane;

/// <summary>The way out of a stage, to the next one or the one before.</summary>
public sealed class StageTransitionTrigger : Component
{
    public required bool _isForwardTransition;

    protected override void OnContactEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        StageManager.Instance.SetCurrentStageNo(this.StageNo() + (_isForwardTransition ? 1 : -1), shouldFade: true);
        PossessionAnimalCanvas.Instance.ResetPossessionAnimalPanel();
    }
}
