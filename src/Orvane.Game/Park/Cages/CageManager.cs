namespace Orvane;

/// <summary>
/// A stage's cages, which are its node's children: it offers them for sale in order, sends customers and staff to them, and
/// passes their events on.
/// </summary>
public sealed partial class CageManager : Component
{
    private const float StandingDistance = 4;
    private const float LeftStandingDistance = 4.5f;
    private const float StandingSpread = 3.5f;

    public required FeedStorage feedStorage;

    public event Action<int>? OnCageActivated;

    public event Action<int>? OnCageActivationCompleted;

    public event Action<Cage>? OnCageBecameDirty;

    public event Action<Cage>? OnFeedEmpty;

    private enum CagePosition
    {
        Left,
        Right,
        Front,
        Back,
    }

    public IReadOnlyList<Cage> Cages => cages;

    public int ActivatedCageCount
    {
        get
        {
            var count = 0;
            foreach (var cage in cages)
                count += cage.IsActivated ? 1 : 0;
            return count;
        }
    }

    private string savekey => $"CageHolder{this.StageNo()}";

    private List<Cage> cages => field ??= Node.FindAll<Cage>();

    private List<CageVisualController> cageVisualControllers => field ??= Node.FindAll<CageVisualController>();

    /// <summary>Whether a slot has been paid for. Unlike the cage's own state, this holds before the first frame too.</summary>
    public bool WasUnlocked(int index) => cageVisualControllers[index].costActivator.IsPaid;

    /// <summary>A place at a random unlocked cage. During the tutorial it is in front, where the camera sees it.</summary>
    public CageNavigationTarget GetDestination()
    {
        var cage = cages[Dice.Whole(0, ActivatedCageCount)];
        var side = Tutorial.Instance.IsCompleted ? Dice.Pick(Enum.GetValues<CagePosition>()) : CagePosition.Front;
        var along = Dice.Within(StandingSpread);
        var offset = side switch
        {
            CagePosition.Left => new Vector2(-LeftStandingDistance, along),
            CagePosition.Right => new Vector2(StandingDistance, along),
            CagePosition.Front => new Vector2(along, -StandingDistance),
            _ => new Vector2(along, StandingDistance),
        };
        return new CageNavigationTarget(cage, cage.Position + offset.OnGround());
    }

    public Cage? GetCageByAnimalName(string animalName) => cages.Find(cage => cage.AnimalName == animalName);

    public Cage? GetNextDirtyCage() => cages.Find(cage => cage.IsDirty);

    public Cage? GetNextEmptyFeedCage() => cages.Find(cage => cage.IsFeedEmpty);

    public bool GetUnlockStatus(string animalName) => cages.Exists(cage => cage.IsActivated && cage.AnimalName == animalName);

    protected override void OnCreate()
    {
        var stage = StageManager.Instance.GetStageDataOf(this);
        foreach (var (index, cage) in cages.Index())
        {
            cageVisualControllers[index].Initialize(stage.CageUpgradeConfig, stage.ForSaleAnimals[index]);
            cageVisualControllers[index].SetActivationUI(false);
            cage.Index = index;
            cage.OnCageActivated += HandleCageActivation;
            cage.OnCageActivationCompleted += completed => OnCageActivationCompleted?.Invoke(completed);
            cage.OnCageBecameDirty += HandleDirtyCage;
            cage.OnFeedEmpty += HandleFeedEmpty;
        }
    }

    protected override void OnStart()
    {
        OfferNextCage(0);
        ListenForHintChances();
    }

    // The pads' own totals decide, not the saved index: were the two to disagree, the index could leave no pad to pay.
    private void OfferNextCage(int firstIndex) =>
        cageVisualControllers.Skip(firstIndex).FirstOrDefault(slot => !slot.costActivator.IsPaid)?.SetActivationUI(true);

    private void HandleCageActivation(int index)
    {
        cageVisualControllers[index].SetActivationUI(false);
        cageVisualControllers[index].InstantiateCage(1);
        OfferNextCage(index + 1);
        SaveData.SetInt(savekey, index);
        SaveData.Save();
        OnCageActivated?.Invoke(index);
    }
}
