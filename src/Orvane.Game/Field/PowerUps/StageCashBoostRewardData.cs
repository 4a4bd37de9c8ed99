namespace Orvane;

/// <summary>What the cash boost pays on each stage.</summary>
public sealed class StageCashBoostRewardData
{
    public required IReadOnlyList<int> cashBoostAmounts;

    public int GetCashBoostAmount(int stageNumber) => cashBoostAmounts.ForStage(stageNumber);
}
