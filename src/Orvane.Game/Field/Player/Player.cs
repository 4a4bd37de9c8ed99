/*
 * Reacts to the triggers that the character touches and moves animals and feed bags between it and
 * the cages. Contact callbacks sort out what was touched: a cage takes the bag's animals, a
 * worker's pen gives some, a jump board suspends sight, and an area switcher changes sides. The
 * cage underfoot is remembered between entry and exit so that cleaning it can trigger a release.
 * OnCreate and OnStart connect landing, teleports, stage changes and the rare-animal area to the
 * parts that must respond.
 */
namespace Orvane;

/// <summary>The character: what it does when it walks into things, and what it carries.</summary>
public sealed partial class Player : SingletonComponent<Player>
{
    public required BagController bagController;
    public required FeedBagHolder feedBagHolder;
    public required Template moneyBoostEffectPrefab;

    public event Action? OnCaptureAreaEntered;

    public event Action? OnSaleAreaEntered;

    public bool IsInSaleArea { get; private set; } = true;

    /// <summary>The unlocked cage whose trigger the character stands in, if any.</summary>
    private Cage? cageUnderfoot;

    /// <summary>
    /// Looked up each time because ChangeSkin replaces the bag; a cached one would belong to the
    /// discarded model.
    /// </summary>
    private Bag _bag => bagController.GetBagInstance();

    private PlayerController _playerController => field ??= Node.Get<PlayerController>();

    private PlayerAnimationController _animationController => field ??= Node.Get<PlayerAnimationController>();

    public void TriggerCashBoost(int amount) =>
        moneyBoostEffectPrefab.SpawnAt(Position).Get<CashBoostEffect>().Initialize(amount, Node);

    public int GetCurrentFeedBagCount() => feedBagHolder.GetFeedBagCount();

    public void ReceiveFeedBag(Node feedBag)
    {
        feedBagHolder.AddFeedBag(feedBag);
        _animationController.SetCarryingWeight(true);
    }

    public Node? RemoveTopFeedBag()
    {
        var feedBag = feedBagHolder.RemoveTopFeedBag();
        // Counted after the removal, so the carrying pose ends with the last bag.
        if (GetCurrentFeedBagCount() == 0)
            _animationController.SetCarryingWeight(false);
        return feedBag;
    }

    protected override void OnCreate()
    {
        PlayerInventory.LoadInventoryData();
        // Grades are kept per stage, so the bag and the controller must be given the new stage's.
        StageManager.Instance.OnStageChangeCompleted += _ => ApplyGrades();
        _playerController.Landed += CatchUpWithSight;
        _playerController.Teleported += AbandonKnockBack;
    }

    protected override void OnStart()
    {
        RareAnimalArea.OnEnterArea += () => SetFieldOfViewActive(true);

        // The rare animal is still on the bag at this point, but is not one of its listed animals.
        RareAnimalArea.OnExitArea += () => SetFieldOfViewActive(_bag.Animals.Count < _bag.MaxCapacity);
        SetFieldOfViewActive(false);
        ShowCone(false);
    }

    protected override void OnContactEnter(Collider other)
    {
        // The checks are independent, so one collider can satisfy several. A locked cage is not
        // remembered at all.
        if (other.Node.TryGet<Cage>() is { IsActivated: true } cage)
            StepInto(cage);
        if (other.Node.TryGet<ShowcaseCage>() is { } showcase)
            _bag.ReleaseAnimalIntoCage(showcase);
        if (other.Node.TryGet<CageForWorker>() is { } pen)
            CollectFrom(pen);
        if (other.HasTag(Tags.JumpBoard))
            SetFieldOfViewActive(false);
    }

    protected override void OnContactExit(Collider other)
    {
        // With overlapping triggers, entering cage B replaces cage A, and the later exit from A
        // must not clear B.
        if (cageUnderfoot is not null && other.Node.TryGet<Cage>() == cageUnderfoot)
            StepOutOfCage();
        if (other.HasTag(Tags.JumpBoard))
            LookUnlessBagIsFull();
        // The side is judged on leaving the switcher, from where the character stands then.
        // Turning back inside it therefore runs CrossTo again for the same side.
        if (other.HasTag(Tags.AreaSwitcher))
            CrossTo(saleSide: Position.X <= other.Position.X);
    }

    // A dirty cage takes nothing, so one cleaned under the character's feet takes the animals as if it had just walked in.
    private void StepInto(Cage cage)
    {
        // Drops the subscription to the previous cage first, so at most one cage can call back and
        // re-entering the same one does not subscribe twice.
        StepOutOfCage();
        cageUnderfoot = cage;
        cage.OnCageCleaned += ReleaseIntoCageUnderfoot;
        if (cage.IsClean)
            _bag.ReleaseAnimalIntoCage(cage);
    }

    private void StepOutOfCage()
    {
        cageUnderfoot?.OnCageCleaned -= ReleaseIntoCageUnderfoot;
        cageUnderfoot = null;
    }

    private void ReleaseIntoCageUnderfoot()
    {
        // Checked again because the cage's state may differ from when the character stepped in.
        if (cageUnderfoot is { IsActivated: true, IsClean: true } cage)
            _bag.ReleaseAnimalIntoCage(cage);
    }

    // Apart, so that touching anything but the pen makes no closure.
    private void CollectFrom(CageForWorker pen)
    {
        // The request is limited to the bag's free room, and null means nothing to collect. The
        // pen takes the animals back only after the wait on the bag's collection has ended.
        if (pen.GetAnimalsInCage(_bag.AvailableCapacity) is { } animals)
            After(Wait.For(_bag.CollectAnimal(animals)), () => pen.TakeBack(animals));
    }

    private void CrossTo(bool saleSide)
    {
        // Set before the events so that their listeners already read the new side.
        IsInSaleArea = saleSide;
        if (saleSide)
        {
            OnSaleAreaEntered?.Invoke();
            SetFieldOfViewActive(false);
        }
        else
        {
            OnCaptureAreaEntered?.Invoke();
            LookUnlessBagIsFull();
        }

        // Feed bags do not cross over in either direction, so the carrying pose ends too.
        feedBagHolder.ClearAllFeedBags();
        _animationController.SetCarryingWeight(false);
    }
}
