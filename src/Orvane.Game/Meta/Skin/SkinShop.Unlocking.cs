/*
 * Routes a press of the main button by the state of the selected skin: an unlocked one is worn, an
 * ad or gem skin goes to its payment, and the others open the daily rewards. Both payments meet in
 * Pay, which saves the progress, equips the skin once that unlocks it, and redraws the button.
 * Login skins are unlocked by day through a separate call, which marks their tiles without wearing
 * them.
 */
namespace Orvane;

// The main button, and the three ways in which a locked skin becomes the player's.
public sealed partial class SkinShop
{
    public void RefreshEntryButtonDesign(PlayableCharacter skin)
    {
        // Once unlocked, a skin gets the Default design whatever its type. A locked ad skin with 1
        // of 3 views shows "1/3".
        var design = skin.IsUnlocked ? SkinContentType.Default : skin.SkinContentType;
        _entryButton.UpdateButtonAppearance(design, design switch
        {
            SkinContentType.Ad => $"{skin.UnlockValue}/{skin.RequiredAmount}",
            SkinContentType.Gem => skin.RequiredAmount.ToString(),
            _ => "",
        });
    }

    public void StartRewardAd()
    {
        var skin = _currentSelectedCharacter;
        // UnlockValue is read when the callback runs, not when the ad is offered.
        AdManager.Offer(() => Pay(skin, skin.UnlockValue + 1, "AdWatch"));
    }

    public void BuyOnGem()
    {
        var skin = _currentSelectedCharacter;
        if (!PlayerInventory.HasEnoughItems(ItemType.Gem, skin.RequiredAmount))
            return;
        // Holds the gem removal and the unlock together, so that neither is saved without the
        // other.
        using var batch = SaveData.Batch();
        PlayerInventory.RemoveItem(ItemType.Gem, skin.RequiredAmount);
        Pay(skin, skin.RequiredAmount, "Gem");
    }

    public void ShowDailyRewardScreen()
    {
        DailyReward.Instance.ShowForLoginRewardSkin();
        Analytics.LogEvent("Skin", "OpenDailyReward");
    }

    public void UnlockLoginRewardSkins(int day)
    {
        foreach (var (skin, tile) in playableCharacters.Zip(_contents))
        {
            // For a login skin RequiredAmount is a day number, not a price.
            if (skin.SkinContentType != SkinContentType.LoginReward || skin.RequiredAmount != day)
                continue;
            skin.SaveUnlockValue(day);
            MarkTile(tile, skin);
        }

        RefreshMenuBadge();
    }

    private void Enter()
    {
        var skin = _currentSelectedCharacter;
        if (skin.IsUnlocked)
            EquippedContent(shouldSave: true);
        else if (skin.SkinContentType == SkinContentType.Ad)
            StartRewardAd();
        else if (skin.SkinContentType == SkinContentType.Gem)
            BuyOnGem();
        else
            ShowDailyRewardScreen();
    }

    private void Pay(PlayableCharacter skin, int payedValue, string useType)
    {
        skin.SaveUnlockValue(payedValue);
        if (skin.IsUnlocked)
        {
            EquippedContent(shouldSave: true);
            Analytics.LogEvent("Skin", $"Unlock_Use_{useType}_Skin_Index{_group.CurrentSelectedIndex}");
        }

        RefreshEntryButtonDesign(skin);
    }
}
