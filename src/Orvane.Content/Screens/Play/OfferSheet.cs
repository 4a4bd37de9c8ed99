namespace Orvane.Content;

/// <summary>What every offer's popup has: a lit stage for its picture, a sentence, and the two ways to pay.</summary>
internal sealed class OfferSheet
{
    public OfferSheet(Node screens, string name, string? titleKey, bool blocksStick = true)
    {
        Root = screens.Screen(name, SortingOrders.Panels, isShown: false).Node;
        Root.Dimmer(0.5f, blocksStick);
        Panel = Root.Panel(titleKey, 1120, 1290);
        Stage = Panel.Body.Image(Frames.Inset, 980, 540).At(0, 235).Node;
        Stage.Icon(Icons.Rays, 560).Spinning(20);
        Stage.Icon(Icons.Glow, 540);
        Description = Panel.Body.Paragraph(64, 940, 190).At(0, -225);
        (GemButton, Price) = Panel.Body.PriceButton(Frames.PurpleButton, Icons.Gem, 470, 190);
        GemButton.At(-252, -450);
        AdvertButton = Panel.Body.AdvertButton(470, 190).At(252, -450);
    }

    /// <summary>The node of the popup's canvas.</summary>
    public Node Root { get; }

    public Panel Panel { get; }

    public Node Stage { get; }

    public Label Description { get; }

    public BaseButton GemButton { get; }

    public Label Price { get; }

    public BaseButton AdvertButton { get; }

    /// <summary>Hangs a sign on the stage's lower edge.</summary>
    public Node Tag(float width) => Stage.Image(Frames.Sign, width, 124).At(Anchors.Bottom, 0, -10).Node;
}
