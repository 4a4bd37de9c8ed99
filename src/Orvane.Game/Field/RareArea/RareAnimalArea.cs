/*
 * Runs a visit to the lair from entry to exit. EnterArea shows and lights the place, spawns the
 * stage's animal and the guard, and hands AnimalCollection a callback that leads out again; Leave
 * then fades, clears the lair and teleports the player to the exit point. The names of collected
 * animals are loaded on creation and saved whenever a new one is added. Knock-backs are counted
 * per visit to decide when the skip is offered.
 */
namespace Orvane;

/// <summary>The one lair that all stages share. Capturing the stage's rare animal is the only way out of it.</summary>
public sealed class RareAnimalArea : SingletonComponent<RareAnimalArea>
{
    private const string _savekey = "RareAnimalArea_CollectedAnimals";
    private const float WanderRange = 7;

    public required Node _startPoint;
    public required Node _spawnPoint;
    public required Template guardianAnimalPrefab;
    public required Node guardianParent;
    public required Lighting lighting;

    private List<string> _collectedRareAnimals = [];
    private GuardianAnimal? _guardianInstance;
    private Animal? newAnimalInstance;
    private int _blownAwayCount;

    /// <summary>
    /// The event stores no delegate of its own: subscribers go into the Listeners object that
    /// Run.State returns, and EnterArea raises it from there.
    /// </summary>
    public static event Action? OnEnterArea
    {
        add => Run.State<Listeners>().Enter += value;
        remove => Run.State<Listeners>().Enter -= value;
    }

    public static event Action? OnExitArea
    {
        add => Run.State<Listeners>().Exit += value;
        remove => Run.State<Listeners>().Exit -= value;
    }

    /// <summary>
    /// Capture does not clear the field, so this stays true until ExitArea destroys the animal.
    /// </summary>
    public bool IsOccupied => newAnimalInstance is not null;

    public Node GetTransform() => _startPoint;

    public IReadOnlyList<string> GetCollectedRareAnimals() => _collectedRareAnimals;

    public void SetCollectedRareAnimals(string rareAnimalName)
    {
        // A name already on the list returns early, which keeps the list free of duplicates and
        // spares a save.
        if (_collectedRareAnimals.Contains(rareAnimalName))
            return;
        _collectedRareAnimals.Add(rareAnimalName);
        SaveData.SetList(_savekey, _collectedRareAnimals);
        SaveData.Save();
    }

    public void EnterArea(RareAnimalAreaTransitionTrigger trigger)
    {
        Run.State<Listeners>().Enter?.Invoke();
        (Node.IsDrawn, Camera.Main.Lighting) = (true, lighting);
        SpawnRareAnimal();
        SpawnGuardianAnimal();
        _blownAwayCount = 0;
        // The callback holds on to this visit's trigger, so the way out leads to the exit point of
        // the entrance that was used.
        AnimalCollection.Instance.SetOnHideComplete(() => Leave(trigger.GetExitPoint()));
        Report("Enter");
    }

    public void SkipToRareAnimal() =>
        FadeController.Instance.FadeOutAndIn(1, () => PlayerController.Instance.TeleportToTargetPosition(_spawnPoint));

    protected override void OnCreate()
    {
        Node.IsDrawn = false;
        // Only these names can pass the check: with A and B here, testing a saved A, A, C gives
        // true, false, false. The count is read as an argument, before any name is taken out.
        var kinds = StageManager.Instance.GetGameData().Stages.Select(stage => stage.RareAnimal.Name).ToHashSet();

        // Taking each name out of the set lets it pass only once.
        _collectedRareAnimals = SaveData.GetCheckedList<string>(_savekey, kinds.Remove, kinds.Count);
    }

    private static void Report(string what) =>
        Analytics.LogEvent("RareAnimalArea", $"Stage{StageManager.Instance.CurrentStageNo}_{what}");

    private void Leave(Node exitPoint) => FadeController.Instance.FadeOutAndIn(1, () =>
    {
        ExitArea();
        PlayerController.Instance.TeleportToTargetPosition(exitPoint);
    });

    private void ExitArea()
    {
        // Listeners run before the clean-up, so they still find IsOccupied true.
        Run.State<Listeners>().Exit?.Invoke();
        (Node.IsDrawn, Camera.Main.Lighting) = (false, StageManager.Instance.GetCurrentStageData().Lighting);
        DestroyRareAnimal();
        DestroyGuardianAnimal();
        Report("Exit");
    }

    private void SpawnRareAnimal()
    {
        // A child at the spawn point means that an animal already stands there, so no second one
        // is added.
        if (_spawnPoint.Children.Count > 0)
            return;
        newAnimalInstance = StageManager.Instance.GetCurrentStageData().RareAnimal.Spawn(_spawnPoint);
        newAnimalInstance.SetMovementBounds(WanderRange, WanderRange);
    }

    private void SpawnGuardianAnimal()
    {
        if (_guardianInstance is not null)
            return;
        _guardianInstance = guardianAnimalPrefab.Spawn<GuardianAnimal>(guardianParent);
        _guardianInstance.OnPlayerBlownAway += HandlePlayerBlownAway;
    }

    private void DestroyRareAnimal()
    {
        newAnimalInstance?.Node.Destroy();
        newAnimalInstance = null;
    }

    private void DestroyGuardianAnimal()
    {
        _guardianInstance?.Node.Destroy();
        // Without this, SpawnGuardianAnimal would take the destroyed guard for a live one and the
        // next visit would have none.
        _guardianInstance = null;
    }

    // Once the animal is caught there is nothing to skip to, and a skip would strand the character in the emptied lair.
    private void HandlePlayerBlownAway()
    {
        // The count rises before the test, so the first and third knock-backs of a visit bring the
        // offer and the second does not. A knock-back after the capture is counted too.
        if (++_blownAwayCount % 2 == 1 && newAnimalInstance is { IsCaptured: false })
            GuardianSkipUIController.Instance.Show();
    }

    private sealed class Listeners
    {
        public Action? Enter;
        public Action? Exit;
    }
}
