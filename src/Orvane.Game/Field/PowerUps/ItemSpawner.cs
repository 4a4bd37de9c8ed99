/*
 * Places a stage's power-up items, hides an item when it is used and brings it back after its
 * countdown. Stage changes and the end of the tutorial rebuild the items through InitializeItems,
 * which does nothing more than clear them unless this spawner's stage is current. A routine
 * started once then moves the visible items to spots near the character at a fixed interval. The
 * list of spawned items is shared by all of these, and a used item stays in it, hidden, until the
 * timer ends.
 */
using PowerUpType = Orvane.ItemEffect.PowerUpType;

namespace Orvane;

/// <summary>Lays one item of each power-up on its stage, and keeps moving them to where the character will notice them.</summary>
public sealed partial class ItemSpawner : Component
{
    private const float MoveDuration = 0.5f;

    public required float itemRespawnInterval;
    public required IReadOnlyList<SpawnAreaPattern> spawnPatterns;
    public required IReadOnlyList<SpawnSettings> spawnSettings;

    private readonly List<ActiveItem> spawnedItems = [];
    /// <summary>
    /// Doubles as the mark that this spawner has been registered and its routine started, which
    /// happens once however often the stage is entered.
    /// </summary>
    private Routine? relocation;

    private bool IsInPlay => StageManager.Instance.CurrentStageNo == this.StageNo();

    /// <summary>Brings a power-up's item back once its countdown has ended.</summary>
    public void HandleTimerCompletion(PowerUpType type)
    {
        // The countdown may end after the character has moved to another stage, where this spawner
        // has nothing to show.
        if (!IsInPlay)
            return;
        // No entry exists if the items were rebuilt during the countdown, because
        // InitializeSpecificItem skips such a type. The item is then created now, which needs the
        // countdown to be reported as inactive already.
        if (spawnedItems.Find(entry => entry.powerUpType == type) is { } used)
            After(Wait.Until(NoPanelIsOpen), () => MoveItem(used, CalculateSpawnPosition(used.validAreas)));
        else if (spawnSettings.FirstOrDefault(setting => setting.powerUpType == type) is { } setting)
            InitializeSpecificItem(setting);
    }

    protected override void OnCreate()
    {
        StageManager.Instance.OnStageChangeStart += _ => InitializeItems();
        Tutorial.OnTutorialCompleted += InitializeItems;
        ItemRewardUIController.Instance.OnPowerUpUsed += HandlePowerUpUsed;
    }

    private static bool NoPanelIsOpen() => !UIManager.IsAnyUIActive;

    private static bool IsCountingDown(PowerUpType type) => PowerUpTimerUIManager.Instance.IsCountdownActive(type);

    /// <summary>
    /// Shrinks the item, moves it while it has no size, and grows it again. The countdown is
    /// checked at the end of the shrinking, so a used item whose timer has ended becomes visible
    /// here.
    /// </summary>
    private static void MoveItem(ActiveItem entry, Vector3 position) => entry.item.ScaleTo(0, MoveDuration).OnComplete(() =>
    {
        // An item that was used while it shrank must stay hidden, or its effect could be taken twice.
        (entry.item.Position, entry.item.IsActive) = (position, !IsCountingDown(entry.powerUpType));
        entry.item.ScaleTo(1, MoveDuration);
    });

    private void InitializeItems()
    {
        // Comes before the check, so a spawner whose stage is being left clears its items too.
        DestroyItems();
        if (!IsInPlay || !Tutorial.Instance.IsCompleted)
            return;
        if (relocation is null)
        {
            PowerUpTimerUIManager.Instance.RegisterSpawner(this);
            relocation = StartRoutine(RespawnRandomItem());
        }

        foreach (var setting in spawnSettings)
            InitializeSpecificItem(setting);
    }

    private void InitializeSpecificItem(SpawnSettings setting)
    {
        // Gathers the free boxes of every pattern with a wanted area type. They stay with the
        // item, so relocations need not compute them again.
        var areas = setting.areaTypes
            .SelectMany(type => spawnPatterns.Where(pattern => pattern.type == type))
            .SelectMany(pattern => SubtractDisallowedAreas(pattern.allowedAreas, pattern.disallowedAreas))
            .ToList();
        // Nothing is placed without a free box, or while the effect is still running.
        if (areas.Count == 0 || IsCountingDown(setting.powerUpType))
            return;
        var item = setting.itemPrefab.SpawnAt(CalculateSpawnPosition(areas), Node);
        spawnedItems.Add(new ActiveItem(setting.powerUpType, item, areas));
    }

    private void DestroyItems()
    {
        spawnedItems.ForEach(entry => entry.item.Destroy());
        spawnedItems.Clear();
    }

    private void HandlePowerUpUsed(PowerUpType type)
    {
        // Hidden and not removed, so that HandleTimerCompletion can find the entry and its areas.
        foreach (var entry in spawnedItems.Where(entry => entry.powerUpType == type))
            entry.item.IsActive = false;
    }

    private IEnumerator<Wait> RespawnRandomItem()
    {
        // One list for as long as the routine runs, since it moves the items every few seconds.
        var taken = new List<Vector3>();
        while (true)
        {
            yield return Wait.Seconds(itemRespawnInterval);
            // Waits after the interval too, so that items do not move behind an open panel.
            yield return Wait.Until(NoPanelIsOpen);
            taken.Clear();
            // There is no yield inside this loop, so the list cannot be rebuilt while it is being
            // walked.
            foreach (var entry in spawnedItems)
            {
                if (!entry.item.IsActive)
                    continue;
                // The list holds the new spots chosen in this round, not the old positions. The
                // first item has just the character to keep away from, and each later one also
                // avoids the spots before it.
                taken.Add(CalculateNewSpawnPosition(entry.validAreas, Player.Instance.Position, taken));
                MoveItem(entry, taken[^1]);
            }
        }
    }

    public sealed record SpawnSettings(PowerUpType powerUpType, Template itemPrefab, IReadOnlyList<SpawnAreaType> areaTypes);

    private sealed record ActiveItem(PowerUpType powerUpType, Node item, IReadOnlyList<BoundingBox> validAreas);
}
