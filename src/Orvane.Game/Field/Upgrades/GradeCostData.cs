namespace Orvane;

/// <summary>The prices of an upgrade's steps on every stage.</summary>
public abstract class GradeCostData
{
    public required IReadOnlyList<StageCost> stageCosts;

    /// <summary>The price of a step, with both indices counted from 0. Outside the table it is 0.</summary>
    public int GetUpgradeCost(int stage, int level) =>
        stageCosts.ElementAtOrDefault(stage)?.levelCosts.ElementAtOrDefault(level) ?? 0;
}
