namespace Orvane;

/// <summary>What one sort of cash pickup is worth, stage by stage.</summary>
public abstract record CashRewardData(IReadOnlyList<int> cashAmounts)
{
    /// <summary>0 for a stage that the table does not have.</summary>
    public int GetReward(int stageNumber) => cashAmounts.ForStage(stageNumber, 0);
}
