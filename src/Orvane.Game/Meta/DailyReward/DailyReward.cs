/*
 * Gives out the login rewards. OnCreate wires the buttons and lets UpdateDailyRewardUI work out
 * whether a day is due; OnStart then opens the calendar if one is and the tutorial is complete. A
 * claim runs through ProcessClaim and ProcessDailyReward, and Finish, called back afterwards,
 * saves and closes. The raised day count lives only in memory until that save, so quitting without
 * a claim leaves the same reward due at the next start.
 */
using System.Globalization;

namespace Orvane;

/// <summary>The login calendar: seven rewards, one for each later day on which the game is started.</summary>
public sealed class DailyReward : MetaScreen<DailyReward>
{
    public const int SkinDay = 5;
    public const int LastDay = 7;

    private const string _lastBonusDayKey = "LastBonusDay";
    private const string _totalDaysPlayedKey = "TotalDaysPlayed";
    private const float SkinDayPause = 0.7f;

    public required AudioClip _clickSoundRef;
    public required Sprite otherDayBackground;
    public required Sprite forDayBackground;

    /// <summary>What each tile says is what its day gives: a whole number, except on the day of the skins.</summary>
    public required IReadOnlyList<Label> quantityTexts;

    public required Node closeButton;
    public required BaseButton claimButton;
    public required BaseButton claimX2Button;
    public required IReadOnlyList<DailyRewardContent> dailyRewardContents;

    /// <summary>The days claimed or, once a day has fallen due, that day.</summary>
    private int _totalDaysPlayed;

    private bool _shouldShowDailyRewardUI;

    public void Show()
    {
        Open();
        PlayerInventoryController.Instance.UpdateInventoryDisplayForDailyReward();
    }

    public void Hide()
    {
        Close();
        if (SkinShop.Instance.IsOpen)
            SkinShop.Instance.Resume();
    }

    /// <summary>Opens the calendar only to be looked at.</summary>
    public void ShowForLoginRewardSkin()
    {
        closeButton.IsActive = true;
        claimButton.Node.IsActive = claimX2Button.Node.IsActive = false;
        Show();
    }

    /// <summary>Labels the tiles and decides whether a day is due.</summary>
    public void UpdateDailyRewardUI()
    {
        _totalDaysPlayed = SaveData.GetIntInRange(_totalDaysPlayedKey, 0, 0, LastDay);
        foreach (var (index, tile) in dailyRewardContents.Index())
            tile.SetDayLabel(index + 1);

        // The first start only records today, so the first reward falls due on a later day.
        if (Days.SavedUpToToday(_lastBonusDayKey) is not { } lastBonusDay)
        {
            SaveData.SetString(_lastBonusDayKey, Days.TodayText);
            return;
        }

        // The count rises only if a day has passed, and by one however long the gap: with 2 saved
        // and five days gone, it becomes 3. Once all seven are claimed, 7 becomes 8 and nothing is
        // due.
        if ((Days.Today - lastBonusDay).TotalDays < 1 || ++_totalDaysPlayed > LastDay)
            return;

        // The plain look goes on every tile first, because the due tile's look must replace it.
        foreach (var tile in dailyRewardContents)
            tile.MarkAsOtherDay(otherDayBackground);
        // With day 3 due, the first two tiles are marked as claimed and the one at index 2 stands
        // out.
        foreach (var tile in dailyRewardContents.Take(_totalDaysPlayed - 1))
            tile.MarkAsClimed();
        dailyRewardContents[_totalDaysPlayed - 1].MarkAsForDay(forDayBackground);
        // The skins are unlocked the same way whatever isX2Claim says, so their day offers no
        // doubling.
        claimX2Button.Node.IsActive = _totalDaysPlayed != SkinDay;
        _shouldShowDailyRewardUI = true;
    }

    public void OnClaimButtonClicked() => ProcessClaim(isX2Claim: false);

    public void OnClaimX2ButtonClicked() => AdManager.Offer(() => ProcessClaim(isX2Claim: true));

    public void ProcessClaim(bool isX2Claim)
    {
        // The calendar stays open until Finish is called back, and another press in that time
        // would pay again.
        claimButton.SetButtonInteractivity(false);
        claimX2Button.SetButtonInteractivity(false);
        Feedback.PlayAndVibrate(_clickSoundRef);
        dailyRewardContents[_totalDaysPlayed - 1].MarkAsClimed();
        ProcessDailyReward(_totalDaysPlayed, Finish, isX2Claim);
    }

    public void ProcessDailyReward(int day, Action callback, bool isX2Claim)
    {
        if (day == SkinDay)
        {
            SkinShop.Instance.UnlockLoginRewardSkins(day);
            Tween.Call(Node, SkinDayPause, InFlight.Begin(callback)).InRealTime();
        }
        else
        {
            var text = quantityTexts[day - 1];
            // The tile's text is the amount, so anything but a whole number makes this throw. A
            // tile saying 50 pays 100 when doubled.
            var amount = int.Parse(text.Text, CultureInfo.InvariantCulture) * (isX2Claim ? 2 : 1);
            // With the skins handled above, this leaves gems for days 2, 3 and 7.
            var currency = day is 1 or 4 or 6 ? ItemType.Cash : ItemType.Gem;
            PlayerInventoryController.Instance.AnimateIconAndAddToInventory(currency, text.Position, amount, callback);
        }

        // The skateboard comes on top of the last day's gems, and a doubled claim still adds just
        // one.
        if (day == LastDay)
        {
            PlayerInventory.AddItem(ItemType.Skateboard, 1);
            Player.Instance.EquipSkateboard();
        }

        Analytics.LogEvent("DailyReward", (isX2Claim ? "Use_AdWatch_ClaimX2_Day" : "Claim_Day") + day);
    }

    /// <summary>
    /// Count and day belong together: a new count with the old day would make another reward due at
    /// the next start. The day written is that of the claim, even if the calendar was opened before
    /// midnight.
    /// </summary>
    public void Save()
    {
        SaveData.SetInt(_totalDaysPlayedKey, _totalDaysPlayed);
        SaveData.SetString(_lastBonusDayKey, Days.TodayText);
        SaveData.Save();
    }

    protected override void OnCreate()
    {
        claimButton.onClickCallback = OnClaimButtonClicked;
        claimX2Button.onClickCallback = OnClaimX2ButtonClicked;
        // Stays hidden for a claim; ShowForLoginRewardSkin turns it on.
        closeButton.IsActive = false;
        UpdateDailyRewardUI();
    }

    protected override void OnStart()
    {
        if (Tutorial.Instance.IsCompleted && _shouldShowDailyRewardUI)
            Show();
    }

    private void Finish()
    {
        Save();
        Hide();
    }
}
