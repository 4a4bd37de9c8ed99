namespace Orvane.Character;

/// <summary>Walks to each dirty cage in turn and cleans it, then goes back to its post.</summary>
public sealed class Cleaner : WalkingStaff
{
    private CageManager cageManager = null!;

    public enum CleanerState
    {
        Idle,
        MovingToCage,
        Cleaning,
        ReturningToWaitPosition,
    }

    public CleanerState CurrentState { get; private set; }

    private CleanerAnimationController animationController => field ??= Node.Get<CleanerAnimationController>();

    public void Initialize(CageManager assignedCageManager)
    {
        cageManager = assignedCageManager;
        SetIdleState();
        cageManager.OnCageBecameDirty += OnCageBecameDirtyDetected;
    }

    /// <summary>Looks for work, unless a cage that turned dirty during the hire's tour has already called it away.</summary>
    public void StartInitialAction()
    {
        if (cageManager.GetNextDirtyCage() is { } cage)
            OnCageBecameDirtyDetected(cage);
    }

    private void SetIdleState()
    {
        CurrentState = CleanerState.Idle;
        StandAtPost();
        animationController.PlayIdleAnimation();
    }

    private void OnCageBecameDirtyDetected(Cage cage)
    {
        if (CurrentState is CleanerState.Idle or CleanerState.ReturningToWaitPosition)
            MoveToDirtyCage(cage);
    }

    private void MoveToDirtyCage(Cage cage) => Walk(CleanerState.MovingToCage, cage.GetCleaningPosition(), () =>
    {
        if (cage.IsDirty)
            Clean(cage);
        else
            MoveOn();
    });

    private void Clean(Cage cage)
    {
        CurrentState = CleanerState.Cleaning;
        Halt();
        animationController.PlayCleaningAnimation();

        // Listening comes first: a nearly clean cage is finished by the very first step.
        cage.OnCageCleaned += Finish;
        cage.StartCleaning();

        void Finish()
        {
            cage.StopCleaning();
            cage.OnCageCleaned -= Finish;
            MoveOn();
        }
    }

    private void MoveOn()
    {
        if (cageManager.GetNextDirtyCage() is { } next)
            MoveToDirtyCage(next);
        else
            Walk(CleanerState.ReturningToWaitPosition, WaitPosition, SetIdleState);
    }

    private void Walk(CleanerState state, Vector3 destination, Action onArrival)
    {
        CurrentState = state;
        animationController.PlayWalkingAnimation();
        WalkTo(destination, onArrival);
    }
}
