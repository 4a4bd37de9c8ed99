/*
 * Runs the feeder as a chain of walks, each of which sets CurrentState and names the step to take
 * on arrival. An empty trough starts the chain: fetch a bag, carry it over, fill the trough or bin
 * the bag, go home and look again. Initialize must come first, since it supplies the cages, store
 * and bin that the steps use.
 */
using Orvane.Character;

namespace Orvane;

/// <summary>Carries one bag at a time from the store to an empty trough, and bins a bag that is no longer needed.</summary>
public sealed class Feeder : WalkingStaff
{
    public required FeederBagHolder feederBag;

    private CageManager cageManager = null!;
    private FeedStorage feedStorage = null!;
    private TrashBin trashBin = null!;
    /// <summary>
    /// Set before every walk to a trough; it keeps its last value when the feeder has nothing to
    /// do.
    /// </summary>
    private Cage currentTargetCage = null!;

    public enum FeederState
    {
        Idle,
        MovingToFeedStorage,
        FetchingFeedBag,
        MovingToFeedingStation,
        Feeding,
        MovingToTrashBin,
        DisposingFeedBag,
        ReturningToWaitPosition,
    }

    public FeederState CurrentState { get; private set; }

    private FeederAnimationController animationController => field ??= Node.Get<FeederAnimationController>();

    public void Initialize(CageManager assignedCageManager, FeedStorage assignedStorage, TrashBin assignedTrashBin)
    {
        (cageManager, feedStorage, trashBin) = (assignedCageManager, assignedStorage, assignedTrashBin);
        SetIdleState();
        cageManager.OnFeedEmpty += OnFeedEmptyDetected;
    }

    /// <summary>Looks for work, unless a trough that ran empty during the hire's tour has already called it away.</summary>
    public void StartInitialAction()
    {
        if (CurrentState == FeederState.Idle && TrySetNextTargetCage())
            FetchBag();
    }

    /// <summary>
    /// Leaves the old target in place and returns false when no trough is empty.
    /// </summary>
    private bool TrySetNextTargetCage()
    {
        var next = cageManager.GetNextEmptyFeedCage();
        currentTargetCage = next ?? currentTargetCage;
        return next is not null;
    }

    private void SetIdleState()
    {
        CurrentState = FeederState.Idle;
        StandAtPost();
        animationController.PlayIdleAnimation();
    }

    private void OnFeedEmptyDetected(Cage cage)
    {
        // In other states the event is dropped without loss, because the feeder searches again
        // once it is home. On the way to the bin it still holds a bag, so it can turn round; the
        // new walk cancels the arrival at the bin.
        if (CurrentState is not (FeederState.Idle or FeederState.MovingToTrashBin))
            return;
        currentTargetCage = cage;
        if (feederBag.HasFeedBag)
            CarryBagToTrough();
        else
            FetchBag();
    }

    private void FetchBag() => Walk(FeederState.MovingToFeedStorage, feedStorage.FocusPosition, () =>
    {
        CurrentState = FeederState.FetchingFeedBag;
        feederBag.AddFeedBag(feedStorage.ProvideFeedBagToFeeder());
        CarryBagToTrough();
    });

    // A trough near the store can be reached while the bag is still in the air.
    private void CarryBagToTrough() => Walk(
        FeederState.MovingToFeedingStation,
        currentTargetCage.FeedManager.GetFeedStationPosition(),
        () => After(Wait.Until(() => feederBag.HasFeedBag), ArriveAtTrough));

    /// <summary>
    /// The trough may have been filled while the feeder was walking. The bag then goes to another
    /// empty trough, and to the bin only if there is none.
    /// </summary>
    private void ArriveAtTrough()
    {
        if (currentTargetCage.IsFeedEmpty)
            Fill(currentTargetCage.FeedManager);
        else if (TrySetNextTargetCage())
            CarryBagToTrough();
        else
            BinTheBag();
    }

    private void Fill(FeedManager trough)
    {
        CurrentState = FeederState.Feeding;
        Halt();
        animationController.PlayCarryIdleAnimation();
        // Listening starts before the bag is placed, so that a refill reported during that call is
        // not missed.
        trough.OnFeedRefilled += Finish;
        trough.PlaceFeedBag(feederBag.RemoveFeedBag(), playEffects: false);

        void Finish()
        {
            // The feeder may come back to this trough, and a handler left behind would send it
            // home once more for each earlier visit.
            trough.OnFeedRefilled -= Finish;
            GoHome();
        }
    }

    private void BinTheBag() => Walk(FeederState.MovingToTrashBin, trashBin.GetTrashBinPosition(), () =>
    {
        CurrentState = FeederState.DisposingFeedBag;
        trashBin.TrashFeedBag(feederBag.RemoveFeedBag(), playEffects: false);
        GoHome();
    });

    /// <summary>
    /// Idle is set before the search because StartInitialAction does nothing in another state. This
    /// search picks up troughs that ran empty while the feeder was busy.
    /// </summary>
    private void GoHome() => Walk(FeederState.ReturningToWaitPosition, WaitPosition, () =>
    {
        SetIdleState();
        StartInitialAction();
    });

    private void Walk(FeederState state, Vector3 destination, Action onArrival)
    {
        CurrentState = state;
        if (state is FeederState.MovingToFeedingStation or FeederState.MovingToTrashBin)
            animationController.PlayCarryWalkingAnimation();
        else
            animationController.PlayWalkingAnimation();
        WalkTo(destination, onArrival);
    }
}
