using Orvane.Character;

namespace Orvane;

/// <summary>Carries one bag at a time from the store to an empty trough, and bins a bag that is no longer needed.</summary>
public sealed class Feeder : WalkingStaff
{
    public required FeederBagHolder feederBag;

    private CageManager cageManager = null!;
    private FeedStorage feedStorage = null!;
    private TrashBin trashBin = null!;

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
        if (cageManager.GetNextEmptyFeedCage() is { } cage)
            OnFeedEmptyDetected(cage);
    }

    private void SetIdleState()
    {
        CurrentState = FeederState.Idle;
        StandAtPost();
        animationController.PlayIdleAnimation();
    }

    private void OnFeedEmptyDetected(Cage cage)
    {
        if (CurrentState == FeederState.Idle)
            FetchBagFor(cage);
        else if (CurrentState == FeederState.MovingToTrashBin)
            CarryBagTo(cage);
    }

    private void FetchBagFor(Cage cage) => Walk(FeederState.MovingToFeedStorage, feedStorage.FocusPosition, () =>
    {
        CurrentState = FeederState.FetchingFeedBag;
        feederBag.AddFeedBag(feedStorage.ProvideFeedBagToFeeder());
        CarryBagTo(cage);
    });

    // A trough near the store can be reached while the bag is still in the air.
    private void CarryBagTo(Cage cage) => Walk(
        FeederState.MovingToFeedingStation,
        cage.FeedManager.GetFeedStationPosition(),
        () => After(Wait.Until(() => feederBag.HasFeedBag), () => ArriveAt(cage)));

    private void ArriveAt(Cage cage)
    {
        if (cage.IsFeedEmpty)
            Fill(cage.FeedManager);
        else if (cageManager.GetNextEmptyFeedCage() is { } next)
            CarryBagTo(next);
        else
            BinTheBag();
    }

    private void Fill(FeedManager trough)
    {
        CurrentState = FeederState.Feeding;
        Halt();
        animationController.PlayCarryIdleAnimation();
        trough.OnFeedRefilled += Finish;
        trough.PlaceFeedBag(feederBag.RemoveFeedBag(), playEffects: false);

        void Finish()
        {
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
