/*
 * Shows the offer for one power-up and, once it is granted, applies the effect and starts its
 * countdown. Show stores the effect and fills the panel, and Grant later uses that stored effect.
 * Apply changes the player or the capture speed and returns the matching undo, which goes to the
 * timer. OnPowerUpUsed then tells listeners such as the item spawner to hide the item.
 */
using PowerUpType = Orvane.ItemEffect.PowerUpType;

namespace Orvane;

/// <summary>Offers a power-up, applies it, and has it undone when its countdown ends.</summary>
public sealed class ItemRewardUIController : OfferPopup<ItemRewardUIController>
{
    private const float CaptureTimeFactor = 0.5f;

    public required Label headerText;
    public required Image iconImage;
    public required Label descriptionText;
    public required Label durationText;
    public required Node durationPanel;

    /// <summary>
    /// The effect on offer, or null before the first offer and after a grant. A second Grant
    /// without a new Show thus does nothing.
    /// </summary>
    private ItemEffect? _currentItemEffect;

    public event Action<PowerUpType>? OnPowerUpUsed;

    public void Show(ItemEffect effect)
    {
        if (UIManager.IsAnyUIActive)
            return;
        // Must be stored before the texts are updated, since they are built from it.
        _currentItemEffect = effect;
        UpdateLocalizedTexts();
        iconImage.Sprite = effect.icon;
        durationPanel.IsActive = effect.displayTimerUI;
        Open(effect.requiredGems);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Rewrites the texts in the new language; without a stored effect the handler returns at
        // once.
        Localization.Current.LocaleChanged += UpdateLocalizedTexts;
    }

    protected override void Grant(string useType)
    {
        if (_currentItemEffect is not { } effect)
            return;
        var undo = Apply(effect, Player.Instance);
        Analytics.LogEvent("Item", $"Stage{StageManager.Instance.CurrentStageNo}_Use_{useType}_Effect_{effect.type}");
        // The timer starts before listeners hear of the use, so they come after the countdown has
        // been handed its effect. For a cash boost the undo is null, as paid cash is not taken
        // back.
        PowerUpTimerUIManager.Instance.StartTimer(effect, undo);
        OnPowerUpUsed?.Invoke(effect.type);
        _currentItemEffect = null;
    }

    /// <summary>Applies an effect and returns what undoes it.</summary>
    private static Action? Apply(ItemEffect effect, Player player)
    {
        switch (effect.type)
        {
            case PowerUpType.SearchRangeIncrease:
                player.ExtendSearchDistance();
                // Returned as a delegate and not called here; the timer receives it.
                return player.ResetSearchDistance;
            case PowerUpType.CaptureSpeedUp:
                AnimalCaptureIndicator.SetItemCaptureSpeed(CaptureTimeFactor);
                return AnimalCaptureIndicator.ResetItemCaptureSpeed;
            case PowerUpType.MovementSpeedUp:
                player.BoostMovingSpeedForAd();
                return player.ResetMovingSpeed;
            // Handles the cash boost. A new type without its own case would land here too, and
            // CashAmount would throw if its description is not a number.
            default:
                player.TriggerCashBoost(effect.CashAmount);
                return null;
        }
    }

    private void UpdateLocalizedTexts()
    {
        if (_currentItemEffect is not { } effect)
            return;
        headerText.Text = Localization.Text($"PowerupItem-{effect.type}-Header");
        descriptionText.Text = effect.type == PowerUpType.CashBoost
            ? $"<Size=150%>+{effect.CashAmount.ConvertToThousandUnit()}</Size>"
            : Localization.Text($"PowerupItem-{effect.type}-Description");
        // Whole minutes by integer division: 180 seconds show as 3, 90 as 1, and less than 60 as
        // 0.
        durationText.Text = string.Format(
            Localization.Text("TimerText-DurationFormat"), effect.duration / 60, Localization.Text("TimerText-Min"));
    }
}
