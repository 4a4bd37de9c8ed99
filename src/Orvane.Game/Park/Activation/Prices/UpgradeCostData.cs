namespace Orvane.Activation;

/// <summary>The prices of a staff member's level steps on each stage. Here stages and steps both count from 0.</summary>
public sealed class UpgradeCostData
{
    public required IReadOnlyList<StageCost> stageCosts;

    /// <summary>How many steps there are to buy.</summary>
    public int MaxLevel => Row(0).Count;

    public int GetCost(int stage, int level) => Row(stage).ElementAtOrDefault(level);

    /// <summary>The price of a stage's first <paramref name="level"/> steps together.</summary>
    public int GetTotalCostUpToLevel(int stage, int level) => Row(stage).Take(level).Sum();

    /// <summary>How many of a stage's steps an amount pays for in full.</summary>
    public int CountCoveredSteps(int stage, int paid) =>
        Row(stage).TakeWhile((_, step) => GetTotalCostUpToLevel(stage, step + 1) <= paid).Count();

    private IReadOnlyList<int> Row(int stage) => stageCosts.ElementAtOrDefault(stage)?.levelCosts ?? [];
}
