namespace Orvane;

/// <summary>A menu of graded upgrades, each bought with cash or an advert. A pad opens it, and stepping off closes it.</summary>
public abstract class UpgradeMenuHandler<T> : SingletonComponent<T>
    where T : UpgradeMenuHandler<T>
{
    private const float PopDuration = 0.2f;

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

    private List<UpgradeItem> _upgradeItems = [];
    private int _previouslySelectedMenuNo;

    /// <summary>Opens the menu or, while a panel is open, refreshes it and pops the row that was last pressed.</summary>
    public void Show()
    {
        UpdateView();
        if (UIManager.IsAnyUIActive)
        {
            menus[_previouslySelectedMenuNo].panel.PopIn(PopDuration);
        }
        else
        {
            menu.PopIn(PopDuration);
            Feedback.PlayAndVibrate(_popupSoundRef);
        }

        UIManager.SetUIActive(true);
        canvas.Enabled = true;
    }

    public void HideWithFeedback()
    {
        HideWithoutFeedback();
        Feedback.PlayAndVibrate(_clickBackSoundRef);
    }

    public void HideWithoutFeedback()
    {
        if (!canvas.Enabled)
            return;
        UIManager.SetUIActive(false);
        canvas.Enabled = false;
    }

    public void BuyUpgradeWithCash(int menuNo) => Buy(menuNo, _upgradeItems[menuNo].OnUpgradeWithCash);

    public void BuyUpgradeWithAdWatch(int menuNo) => Buy(menuNo, _upgradeItems[menuNo].OnUpgradeWithAdWatch);

    /// <summary>The current stage's rows, priced.</summary>
    protected abstract List<UpgradeItem> GetUpgradeItemList();

    protected override void OnCreate()
    {
        canvas.Enabled = false;
        foreach (var (menuNo, row) in menus.Index())
        {
            row.buyUpgradeWithCashButton.onClickCallback = () => BuyUpgradeWithCash(menuNo);
            row.buyUpgradeWithAdWatchButton.onClickCallback = () => BuyUpgradeWithAdWatch(menuNo);
        }
    }

    protected override void OnStart() => AdManager.Instance.Observable.Subscribe(SetAdLoadingStatus);

    protected void UpdateView()
    {
        _upgradeItems = GetUpgradeItemList();
        foreach (var (row, item) in menus.Zip(_upgradeItems))
        {
            row.buyUpgradeWithCashButton.SetButtonInteractivity(!item.IsMaxLevel, setAlpha: true);
            row.buyUpgradeWithAdWatchButton.SetButtonInteractivity(!item.IsMaxLevel, setAlpha: true);
            row.maxText.Node.IsActive = item.IsMaxLevel;
            foreach (var (level, pip) in row.grade.FillIcons.Index())
                pip.Sprite = level < item.CurrentLevel ? gradeFill : gradeNonFill;
            if (!item.IsMaxLevel)
                ShowPrice(row, item.GetUpgradeRequiredAmount(StageManager.Instance.CurrentStageNo));
        }
    }

    private void ShowPrice(UpgradeMenuRow row, int price)
    {
        var isAffordable = PlayerInventory.HasEnoughItems(ItemType.Cash, price);
        row.priceText.Text = price.ConvertToThousandUnit();
        row.buyUpgradeWithCashButton.SetButtonInteractivity(isAffordable);
        row.buyUpgradeWithCashButton.SetBackgroundImg(isAffordable ? _cashAvailableButtonSprite : _unavailableButtonSprite);
    }

    private void SetAdLoadingStatus(bool ready)
    {
        foreach (var (menuNo, row) in menus.Index())
        {
            var isMaxed = _upgradeItems.ElementAtOrDefault(menuNo)?.IsMaxLevel == true;
            row.buyUpgradeWithAdWatchButton.SetButtonInteractivity(ready && !isMaxed);
            row.buyUpgradeWithAdWatchButton.SetBackgroundImg(ready ? _adWatchAvailableButtonSprite : _unavailableButtonSprite);
        }
    }

    private void Buy(int menuNo, Action upgrade)
    {
        upgrade();
        _previouslySelectedMenuNo = menuNo;
        Show();
    }
}
