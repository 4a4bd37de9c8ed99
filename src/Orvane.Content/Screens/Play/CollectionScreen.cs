/*
 * Builds the book of animals and the overlay for a newly found one. Build makes a scrolling list
 * and a Zone template for AnimalCollection to fill it with, while Reveal lays the overlay inside
 * the same panel and gives it to AnimalHighlightDisplay. Reveal returns the title and the button,
 * because their heights depend on the orientation and the Reorienter in Build moves them together
 * with the panel. The overlay's medal and the slots in a zone share SlotSize, which lets one land
 * exactly on the other.
 */
namespace Orvane.Content;

/// <summary>The collection book, and the overlay that reveals a new kind before it flies to its page.</summary>
internal static class CollectionScreen
{
    private const float Width = 1160;
    private const float Height = 2000;
    private const float LandscapeHeight = 1400;

    /// <summary>What the ribbon and the button take of the panel's height.</summary>
    private const float Chrome = 430;

    private const float ZoneWidth = 990;
    /// <summary>
    /// Three slots at -310, 0 and 310 reach 442 to either side, inside the 495 of half a zone, with
    /// 46 between them. The overlay's medal is built at this size too, so a change here keeps the
    /// two alike.
    /// </summary>
    private const float SlotSize = 264;

    /// <summary>The overlay is drawn magnified, so its medal shrinks to the size of a slot on its way there.</summary>
    private const float OverlayScale = 2;

    public static void Build(Node screens)
    {
        var canvas = screens.Screen("Collection", SortingOrders.Panels, isShown: false);

        // Walking off the pad closes the book, so the stick stays within reach.
        canvas.Node.Dimmer(blocksTouches: false);
        var panel = canvas.Node.BelowCounters().Panel("CollectionText-Header", Width, Height);
        // Panel brings a close button of its own; it is switched off here, which leaves the Ok
        // button and walking away.
        panel.Close.Node.IsActive = false;
        var pages = panel.Body.Group("Pages");
        // The list's height is what Chrome leaves: 2000 - 430 = 1570 upright and 1400 - 430 = 970
        // in landscape. The Reorienter repeats the sum, so both places must change together.
        var list = pages.Node.ScrollList(
            0, 80, Width - 120, Height - Chrome,
            AnimalCollection.ZoneGap, AnimalCollection.TopMargin, AnimalCollection.BottomMargin);
        var (title, add) = Reveal(panel.Fit);
        canvas.Node.Add(new Reorienter(isLandscape =>
        {
            var height = isLandscape ? LandscapeHeight : Height;
            panel.Resize(Width, height);
            list.Resize(Width - 120, height - Chrome);
            title.At(0, isLandscape ? 480 : 600);
            add.At(0, isLandscape ? -560 : -700);
        }));
        canvas.Node.Add(new AnimalCollection
        {
            _popupSoundRef = Sounds.Popup,
            canvas = canvas,
            uiRect = panel.Body,
            zonePrefab = Ui.Template("Zone", ZoneWidth, AnimalCollection.ZoneHeight, Zone),
            zoneContainer = list.Content,
            _okButton = panel.Body.TextButton(Frames.GreenButton, "Button-Ok", 480, 170).At(Anchors.Bottom, 0, 175),
            _scrollerCanvasGroup = pages,
        });
    }

    /// <summary>
    /// Fills one zone of the template. The third slot has the gold medal and the first two the blue
    /// one, so the order of the slots matters.
    /// </summary>
    private static void Zone(Widget zone)
    {
        zone.Add(new Image(Frames.Card));
        zone.Add(new ZoneUI
        {
            zoneNameText = zone.Image(Frames.OrangeButton, 520, 104).At(0, 148).Node.Label("", 58, 460).At(0, Ui.FaceLift),
            animalIconA = Slot(zone, -310, Icons.BlueMedal),
            animalIconB = Slot(zone, 0, Icons.BlueMedal),
            animalIconC = Slot(zone, 310, Icons.GoldMedal),
        });
    }

    /// <summary>
    /// Returns the animal's picture, not the medal behind it. It has no sprite yet and starts as an
    /// ink silhouette, at 0.88 of the slot so that the medal's rim shows around it.
    /// </summary>
    private static Image Slot(Widget zone, float x, Sprite medal)
    {
        var icon = zone.Icon(medal, SlotSize).At(x, -42).Node.Icon(null, SlotSize * 0.88f);
        icon.Silhouette = Palette.Ink;
        return icon;
    }

    private static (Widget Title, BaseButton Add) Reveal(Widget page)
    {
        var layer = page.Box("Reveal");
        // Gives the overlay a sorting order of its own, apart from that of the book it lies in.
        layer.Add(new Canvas { SortingOrder = SortingOrders.Celebrations });
        var overlay = layer.Group("Overlay");
        // Starts invisible; the group goes to AnimalHighlightDisplay as _canvasGroup.
        overlay.Alpha = 0;
        overlay.Node.SetScale(OverlayScale);
        overlay.Node.Image(null, 8000, 8000).Tinted(Palette.Night.Lighter(0.06f));
        overlay.Node.Icon(Icons.Glow, 1100).At(0, -35).Tinted(Palette.Purple.WithAlpha(0.7f));

        var medal = overlay.Node.Group("Medal");
        // The box is handed over as _ray while the icon inside it spins, so the display can change
        // the box without disturbing the turning. It comes before the medal's icons and so lies
        // behind them.
        var rays = medal.Node.Box("Rays");
        rays.Icon(Icons.Rays, 470).Tinted(Palette.Gold.Lighter(0.4f)).Spinning(20);

        var trim = overlay.Node.Box("Trim");
        // Undoes the overlay's magnification: 2 times 0.5 is 1. The ribbon of 1000, the button of
        // 720 and the positions set in Build thus count in the panel's own units.
        trim.SetScale(1 / OverlayScale);
        var title = trim.Box("Title");
        title.Ribbon(0, 0, 1000, Frames.PurpleRibbon).Localized("CollectionText-New");
        var add = trim.TextButton(Frames.GreenButton, "CollectionText-Add", 720, 190);
        overlay.Node.Add(new AnimalHighlightDisplay
        {
            _canvasGroup = overlay,
            _animalPartCanvasGroup = medal,
            _animalIconBackground = medal.Node.Icon(Icons.BlueMedal, SlotSize),
            _animalIcon = medal.Node.Icon(null, SlotSize * 0.88f),
            _forDisplayAnimalSprite = Icons.BlueMedal,
            _forRareAnimalSprite = Icons.GoldMedal,
            _ray = rays,
            _parentRect = layer,
            _unlockButton = add,
            _unlockSoundRef = Sounds.Reveal,
        });
        return (title, add);
    }
}
