/*
 * Turns cage events into camera tours. A cage that gets dirty or runs out of feed either starts
 * its hint as soon as the screen is free or leaves it pending in its CageHint. A change of stage,
 * the player's entry into the sale area and the end of a camera focus then call
 * EnqueueFocusActions, which moves what may be shown into focusQueue, and ProcessFocusQueue plays
 * those entries one by one.
 */
namespace Orvane;

// The camera points out the first dirty cage and the first empty trough, and the next locked cage on each arrival.
public sealed partial class CageManager
{
    private const float IndicatorHeight = 2;

    private readonly Queue<Action> focusQueue = new();
    private CageHint dirtyCageHint = null!;
    private CageHint emptyFeedHint = null!;
    private Routine? queueRunner;

    private bool IsStageInPlay => StageManager.Instance.CurrentStageNo == this.StageNo();

    private void ListenForHintChances()
    {
        dirtyCageHint = new CageHint("HasFocusedOnDirtyCageInSaleArea", FocusOnCage);
        emptyFeedHint = new CageHint("HasFocusedOnEmptyFeedInSaleArea", FocusOnFeedSources);
        StageManager.Instance.OnStageChangeCompleted += HandleStageChange;
        Player.Instance.OnSaleAreaEntered += HandlePlayerEnteredSaleArea;
        // MayShow refuses while the camera is focusing, so the end of a focus is a new chance for
        // what was postponed.
        MainCamera.Instance.OnFocusComplete += HandlePlayerEnteredSaleArea;
    }

    private void HandleStageChange(int _) => EnqueueFocusActions(includeDeactivatedCages: true);

    private void HandlePlayerEnteredSaleArea() => EnqueueFocusActions(includeDeactivatedCages: false);

    private void HandleDirtyCage(Cage cage)
    {
        ShowOrPostpone(dirtyCageHint, cage);
        OnCageBecameDirty?.Invoke(cage);
    }

    private void HandleFeedEmpty(Cage cage)
    {
        ShowOrPostpone(emptyFeedHint, cage);
        OnFeedEmpty?.Invoke(cage);
    }

    private bool MayShow(CageHint hint) =>
        !hint.WasShown && IsStageInPlay && Player.Instance.IsInSaleArea && !MainCamera.Instance.IsFocusing;

    private void ShowOrPostpone(CageHint hint, Cage cage)
    {
        if (MayShow(hint))
            ShowWhenScreenIsFree(hint, cage);
        else
            hint.Postpone(cage);
    }

    // Apart, so that a hint which is only postponed makes no closure.
    private void ShowWhenScreenIsFree(CageHint hint, Cage cage) =>
        After(Wait.Until(MainCamera.IsScreenFree), () => hint.Show(cage));

    private void EnqueueFocusActions(bool includeDeactivatedCages)
    {
        if (!IsStageInPlay)
            return;
        // MayShow is asked first because TakePending empties the slot. If the pending cage has
        // been cleaned meanwhile, another dirty one stands in; with none, the hint stays unshown
        // and waits for the next cage that gets dirty.
        if (MayShow(dirtyCageHint) && dirtyCageHint.TakePending() is { } pending
            && (pending.IsDirty ? pending : GetNextDirtyCage()) is { } dirty)
            focusQueue.Enqueue(() => dirtyCageHint.Show(dirty));
        if (MayShow(emptyFeedHint) && emptyFeedHint.TakePending() is { } hungry)
            focusQueue.Enqueue(() => emptyFeedHint.Show(hungry));
        if (includeDeactivatedCages && Tutorial.Instance.IsCompleted && cages.Find(cage => !cage.IsActivated) is { } locked)
            focusQueue.Enqueue(() => FocusOnCage(locked));

        // One runner is enough, as its loop also picks up entries added while it waits; a second
        // could start a tour alongside it.
        if (queueRunner is not { IsRunning: true })
            queueRunner = StartRoutine(ProcessFocusQueue());
    }

    private IEnumerator<Wait> ProcessFocusQueue()
    {
        while (focusQueue.TryDequeue(out var focus))
        {
            yield return Wait.Until(MainCamera.IsScreenFree);
            focus();
        }
    }

    private static void FocusOnCage(Cage cage) => MainCamera.Instance.FocusOnTarget(cage.Position);

    private void FocusOnFeedSources(Cage cage)
    {
        cage.FeedManager.ShowIndicator(IndicatorHeight);
        feedStorage.ShowIndicator(IndicatorHeight);
        MainCamera.Instance.FocusOnTargets([cage.FeedManager.FocusPosition, feedStorage.FocusPosition]);
    }
}
