/*
 * Runs the shop screen with its exchange tiles, its daily free gem and a countdown to midnight.
 * OnCreate works out through OnDayChanged whether the gem is due, and UpdateText, repeated while
 * the shop is open, does so again when the day changes. The dimmed panel doubles as the state:
 * SetGemDue sets it and IsGemDue reads it. A press goes through AdManager to GrantDailyGem, which
 * pays and saves the day.
 */
namespace Orvane;

/// <summary>The shop: cash for gems, and one gem a day for an advert.</summary>
public sealed class Shop : MetaScreen<Shop>
{
    private const string _savekeyOfLastClaimDailyGemBonusDay = "LastClaimDailyGemBonusDay";
    private const float ScrollTime = 0.5f;

    public required AudioClip _clickBackSoundRef;
    public required NotificationBadgeController notificationBadgeForMainMenu;
    public required Image notificationBadgeForFreeGem;
    public required Label dailyGemBonusLimitedTimeText;
    public required Image dimmedPanelForDailyGemBonus;
    public required BaseButton baseButtonForDailyGemBonus;
    public required Widget dailyGemBonusIconRect;
    public required CashOffersUI cashOffersUI;

    /// <summary>None while the free gem has never been taken.</summary>
    private DateTime? _lastClaimDailyGemBonusDay;
    /// <summary>
    /// The midnight that the countdown runs to.
    /// </summary>
    private DateTime _limitTimeForDailyGemBonus;
    private Routine? countdown;
    private Tween? scroll;

    private ScrollView _scrollRect => field ??= Node.Find<ScrollView>()!;

    private bool IsGemDue => !dimmedPanelForDailyGemBonus.Enabled;

    public void Show()
    {
        Open();
        cashOffersUI.UpdateOffers();
        PlayerInventoryDisplay.Instance.SetCanvasSortingOrder(PlayerInventoryDisplay.FrontOrder);
        _scrollRect.Enabled = true;
        // Position 1 is the top of the list, and 0 the bottom.
        _scrollRect.VerticalPosition = 1;
        countdown = Repeat(1, UpdateText);
    }

    public void Hide()
    {
        countdown?.Stop();
        // A scroll still running would go on moving the view after the shop has closed.
        scroll?.Kill();
        Feedback.PlayAndVibrate(_clickBackSoundRef);
        _scrollRect.Enabled = false;
        Close();
    }

    /// <summary>Shows a player who is short of gems where to get one.</summary>
    public void ScrollToBottom()
    {
        // Ends a scroll in progress, so that two tweens do not set the position at once; the new
        // one starts from wherever the view stands.
        scroll?.Kill();
        scroll = Tween.Value(Node, _scrollRect.VerticalPosition, 0, ScrollTime, share => _scrollRect.VerticalPosition = share);
    }

    public void OnDailyGemBonusButtonPressed()
    {
        if (IsGemDue)
            AdManager.Offer(GrantDailyGem);
    }

    public void UpdateText()
    {
        // Testing for a difference, not for a later time, also catches a clock that was set back.
        // It comes first so that the text counts down to the new midnight.
        if (Days.NextMidnight != _limitTimeForDailyGemBonus)
            OnDayChanged();
        dailyGemBonusLimitedTimeText.Text = Days.CountdownTo(_limitTimeForDailyGemBonus);
    }

    /// <summary>If the clock was set back, the new day's gem may have been taken already.</summary>
    public void OnDayChanged()
    {
        SetLimitTimeForDailyGemBonus();
        _lastClaimDailyGemBonusDay = Days.SavedUpToToday(_savekeyOfLastClaimDailyGemBonusDay);
        // Due if never claimed or last claimed before today: a claim of yesterday passes, one of
        // today does not.
        SetGemDue(_lastClaimDailyGemBonusDay is not { } lastClaim || lastClaim < Days.Today);
    }

    public void SetLimitTimeForDailyGemBonus() => _limitTimeForDailyGemBonus = Days.NextMidnight;

    protected override void OnCreate()
    {
        OnDayChanged();
    }

    protected override void OnStart() => baseButtonForDailyGemBonus.onClickCallback = OnDailyGemBonusButtonPressed;

    private void GrantDailyGem()
    {
        // From here on IsGemDue is false, so a further press offers no advert.
        SetGemDue(false);
        PlayerInventoryController.Instance.AnimateIconAndAddToInventory(ItemType.Gem, dailyGemBonusIconRect.Position, 1);
        Analytics.LogEvent("Shop", "AdWatch_DailyGemBonus");
        _lastClaimDailyGemBonusDay = Days.Today;
        // OnDayChanged reads this back after a restart, which keeps the gem from being due twice
        // in a day.
        SaveData.SetString(_savekeyOfLastClaimDailyGemBonusDay, Days.TodayText);
        SaveData.Save();
    }

    private void SetGemDue(bool isDue)
    {
        notificationBadgeForMainMenu.IsShown = notificationBadgeForFreeGem.Enabled = isDue;
        dimmedPanelForDailyGemBonus.Enabled = dimmedPanelForDailyGemBonus.Node.IsActive = !isDue;
    }
}
