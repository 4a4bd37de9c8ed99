/*
 * Draws both ways to pay in an offer. The popup calls ShowPrice as it opens and subscribes
 * UpdateAdIconsVisibility to news of adverts; both end in SetAvailable, which keeps a button's
 * picture and its response to taps in agreement.
 */
namespace Orvane;

/// <summary>The controls, pictures and sounds that every <see cref="OfferPopup{T}"/> has.</summary>
public sealed class OfferView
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

    public void ShowPrice(int gems)
    {
        requiredGemsText.Text = gems.ToString();
        // Compared as the price is shown: at a price of 30, a player with 30 gems gets a live
        // button and one with 29 does not.
        SetAvailable(useGemsButton, PlayerInventory.HasEnoughItems(ItemType.Gem, gems), gemAvailableButtonSprite);
    }

    public void UpdateAdIconsVisibility(bool isAdLoaded) => SetAvailable(watchAdButton, isAdLoaded, adWatchAvailableButtonSprite);

    private void SetAvailable(BaseButton button, bool isAvailable, Sprite availableSprite)
    {
        button.SetButtonInteractivity(isAvailable);
        button.SetBackgroundImg(isAvailable ? availableSprite : unavailableButtonSprite);
    }
}
