namespace Orvane;

/// <summary>The saved grades of one owner on one stage, and the buying of the next.</summary>
/// <typeparam name="TType">The owner's upgrades, in row order.</typeparam>
/// <param name="owner">The owner's name in analytics.</param>
/// <param name="stageNo">The stage that the grades belong to.</param>
/// <param name="keyPrefixes">Each upgrade's save key, less the stage number.</param>
public abstract class UpgradeStatus<TType>(string owner, int stageNo, params string[] keyPrefixes)
    where TType : struct, Enum
{
    private readonly int[] grades =
        [.. keyPrefixes.Select(prefix => SaveData.GetIntInRange(prefix + stageNo, 0, 0, UpgradeItem.MaxLevel))];

    protected int this[TType type] => grades[RowOf(type)];

    public List<UpgradeItem> ListRows(GradeCostData costs, Action<TType, UpgradeMethod> upgrade) =>
    [
        .. Enum.GetValues<TType>().Select(type => new UpgradeItem
        {
            CurrentLevel = this[type],
            OnUpgradeWithCash = () => upgrade(type, UpgradeMethod.Cash),
            OnUpgradeWithAdWatch = () => upgrade(type, UpgradeMethod.Ad),
            upgradeData = costs,
        }),
    ];

    /// <summary>Raises a grade if the cash is there, or once an advert has been watched.</summary>
    public void Buy(TType type, UpgradeMethod method, GradeCostData costs, Action onRaised)
    {
        if (method == UpgradeMethod.Ad)
        {
            AdManager.Offer(() => Raise(type, "AdWatch", onRaised));
            return;
        }

        var price = costs.GetUpgradeCost(stageNo - 1, this[type]);
        if (!PlayerInventory.HasEnoughItems(ItemType.Cash, price))
            return;
        using var batch = SaveData.Batch();
        PlayerInventory.RemoveItem(ItemType.Cash, price);
        Raise(type, "Credit", onRaised);
    }

    private static int RowOf(TType type) => Convert.ToInt32(type);

    private void Raise(TType type, string paidWith, Action onRaised)
    {
        var grade = ++grades[RowOf(type)];
        Analytics.LogEvent(owner, $"Stage{stageNo}_Upgrade_Use_{paidWith}_{type}_Level{grade}");
        SaveData.SetInt(keyPrefixes[RowOf(type)] + stageNo, grade);
        SaveData.Save();
        onRaised();
    }
}
