namespace Orvane;

/// <summary>One row of an upgrade menu: a grade, its price and the two ways to raise it.</summary>
public sealed class UpgradeItem
{
    public const int MaxLevel = 5;

    public required GradeCostData upgradeData;

    public required int CurrentLevel { get; init; }

    public required Action OnUpgradeWithCash { get; init; }

    public required Action OnUpgradeWithAdWatch { get; init; }

    public bool IsMaxLevel => CurrentLevel >= MaxLevel;

    public int GetUpgradeRequiredAmount(int stageNumber) =>
        IsMaxLevel ? 0 : upgradeData.GetUpgradeCost(stageNumber - 1, CurrentLevel);
}
