namespace Orvane;

/// <summary>A menu of graded upgrades, each bought with cash or an advert. A pad opens it, and stepping off closes it.</summary>
public abstract class UpgradeMenuHandler<T> : SingletonComponent<T>
    where T : UpgradeMenuHandler<T>
{
    private const float PopDuration = 0.2f;

    public required UpgradeMenuView view;

    private List<UpgradeItem> _upgradeItems = [];
    private int _previouslySelectedMenuNo;

    public bool IsOpen => view.canvas.Enabled;

    /// <summary>Opens the menu or, while a panel is open, refreshes it and pops the row that was last pressed.</summary>
    public void Show()
    {
        UpdateView();
        if (UIManager.IsAnyUIActive)
        {
            view.menus[_previouslySelectedMenuNo].panel.PopIn(PopDuration);
        }
        else
        {
            view.menu.PopIn(PopDuration);
            Feedback.PlayAndVibrate(view._popupSoundRef);
        }

        UIManager.SetUIActive(true);
        view.canvas.Enabled = true;
    }

    public void HideWithFeedback()
    {
        HideWithoutFeedback();
        Feedback.PlayAndVibrate(view._clickBackSoundRef);
    }

    public void HideWithoutFeedback()
    {
        if (!IsOpen)
            return;
        UIManager.SetUIActive(false);
        view.canvas.Enabled = false;
    }

    public void BuyUpgradeWithCash(int menuNo) => Buy(menuNo, _upgradeItems[menuNo].OnUpgradeWithCash);

    public void BuyUpgradeWithAdWatch(int menuNo) => Buy(menuNo, _upgradeItems[menuNo].OnUpgradeWithAdWatch);

    /// <summary>The current stage's rows, priced.</summary>
    protected abstract List<UpgradeItem> GetUpgradeItemList();

    protected override void OnCreate()
    {
        view.canvas.Enabled = false;
        foreach (var (menuNo, row) in view.menus.Index())
        {
            row.buyUpgradeWithCashButton.onClickCallback = () => BuyUpgradeWithCash(menuNo);
            row.buyUpgradeWithAdWatchButton.onClickCallback = () => BuyUpgradeWithAdWatch(menuNo);
        }
    }

    protected override void OnStart() =>
        AdManager.Instance.Observable.Subscribe(ready => view.SetAdLoadingStatus(ready, _upgradeItems));

    protected void UpdateView()
    {
        _upgradeItems = GetUpgradeItemList();
        view.ShowRows(_upgradeItems);
    }

    private void Buy(int menuNo, Action upgrade)
    {
        upgrade();
        _previouslySelectedMenuNo = menuNo;
        Show();
    }
}
