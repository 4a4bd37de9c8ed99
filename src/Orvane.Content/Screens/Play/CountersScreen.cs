/*
 * Builds the row of counters along the top and wires it to the player's inventory. Build lays a
 * band between the two corners, puts three counters in a row on it, and passes their texts, icons
 * and canvases to PlayerInventoryDisplay, along with templates for the icons and popups that fly.
 * The bag also gets a BagDisplay, which needs the marker canvas made just before it. The marker
 * belongs to a screen of its own and is given the character's node.
 */
namespace Orvane.Content;

/// <summary>The band along the top with the cash, bag and gem counters, and what flies to and from them.</summary>
internal static class CountersScreen
{
    private const float RowWidth = 1040;
    private const float IconSize = 128;

    /// <summary>The room in each top corner, for the level badge and the settings button.</summary>
    private const float CornerWidth = 230;

    public static void Build(Node screens, Camera camera, Node character)
    {
        var screen = screens.Screen("Counters", SortingOrders.Counters).Node;
        // With the width stretched, a negative size is taken off the parent's: a screen 1500 wide
        // leaves 1500 - 460 = 1040, exactly RowWidth, and both corners stay free.
        var band = screen.Box("Band", -2 * CornerWidth).Pivoted(Anchors.Top).At(Anchors.Top, 0, 0);
        band.Stretch = Vector2.UnitX;
        var row = band.Fitted(RowWidth, IconSize, margin: 0);
        screen.Add(new UIOrientationChanger
        {
            mainCamera = camera,
            upObiRect = band,
            textRect = row,
            portraitObi = Shade(screen, 340),
            landscapeObi = Shade(screen, 190),
        });

        // The counters fill the row's 1040 with gaps of 20: 10 to 390, 410 to 740 and 760 to 1040.
        // Widening one means moving those after it.
        var cash = Counter(row, "Cash", Icons.Cash, left: 10, width: 380);
        var bag = Counter(row, "Bag", Icons.Bag, left: 410, width: 330);
        var gems = Counter(row, "Gems", Icons.Gem, left: 760, width: 280);
        var marker = MaxMarker(screens, character);
        bag.Canvas.Node.Add(new BagDisplay { _bagText = bag.Text, _bagIcon = bag.Icon.Node, _maxCanvas = marker });
        screen.Add(new PlayerInventoryDisplay
        {
            _iconPrefabMappings = [FlyingIcon(ItemType.Cash, Icons.Cash), FlyingIcon(ItemType.Gem, Icons.Gem)],
            _cashText = cash.Text,
            _gemText = gems.Text,
            _cashCanvas = cash.Canvas,
            _bagCanvas = bag.Canvas,
            _gemCanvas = gems.Canvas,
            _cashIconTarget = cash.Icon.Widget,
            _gemIconTarget = gems.Icon.Widget,
            _normalCashPopupPrefab = CashPopup(Icons.Cash, Color.White),
            _doubleCashPopupPrefab = CashPopup(Icons.DoubleCash, Palette.Gold.Lighter(0.45f)),
            _cashIcon = cash.Icon,
            _doubleCashIcon = Icons.DoubleCash,
            flightLayer = screens.Screen("Flights", PlayerInventoryDisplay.FrontOrder).Node,
        });
        screen.Add(new PlayerInventoryController());
    }

    /// <summary>
    /// Takes the left edge but places the box by its middle, hence left + width / 2: cash at 10
    /// with a width of 380 is centred on 200. Each counter has its own Canvas, so its sorting order
    /// can change without the others.
    /// </summary>
    private static (Canvas Canvas, Image Icon, Label Text) Counter(Widget row, string name, Sprite icon, float left, float width)
    {
        var counter = row.Box(name, width, IconSize).At(Anchors.Left, left + width / 2, 0);
        // The pill is 40 narrower and moved 20 to the right, so it ends flush with the box while
        // the icon juts out over its left end. The label starts 4 past the icon and stops 24
        // before the pill's end.
        var pill = counter.Image(Frames.Pill, width - 40, 92).At(20, 0).Node;
        return (
            counter.Add(new Canvas { SortingOrder = SortingOrders.Counters }),
            counter.Icon(icon, IconSize).At(Anchors.Left, IconSize / 2, 0),
            pill.Label("", 62, width - IconSize - 28).At(34, 0));
    }

    private static Widget Shade(Node screen, float height)
    {
        var shade = screen.Image(Frames.TopShade, 0, height).Widget.Pivoted(Anchors.Top).At(Anchors.Top, 0, 0);
        (shade.Stretch, shade.SiblingIndex) = (Vector2.UnitX, 0);
        return shade;
    }

    private static Canvas MaxMarker(Node screens, Node character)
    {
        var canvas = screens.Screen("MaxMarker", SortingOrders.Hint, isShown: false);
        var marker = canvas.Node.Box("Marker");
        // The sign sits 170 above the marker's origin, so a marker placed at the character shows
        // it overhead.
        marker.Image(Frames.RedButton, 210, 104).At(0, 170).Node.Text("Hud-Max", 56, 170).At(0, Ui.FaceLift);
        canvas.Node.Add(new MaxTextController { _playerTransform = character, _maxText = marker });
        return canvas;
    }

    private static IconPrefabMapping FlyingIcon(ItemType type, Sprite icon) =>
        new(type, Ui.Template("FlyingIcon", 110, 110, widget => widget.Add(new Image(icon))));

    /// <summary>
    /// The template has no size, so both parts are set around its origin: the icon spans -135 to
    /// -25 and the text begins at -20. Only the text takes the colour.
    /// </summary>
    private static Template CashPopup(Sprite icon, Color color) => Ui.Template("CashPopup", 0, 0, popup =>
    {
        popup.Icon(icon, 110).At(-80, 0);
        popup.Label("", 80, 300, Anchors.Left).At(130, 0).Tinted(color);
    });
}
