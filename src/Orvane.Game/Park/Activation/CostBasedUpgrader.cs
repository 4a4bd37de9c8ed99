/*
 * Turns one running total of paid cash into levels. At start-up the level is worked out from the
 * saved total and restored in the target, and OfferNextLevel then sets the price of the next one.
 * Each completed payment raises the target and currentLevel together and offers again, until the
 * maximum switches off the collider and shows the max-level text.
 */
namespace Orvane.Activation;

/// <summary>A pad that sells its target's levels, one for each visit.</summary>
public sealed class CostBasedUpgrader : CostPad
{
    public required IUpgradable upgradeTarget;
    public required string upgradeID;
    public required UpgradeCostData upgradeCostData;
    public required Collider upgradeCollider;
    public required CanvasGroup paymentInfoCanvasGroup;
    public required CanvasGroup maxLevelTextCanvasGroup;

    private int currentLevel;
    /// <summary>
    /// Is (0, 0) until OfferNextLevel first sets it, so RemainingCost reads 0 before OnStart.
    /// </summary>
    private (int From, int To) step;

    protected override string SaveKey => $"Upgrade_Content_Stage{this.StageNo()}_{upgradeID}";

    protected override (int From, int To) Step => step;

    protected override bool HasMoreToSell => !upgradeTarget.IsMaxLevel;

    protected override Vector3 BundleOrigin => Position;

    private int StageIndex => this.StageNo() - 1;

    protected override void OnStart()
    {
        currentLevel = CalculateCurrentLevel(TotalPaidCost);
        upgradeTarget.RestoreUpgradeState(currentLevel);
        OfferNextLevel();
    }

    protected override void Complete()
    {
        upgradeTarget.Upgrade();
        // Has to rise before OfferNextLevel, which works out the price from it.
        currentLevel++;
        Analytics.LogEvent("ContentUpgrade", $"Stage{this.StageNo()}_Content_{upgradeID}_Level{currentLevel}");
        OfferNextLevel();
    }

    private int CalculateCurrentLevel(int totalPaidCost) => 1 + upgradeCostData.CountCoveredSteps(StageIndex, totalPaidCost);

    private void OfferNextLevel()
    {
        if (upgradeTarget.IsMaxLevel)
        {
            upgradeCollider.Enabled = false;
            (paymentInfoCanvasGroup.Alpha, maxLevelTextCanvasGroup.Alpha, progressGauge.Fill) = (0, 1, 0);
            return;
        }

        // Both ends are running totals. At level 2, with costs of 100 and 200, the step is (100,
        // 300), so a total of 150 leaves 150 to pay.
        var from = upgradeCostData.GetTotalCostUpToLevel(StageIndex, currentLevel - 1);
        step = (from, from + upgradeCostData.GetCost(StageIndex, currentLevel - 1));
        UpdateUI();
    }
}
