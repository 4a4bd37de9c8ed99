/*
 * Builds the shop panel and the scrolling column inside it, then hands the pieces to CashOffersUI
 * and Shop. Rows appear in the order they are added to the list's content, so the order of the
 * statements in Build is the layout. Offer and the daily gem both start from Card, which gives
 * them the same frame and picture place. Shop is made last because it takes the offers, the gem's
 * parts and the menu's badge.
 */
namespace Orvane.Content;

/// <summary>The shop: a list of three cash offers, with the daily gem at its bottom.</summary>
internal static class ShopScreen
{
    private const float CardWidth = 960;
    private const float Height = 1660;
    private const float LandscapeHeight = 1320;

    /// <summary>What the ribbon and the lower edge take of the panel's height.</summary>
    private const float Chrome = 230;

    private static readonly Sprite[] OfferPictures = [Icons.Cash, Icons.CashPile, Icons.CashSack];

    public static void Build(Node parent, NotificationBadgeController menuBadge)
    {
        var screen = parent.Backdrop("Shop");
        var panel = screen.BelowCounters().Panel("ShopText-Header", 1160, Height, Frames.PurpleRibbon);
        var list = panel.Body.ScrollList(0, 0, 1040, Height - Chrome, 20, 14, 36);
        list.Node.Parent!.HangFromTop(140);
        screen.Add(new Reorienter(isLandscape =>
        {
            // The list takes what the panel leaves: 1660 − 230 = 1430 upright, 1320 − 230 = 1090
            // in landscape.
            var height = isLandscape ? LandscapeHeight : Height;
            panel.Resize(1160, height);
            list.Resize(1040, height - Chrome);
        }));

        list.Content.Text("ShopText-Cash", 66, CardWidth).Plain();
        // The offer cards are added to the list while this initializer runs, which puts them
        // between the two headings. One is made for each picture.
        var offers = screen.Add(new CashOffersUI
        {
            gemToCashExchange = screen.Add(new GemToCashExchange
            {
                stageExchangeRates = [.. Economy.ShopCash.Select(cash => new GemToCashExchange.StageCashRates(cash))],
            }),
            offerUIs = [.. OfferPictures.Select(picture => Offer(list.Content, picture))],
        });

        list.Content.Text("ShopText-DailyGem", 66, CardWidth).Plain();
        var (gift, gem) = Card(list.Content, Icons.Gem, Palette.Purple, 340);
        gem.Add(new PlayButtonEffect { playButtonRect = gem, afterScale = 1.08f });
        gift.Label("×1", 70, 140).At(-250, -90);
        var button = gift.AdvertButton(520, 150).At(170, -56);
        // A child of the button, added after its content, so it hides the button's face and
        // nothing else of the card.
        var taken = button.Node.Cover("Taken").Add(new Image(Frames.GreyButton));
        taken.Node.Text("ShopText-Taken", 62, 440).At(0, Ui.FaceLift);

        var shop = screen.Add(new Shop
        {
            _clickBackSoundRef = Sounds.Back,
            notificationBadgeForMainMenu = menuBadge,
            notificationBadgeForFreeGem = gift.Badge(),
            dailyGemBonusLimitedTimeText = gift.Countdown(170, 88),
            dimmedPanelForDailyGemBonus = taken,
            baseButtonForDailyGemBonus = button,
            dailyGemBonusIconRect = gem,
            cashOffersUI = offers,
            _uiParts = [panel.Body.Fading(), .. offers.offerUIs.Select(offer => offer.Node.Fading()), gift.Fading()],
            _delayBetweenParts = 0.08f,
            _fadeInDuration = 0.25f,
        });
        panel.Close.onClickCallback = shop.Hide;
    }

    /// <summary>
    /// The cash and price labels get no amounts here; OfferUI receives them to fill. On a card
    /// reaching from −480 to 480, the picture ends at −220, the cash text spans −180 to 110 and the
    /// button 140 to 440.
    /// </summary>
    private static OfferUI Offer(Node list, Sprite picture)
    {
        var (card, icon) = Card(list, picture, Palette.Green, 250);
        var (button, price) = card.PriceButton(Frames.PurpleButton, Icons.Gem, 300, 150);
        return card.Add(new OfferUI
        {
            cashText = card.Label("", 92, 290).At(-35, 6),
            gemsText = price,
            exchangeButton = button.At(290, 6),
            cashIconTransform = icon,
        });
    }

    /// <summary>
    /// The rays and the picture share one centre, with the rays added first to lie behind. The
    /// picture is returned as a widget so that callers can animate it apart from the card.
    /// </summary>
    private static (Node Card, Widget Icon) Card(Node list, Sprite picture, Color color, float height)
    {
        var card = list.Image(Frames.Card, CardWidth, height).Tinted(color.Lighter(0.82f)).Node;
        card.Icon(Icons.Rays, 240).Tinted(color.Lighter(0.1f)).At(-325, 6);
        return (card, card.Icon(picture, 210).At(-325, 6).Widget);
    }
}
