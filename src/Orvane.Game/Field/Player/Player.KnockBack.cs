namespace Orvane;

// The flight back to the rare-animal area's start. It is the character's own routine, so it outlives the guardian.
public sealed partial class Player
{
    private Routine? knockBack;

    public Routine MoveInParabola() => knockBack = StartRoutine(FlyBack());

    private IEnumerator<Wait> FlyBack()
    {
        SetFalling(true);
        _playerController.SetPlayerControl(false);
        for (var flight = KnockBackArc.Fly(Node); flight.MoveNext();)
            yield return flight.Current;

        SetFalling(false);
        _playerController.SetPlayerControl(true);
        Analytics.LogEvent("RareAnimalArea", $"Stage{StageManager.Instance.CurrentStageNo}_KnockbackByGuardian");
    }

    // A flight that went on after a teleport would drag the character back into the area that it has just left.
    private void AbandonKnockBack()
    {
        if (knockBack is not { IsRunning: true })
            return;
        knockBack.Stop();
        SetFalling(false);
    }

    private void SetFalling(bool isFalling)
    {
        _animationController.SetFalling(isFalling);
        _playerController.SetKinematic(isFalling);
    }
}
