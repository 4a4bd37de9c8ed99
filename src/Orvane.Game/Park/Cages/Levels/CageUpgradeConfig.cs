namespace Orvane;

/// <summary>The levels of a stage's cages, from level 1 on.</summary>
public sealed class CageUpgradeConfig
{
    public required IReadOnlyList<LevelData> levels;

    public bool IsValidLevel(int level) => level >= 1 && level <= levels.Count;

    public Template? GetCagePrefabForLevel(int level) => Find(level)?.cagePrefab;

    public int GetPriceIncrementForLevel(int level) => Find(level)?.priceIncrease ?? 0;

    public Sprite? GetCageIconForLevel(int level) => Find(level)?.cageIcon;

    private LevelData? Find(int level) => IsValidLevel(level) ? levels[level - 1] : null;

    /// <summary>One level: its model, what it adds to the price of an animal, and its picture in the popup.</summary>
    public sealed record LevelData(Template cagePrefab, int priceIncrease, Sprite cageIcon);
}
