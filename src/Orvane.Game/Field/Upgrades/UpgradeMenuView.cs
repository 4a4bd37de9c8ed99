/*
 * Draws an upgrade menu's rows from a list of items, matching row to item by position. ShowRows
 * sets buttons, maximum label and pips, and calls ShowPrice for rows that can still rise.
 * SetAdLoadingStatus runs apart from it, when the advert's readiness is reported, and touches only
 * the advert buttons.
 */
namespace Orvane;

/// <summary>An upgrade menu's controls, pictures and sounds, and how they show a list of upgrades.</summary>
public sealed class UpgradeMenuView
{
    public required AudioClip _popupSoundRef;
    public required AudioClip _clickBackSoundRef;
    public required Canvas canvas;
    public required Node menu;
    public required IReadOnlyList<UpgradeMenuRow> menus;
    public required Sprite gradeFill;
    public required Sprite gradeNonFill;
    public required Sprite _cashAvailableButtonSprite;
    public required Sprite _adWatchAvailableButtonSprite;
    public required Sprite _unavailableButtonSprite;

    public void ShowRows(IReadOnlyList<UpgradeItem> items)
    {
        foreach (var (row, item) in menus.Zip(items))
        {
            row.buyUpgradeWithCashButton.SetButtonInteractivity(!item.IsMaxLevel, setAlpha: true);
            row.buyUpgradeWithAdWatchButton.SetButtonInteractivity(!item.IsMaxLevel, setAlpha: true);
            row.maxText.Node.IsActive = item.IsMaxLevel;
            // Pips count from 0, so a grade of 3 fills pips 0, 1 and 2.
            foreach (var (level, pip) in row.grade.FillIcons.Index())
                pip.Sprite = level < item.CurrentLevel ? gradeFill : gradeNonFill;
            // A row at its maximum must skip this: its price is 0, and ShowPrice could switch the
            // cash button back on.
            if (!item.IsMaxLevel)
                ShowPrice(row, item.GetUpgradeRequiredAmount(StageManager.Instance.CurrentStageNo));
        }
    }

    public void SetAdLoadingStatus(bool ready, IReadOnlyList<UpgradeItem> items)
    {
        foreach (var (menuNo, row) in menus.Index())
        {
            // The list is empty until the menu first loads its items; a row without an item counts
            // as not maxed.
            var isMaxed = items.ElementAtOrDefault(menuNo)?.IsMaxLevel == true;
            row.buyUpgradeWithAdWatchButton.SetButtonInteractivity(ready && !isMaxed);
            row.buyUpgradeWithAdWatchButton.SetBackgroundImg(ready ? _adWatchAvailableButtonSprite : _unavailableButtonSprite);
        }
    }

    private void ShowPrice(UpgradeMenuRow row, int price)
    {
        var isAffordable = PlayerInventory.HasEnoughItems(ItemType.Cash, price);
        row.priceText.Text = price.ConvertToThousandUnit();
        row.buyUpgradeWithCashButton.SetButtonInteractivity(isAffordable);
        row.buyUpgradeWithCashButton.SetBackgroundImg(isAffordable ? _cashAvailableButtonSprite : _unavailableButtonSprite);
    }
}
