/*
 * Builds the level badge in the corner and the popup for a new level. Both badges come from
 * Licence, so the one that flies off in the popup matches the one it flies to. The popup is split
 * into groups for title, animal, offer, confirm, skip and licence, which LevelUpUIController
 * receives separately and can therefore show one by one. The animal is a real model kept at
 * Studio, seen through a ModelView that Preview sets into the page.
 */
namespace Orvane.Content;

/// <summary>The level badge in the corner, and the popup that shows off each new level's animal.</summary>
internal static class LevelUpScreen
{
    private const float BadgeSize = 230;

    /// <summary>Far from every stage, so that nothing meets the animal on show.</summary>
    private static readonly Vector3 Studio = new(0, 0, -300);

    public static void Build(Node screens)
    {
        var badge = Licence(screens.Screen("LevelBadge", SortingOrders.Counters).Node);
        badge.Icon.At(Anchors.TopLeft, 124, -150);

        var canvas = screens.Screen("LevelUp", SortingOrders.Celebrations, isShown: false);
        var overlay = canvas.Node.Dimmer(alpha: 0);
        var page = canvas.Node.Fitted(1160, 1860);

        var title = page.Group("Title").At(0, 590);

        // The overlay alone leaves the counters and the park bright enough to fight with the animal.
        title.Node.Image(null, 8000, 8000).Tinted(Color.Lerp(Palette.Night, Palette.Blue, 0.22f).WithAlpha(0.88f));
        title.Node.Ribbon(0, 0, 1000, Frames.GoldRibbon).Localized("LevelUp-Title");

        var animal = page.Group("NewAnimal");
        animal.Node.Icon(Icons.Rays, 1300).At(0, 50).Tinted(Palette.Sky.WithAlpha(0.55f)).Spinning(24);
        animal.Node.Icon(Icons.Glow, 1000).At(0, 50).Tinted(Palette.Sky.Lighter(0.5f));
        // Comes after the rays and the glow so that the animal is drawn in front of them.
        Preview(screens, animal.Node.Box("Preview", 1000, 860).At(0, 60));
        animal.Node.Text("LevelUp-NewAnimal", 76, 1100).At(0, -330);
        var tag = animal.Node.Image(Frames.Sign, 400, 130).At(0, -460).Node;
        tag.Icon(Icons.Cash, 116).At(-110, 6);

        // Offer and confirm share one place, being alternatives for the same moment. Skip lies
        // beneath: the offer's button ends at -765 and the skip button begins at -785, ending at
        // -915 within the page's lower edge of -930.
        var offer = page.Group("Offer").At(0, -670);
        var confirm = page.Group("Confirm").At(0, -670);
        var skip = page.Group("Skip").At(0, -850);
        var skipButton = skip.Node.TextButton(Frames.GreyButton, "LevelUp-Skip", 460, 130);

        // The licence starts above the title and drops to its group's origin, in the middle of the screen, before it flies off.
        var licence = page.Group("Licence");
        var glow = licence.Node.Icon(Icons.Rays, 1400).Tinted(Palette.Gold);
        var newBadge = Licence(licence.Node);

        // Two badges go in: _playerLevelIcon is the one in the corner, on a different screen, and
        // _levelUpIconRect the one inside the popup, put at its starting height of 800 here.
        var controller = canvas.Node.Add(new LevelUpUIController
        {
            _levelUpNotificationCanvas = canvas,
            _playerLevelIcon = badge.Icon,
            _playerLevelText = badge.Number,
            _levelUpBackgroundOverlay = overlay,
            _levelUpGlowEffect = glow.Widget,
            _levelUpIconGroup = licence,
            _levelUpIconRect = newBadge.Icon.At(0, 800),
            _levelUpTitleGroup = title,
            _newLevelText = newBadge.Number,
            _newAnimalInfoGroup = animal,
            _newAnimalPriceText = tag.Label("", 76, 210).At(64, 4).Plain(),
            _adBonusAnimalGroup = offer,
            _watchAdButton = offer.Node.AdvertButton(760, 190, "LevelUp-Bonus"),
            _tutorialOkButtonGroup = confirm,
            _tutorialOkButton = confirm.Node.TextButton(Frames.GreenButton, "Button-Ok", 560, 190),
            _skipBonusOptionGroup = skip,
            _levelUpSoundRef = Sounds.LevelUp,
        });
        // This button is tied to the controller from outside, unlike the advert and Ok buttons,
        // which are handed over as fields. It has to wait until the controller exists.
        skipButton.onClickCallback = controller.OnNoThankYouClick;
    }

    /// <summary>
    /// Returns the number apart from the icon, since callers move the one and write to the other.
    /// The number is a child of the icon and travels with it.
    /// </summary>
    private static (Widget Icon, Label Number) Licence(Node parent)
    {
        var icon = parent.Icon(Icons.Licence, BadgeSize).Widget;
        return (icon, icon.Label("", 90, 124).At(0, 11));
    }

    private static void Preview(Node screens, Widget view)
    {
        // The node stays undrawn where it stands and is seen through the ModelView. The previewer
        // and the view must share it, or the view would look at an empty place.
        var anchor = screens.AddChild("AnimalPreview", Studio);
        (anchor.IsDrawn, anchor.Yaw) = (false, 130);
        anchor.Add(new AnimalPreviewer { previewTransform = anchor });
        view.Add(new ModelView { Subject = anchor, Eye = new Vector3(0, 1.8f, -3.9f), Focus = new Vector3(0, 0.75f, 0) });
    }
}
