/*
 * Pays rewards with a show: AnimateIconAndAddToInventory registers the payment, sends an icon
 * along an arc, and AnimateItemCount then rolls the counter up and runs the payment as its last
 * step. The payment changes the wallet, whose event calls UpdateInventoryDisplay, so the counters
 * end on the amounts really held. The layering methods set how the counters sort against open
 * screens.
 */
namespace Orvane;

/// <summary>Keeps the counters in step with the wallet, and flies rewards into it.</summary>
public sealed class PlayerInventoryController : SingletonComponent<PlayerInventoryController>
{
    private const float RollUpDuration = 0.2f;

    public bool IsDoubleCashEnabled { get; private set; }

    private static PlayerInventoryDisplay Display => PlayerInventoryDisplay.Instance;

    /// <summary>Flies an icon from a point of the screen to its counter, rolls the counter up, and only then pays.</summary>
    public void AnimateIconAndAddToInventory(
        ItemType itemType, Vector3 startPosition, int quantity, Action? onReachedCallback = null)
    {
        // Throws for kinds other than Cash and Gem, before an icon is made or a payment
        // registered.
        var target = Display.GetIconTargetPosition(itemType);
        var icon = Display.CreateIcon(itemType, startPosition);
        var pay = InFlight.Begin(() =>
        {
            // What the callback records, such as a claimed day, must reach the file together with the reward.
            using var batch = SaveData.Batch();
            PlayerInventory.AddItem(itemType, quantity);
            Display.LowerCounter(itemType);
            onReachedCallback?.Invoke();
        });

        var distance = Vector3.Distance(startPosition, target);
        var side = Vector3.Cross((target - startPosition).Direction(), Vector3.UnitZ).Direction();
        // The arc bends sideways from the midpoint by a tenth of the distance, but at least 50: a
        // flight of 300 bends by 50, one of 800 by 80.
        var bulge = (startPosition + target) / 2 + side * MathF.Max(distance / 10, 50);
        // Flight time grows with distance within limits: 30 takes 0.5 seconds, 70 takes 0.7 and
        // 800 takes 1.
        icon.ArcTo(bulge, target, Math.Clamp(distance / 100, 0.5f, 1))
            .Eased(Ease.InOutQuad)
            .OnStart(() => Display.RaiseCounter(itemType))
            .OnComplete(() =>
            {
                // The roll-up is tied to this component's node, not to the icon, which is
                // destroyed right after.
                AnimateItemCount(itemType, quantity, pay);
                icon.Destroy();
            });
    }

    public void UpdateInventoryDisplay()
    {
        BagController.Instance.Show();
        Display.UpdateCashDisplay(PlayerInventory.GetItemCount(ItemType.Cash));
        Display.UpdateGemDisplay(PlayerInventory.GetItemCount(ItemType.Gem));
    }

    public void EnableDoubleCash()
    {
        IsDoubleCashEnabled = true;
        Display.SetCashIconForDoubleCash(true);
    }

    public void UpdateInventoryDisplayForDailyAndWeeklyTask() => LayerCounters(gemOrder: 0);

    public void UpdateInventoryDisplayForDailyReward() => LayerCounters(gemOrder: 0);

    public void UpdateInventoryDisplayForSkinShop() => LayerCounters(gemOrder: 3);

    public void RestoreFullInventoryDisplay()
    {
        LayerCounters(gemOrder: 0);
        UpdateInventoryDisplay();
    }

    protected override void OnStart()
    {
        EnableDoubleCash();
        // The event reports only later changes, so the first drawing is made by hand.
        UpdateInventoryDisplay();
        PlayerInventory.OnInventoryChanged += UpdateInventoryDisplay;
    }

    /// <summary>
    /// Sets the cash and gem resting orders as well, to which LowerCounter returns a counter when
    /// its reward has been paid.
    /// </summary>
    private static void LayerCounters(int gemOrder)
    {
        Display.SetCashCanvasSortOrder(0);
        Display.SetBagCanvasSortOrder(0);
        Display.SetGemCanvasSortOrder(gemOrder);
    }

    private void AnimateItemCount(ItemType itemType, int quantity, Action onComplete)
    {
        // The reward is not in the wallet yet: with 10 gems held and 5 coming, the text climbs
        // from 10 to 15 before the payment runs.
        var start = PlayerInventory.GetItemCount(itemType);
        Action<int> write = itemType == ItemType.Gem ? Display.UpdateGemDisplay : Display.UpdateCashDisplay;
        // Summed as long and saturated, so a nearly full wallet shows int.MaxValue rather than a
        // negative number.
        Tween.Value(Node, 0, quantity, RollUpDuration, gained => write(int.CreateSaturating(start + (long)gained)))
            .OnComplete(onComplete);
    }
}
