namespace Orvane;

/// <summary>A popup, on its own canvas, that offers one thing for gems or for a rewarded advert.</summary>
public abstract class OfferPopup<T> : SingletonComponent<T>
    where T : OfferPopup<T>
{
    public required OfferView view;

    private int gemPrice;

    public bool IsOpen => _canvas.Enabled;

    private Canvas _canvas => Node.Get<Canvas>();

    /// <summary>Closes the popup. One that is not open only gives its feedback: the panel flag may be another's.</summary>
    public void Hide()
    {
        Feedback.PlayAndVibrate(view._clickBackSoundRef);
        if (!IsOpen)
            return;
        UIManager.SetUIActive(false);
        _canvas.Enabled = false;
        OnClosed();
    }

    /// <summary>Gives what was offered.</summary>
    /// <param name="useType">How it was paid for, as analytics names it.</param>
    protected abstract void Grant(string useType);

    protected virtual void OnClosed() { }

    protected override void OnCreate()
    {
        _canvas.Enabled = false;
        view.useGemsButton.onClickCallback = PayWithGems;
        view.watchAdButton.onClickCallback = () => AdManager.Offer(() => Accept("AdWatch"));
    }

    protected override void OnStart() => AdManager.Instance.Observable.Subscribe(view.UpdateAdIconsVisibility);

    protected void Open(int requiredGems)
    {
        gemPrice = requiredGems;
        view.ShowPrice(requiredGems);
        UIManager.SetUIActive(true);
        Feedback.PlayAndVibrate(view._popupSoundRef);
        _canvas.Enabled = true;
        view.mainPanelTransform.PopIn(0.2f);
    }

    private void PayWithGems()
    {
        using var batch = SaveData.Batch();
        PlayerInventory.RemoveItem(ItemType.Gem, gemPrice);
        Accept("Gem");
    }

    private void Accept(string useType)
    {
        Grant(useType);
        Hide();
    }
}
