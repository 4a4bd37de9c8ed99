namespace Orvane.Content;

/// <summary>What every offer's popup has: a lit stage for its picture, a sentence, and the two ways to pay.</summary>
internal sealed class OfferSheet
{
    public OfferSheet(Node screens, string name, string? titleKey, bool blocksStick = true)
    {
        Root = screens.Screen(name, SortingOrders.Panels, isShown: false).Node;
        Root.Dimmer(0.5f, blocksStick);
        Panel = Root.Panel(titleKey, 1120, 1200);

        // A little low, so that the gem counter shows above it in landscape.
        Panel.Fit.At(0, -50);
        Stage = Panel.Body.Image(Frames.Spotlight, 980, 500).At(0, 220).Node;
        Stage.Icon(Icons.Rays, 520).Spinning(20);
        Stage.Icon(Icons.Glow, 500);
        Description = Panel.Body.Paragraph(64, 940, 180).At(0, -203);
        var (gemButton, price) = Panel.Body.PriceButton(Frames.PurpleButton, Icons.Gem, 470, 190);
        View = new OfferView
        {
            mainPanelTransform = Panel.Body,
            useGemsButton = gemButton.At(-252, -410),
            watchAdButton = Panel.Body.AdvertButton(470, 190).At(252, -410),
            requiredGemsText = price,
            _popupSoundRef = Sounds.Popup,
            _clickBackSoundRef = Sounds.Back,
            gemAvailableButtonSprite = Frames.PurpleButton,
            adWatchAvailableButtonSprite = Frames.BlueButton,
            unavailableButtonSprite = Frames.GreyButton,
        };
    }

    /// <summary>The node of the popup's canvas.</summary>
    public Node Root { get; }

    public Panel Panel { get; }

    public Node Stage { get; }

    public Label Description { get; }

    public OfferView View { get; }

    /// <summary>Hangs a sign on the stage's lower edge.</summary>
    public Node Tag(float width) => Stage.Image(Frames.Plaque, width, 124).At(Anchors.Bottom, 0, -10).Node;
}
