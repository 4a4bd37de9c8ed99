namespace Orvane;

/// <summary>Trades gems for cash, at rates that grow with the highest stage reached.</summary>
public sealed class GemToCashExchange : Component
{
    /// <summary>One row for each stage.</summary>
    public required IReadOnlyList<StageCashRates> stageExchangeRates;

    private readonly int[] fixedGemOptions = [5, 10, 20];

    public StageCashRates GetCurrentCashRates() => stageExchangeRates[StageManager.Instance.MaxStageReached - 1];

    public IReadOnlyList<int> GetFixedGemOptions() => fixedGemOptions;

    public void ExchangeGemsForCash(int index, Vector2 cashIconPosition)
    {
        var (gems, cash) = (fixedGemOptions[index], GetCurrentCashRates().cashPerGem[index]);
        if (!PlayerInventory.HasEnoughItems(ItemType.Gem, gems))
        {
            Shop.Instance.ScrollToBottom();
            return;
        }

        PlayerInventory.RemoveItem(ItemType.Gem, gems);
        PlayerInventoryController.Instance.AnimateIconAndAddToInventory(ItemType.Cash, new Vector3(cashIconPosition, 0), cash);
        Analytics.LogEvent("Shop", $"Stage{StageManager.Instance.CurrentStageNo}_GemToCashExchange_Index{index}");
    }

    /// <summary>The cash that each offer gives at one stage.</summary>
    public sealed record StageCashRates(IReadOnlyList<int> cashPerGem);
}
