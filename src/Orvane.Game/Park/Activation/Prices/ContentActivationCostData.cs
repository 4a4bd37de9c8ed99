namespace Orvane.Activation;

/// <summary>The price of one unlock on each stage.</summary>
public sealed class ContentActivationCostData
{
    public required IReadOnlyList<int> activationCosts;

    public int GetActivationCost(int stageNumber) => activationCosts.ForStage(stageNumber);
}
