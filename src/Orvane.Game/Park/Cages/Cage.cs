/*
 * Runs a cage from unlock to level-up. Activate, for a new unlock, and RestoreActivationState, for
 * a saved one, both go through Open, which links the upgrade and feed managers and then enables
 * the colliders that mark the cage as unlocked. CageManager must set Index first, since the animal
 * kind and the save keys derive from it. Afterwards CageUpgradeManager records a paid level
 * through SaveLevel and shows it through ApplyUpgrade, while the feed handlers keep IsFeedEmpty
 * and pass the news to listeners.
 */
using Orvane.Activation;

namespace Orvane;

/// <summary>The stock of one kind of animal: the character delivers into it and customers buy from it, oldest first.</summary>
public sealed partial class Cage : Component, IActivatable, IUpgradableEntity
{
    public const int MaxLevel = 3;

    private const float FloorHeightPerLevel = 0.3f;
    private const float UnlockDuration = 0.6f;

    public required Node cageHolder;
    public required Collider _collider;

    /// <summary>Keeps the character out. It stands apart from the body, which grows from nothing.</summary>
    public required Collider solidCollider;
    public required AudioClip _cageUnlockSoundRef;
    public required Template smokeEffect;

    // Customers subscribe to these whenever they wait at the cage, which an invocation list would pay for in garbage.
    private readonly Listeners<Action<Cage>> feedEmpty = new(CustomerGenerator.Crowd);
    private readonly Listeners<Action> feedRefilled = new(CustomerGenerator.Crowd);
    /// <summary>
    /// The level shown and priced; after an upgrade it trails CageUpgradeManager.CurrentLevel until
    /// the camera flight ends and ApplyUpgrade runs.
    /// </summary>
    private int currentLevel = 1;

    public event Action<int>? OnCageActivated;

    /// <summary>Raised once the level-up popup of the cage's unlock has closed.</summary>
    public event Action<int>? OnCageActivationCompleted;

    public event Action<Cage>? OnFeedEmpty
    {
        add => feedEmpty.Add(value);
        remove => feedEmpty.Remove(value);
    }

    public event Action? OnFeedRefilled
    {
        add => feedRefilled.Add(value);
        remove => feedRefilled.Remove(value);
    }

    /// <summary>The cage's slot on its stage, from 0.</summary>
    public int Index { get; set; }

    public AnimalData AnimalData => field ??= StageData.ForSaleAnimals[Index];

    public string AnimalName => AnimalData.Name;

    public Template AttachedAnimal => AnimalData._prefab;

    public bool IsActivated => _collider.Enabled;

    public bool IsFeedEmpty { get; private set; }

    public FeedManager FeedManager => field ??= Node.Get<FeedManager>();

    private CageUpgradeManager UpgradeManager => Node.Get<CageUpgradeManager>();

    private StageData StageData => StageManager.Instance.GetStageDataOf(this);

    private string LevelSaveKey => $"CageLevel_Stage{this.StageNo()}_{Index}";

    public Sprite GetAttachedAnimalIcon() => AnimalData._iconImage;

    /// <summary>
    /// Adds the increments of level 2 up to the current one: level 1 sums an empty range and gives
    /// the base price, level 3 adds those of levels 2 and 3.
    /// </summary>
    public int GetCurrentPrice() =>
        AnimalData._price + Enumerable.Range(2, currentLevel - 1).Sum(StageData.CageUpgradeConfig.GetPriceIncrementForLevel);

    public (int Price, int Increase) GetPriceDetailsForNextLevel() =>
        (GetCurrentPrice(), StageData.CageUpgradeConfig.GetPriceIncrementForLevel(currentLevel + 1));

    public void Activate()
    {
        // Here CageManager's handler hides the pad, spawns the level 1 model, offers the next cage
        // and saves the index, all before Open enables the colliders.
        OnCageActivated?.Invoke(Index);
        Open();
        cageHolder.PopIn(UnlockDuration);
        smokeEffect.SpawnAt(Position);
        Feedback.Play(_cageUnlockSoundRef);
        LevelUpUIController.Instance.ShowLevelUpUI(this);

        if (!Tutorial.Instance.IsCompleted)
        {
            if (Index == 0)
                Tutorial.Instance.MoveToNextStep(Tutorial.CaptureStep);
        }
        else if (!InAppReview.IsShowed)
        {
            InAppReview.Show();
        }
    }

    public void RestoreActivationState()
    {
        Open();
        // Open must come first, as it gives the upgrade manager the cage that the level is applied
        // to.
        UpgradeManager.RestoreUpgradeState(SaveData.GetIntInRange(LevelSaveKey, 1, 1, MaxLevel));
    }

    public void NotifyCageActivatedCompleted() => OnCageActivationCompleted?.Invoke(Index);

    public void ApplyUpgrade(int level)
    {
        if (level is < 1 or > MaxLevel)
            throw new ArgumentOutOfRangeException(nameof(level), "Level must be between 1 and 3.");
        currentLevel = level;
        // Computed from the level rather than added to the old height, so applying a level twice
        // changes nothing: level 2 puts the floor at 0.6.
        animalHolder.LocalPosition = animalHolder.LocalPosition with { Y = FloorHeightPerLevel * level };
        FeedManager.feedStationParent.LocalPosition = animalHolder.LocalPosition;
        SaveLevel(level);
    }

    /// <summary>Records a level that has been paid for, which may be a camera flight ahead of the level shown.</summary>
    public void SaveLevel(int level)
    {
        SaveData.SetInt(LevelSaveKey, level);
        SaveData.Save();
    }

    protected override void OnStart()
    {
        RestoreStock();
        Repeat(DirtinessCheckInterval, GatherDirt);
    }

    /// <summary>
    /// Call it once per cage: a second call would subscribe the feed handlers again, and each
    /// refill would count twice for the task.
    /// </summary>
    private void Open()
    {
        UpgradeManager.Initialize(this);
        FeedManager.SetCage(this);
        FeedManager.OnFeedEmpty += HandleFeedEmpty;
        FeedManager.OnFeedRefilled += HandleFeedRefilled;
        // The handlers are subscribed by now, so nothing the station raises while it starts goes
        // unheard.
        FeedManager.ActivateFeedStation();
        cleanUpMarker.Enabled = false;
        (_collider.Enabled, solidCollider.Enabled) = (true, true);
    }

    private void HandleFeedEmpty()
    {
        // Set before the listeners run, so that a search for hungry cages from inside one of them
        // finds this cage.
        IsFeedEmpty = true;
        foreach (var animal in _animalQueue)
            animal.PlayFearAnimation();
        foreach (var listener in feedEmpty.Raise())
            listener(this);
    }

    private void HandleFeedRefilled()
    {
        IsFeedEmpty = false;
        foreach (var animal in _animalQueue)
            animal.ResumeMovement();
        DailyAndWeeklyTask.Instance.LogEvent(TaskType.RefillCages, 1);
        foreach (var listener in feedRefilled.Raise())
            listener();
    }
}
