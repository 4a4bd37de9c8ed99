namespace Orvane;

/// <summary>A popup, on its own canvas, that offers one thing for gems or for a rewarded advert.</summary>
public abstract class OfferPopup<T> : SingletonComponent<T>
    where T : OfferPopup<T>
{
    public required AudioClip _popupSoundRef;
    public required AudioClip _clickBackSoundRef;
    public required Node mainPanelTransform;
    public required BaseButton useGemsButton;
    public required BaseButton watchAdButton;
    public required Label requiredGemsText;
    public required Sprite gemAvailableButtonSprite;
    public required Sprite adWatchAvailableButtonSprite;
    public required Sprite unavailableButtonSprite;

    private int gemPrice;

    public bool IsOpen => _canvas.Enabled;

    private Canvas _canvas => Node.Get<Canvas>();

    /// <summary>Closes the popup. One that is not open only gives its feedback: the panel flag may be another's.</summary>
    public void Hide()
    {
        Feedback.PlayAndVibrate(_clickBackSoundRef);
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
        useGemsButton.onClickCallback = PayWithGems;
        watchAdButton.onClickCallback = () => AdManager.Offer(() => Accept("AdWatch"));
    }

    protected override void OnStart() => AdManager.Instance.Observable.Subscribe(UpdateAdIconsVisibility);

    protected void Open(int requiredGems)
    {
        gemPrice = requiredGems;
        requiredGemsText.Text = requiredGems.ToString();
        SetAvailable(useGemsButton, PlayerInventory.HasEnoughItems(ItemType.Gem, requiredGems), gemAvailableButtonSprite);

        UIManager.SetUIActive(true);
        Feedback.PlayAndVibrate(_popupSoundRef);
        _canvas.Enabled = true;
        mainPanelTransform.PopIn(0.2f);
    }

    private void UpdateAdIconsVisibility(bool isLoaded) => SetAvailable(watchAdButton, isLoaded, adWatchAvailableButtonSprite);

    private void SetAvailable(BaseButton button, bool isAvailable, Sprite availableSprite)
    {
        button.SetButtonInteractivity(isAvailable);
        button.SetBackgroundImg(isAvailable ? availableSprite : unavailableButtonSprite);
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
