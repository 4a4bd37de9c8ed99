/*
 * Builds both upgrade menus with one generic method. Menu lays out a panel with a row for each
 * upgrade, packs them into an UpgradeMenuView and lets the caller's function wrap that view in the
 * right handler. The handler then joins the canvas and supplies the close button's callback. Rows
 * keep the order in which the upgrades are listed in Build.
 */
namespace Orvane.Content;

/// <summary>The two menus of graded upgrades. They leave the stick free, since walking away closes them.</summary>
internal static class UpgradeMenus
{
    private const float Width = 1200;
    private const float Height = 1110;
    private const float RowPitch = 300;
    private const int Grades = 5;

    public static void Build(Node screens)
    {
        Menu(screens, "PlayerUpgrade", view => new PlayerUpgradeMenuHandler { view = view },
            [("Capacity", Icons.Capacity), ("Speed", Icons.Speed), ("Jump", Icons.Jump)]);
        Menu(screens, "WorkerUpgrade", view => new WorkerUpgradeMenuHandler { view = view },
            [("Hire", Icons.HireWorker), ("Speed", Icons.Speed), ("Capture", Icons.CaptureSpeed)]);
    }

    /// <summary>
    /// The constraint on T is what gives access to HideWithFeedback. Text keys are made from the
    /// name, such as PlayerUpgrade-Header and PlayerUpgrade-Speed, so renaming a menu or an upgrade
    /// needs matching texts.
    /// </summary>
    private static void Menu<T>(Node screens, string name, Func<UpgradeMenuView, T> handle, (string Name, Sprite Icon)[] upgrades)
        where T : UpgradeMenuHandler<T>
    {
        var canvas = screens.Screen(name, SortingOrders.Panels, isShown: false);
        var panel = canvas.Node.Panel($"{name}-Header", Width, Height);
        panel.Fit.Pivoted(Anchors.Bottom).At(Anchors.Bottom, 0, 30);
        // Nothing is built yet: the query runs when the view below spreads it into menus. Reading
        // it a second time would add a second set of cards. The rows land at 280, -20 and -320.
        var rows = upgrades.Select((upgrade, i) => Row(panel.Body, 280 - i * RowPitch, $"{name}-{upgrade.Name}", upgrade.Icon));
        var handler = handle(new UpgradeMenuView
        {
            canvas = canvas,
            menu = panel.Body,
            menus = [.. rows],
            _popupSoundRef = Sounds.Popup,
            _clickBackSoundRef = Sounds.Back,
            gradeFill = Icons.PipOn,
            gradeNonFill = Icons.PipOff,
            _cashAvailableButtonSprite = Frames.GreenButton,
            _adWatchAvailableButtonSprite = Frames.BlueButton,
            _unavailableButtonSprite = Frames.GreyButton,
        });
        panel.Close.onClickCallback = canvas.Node.Add(handler).HideWithFeedback;
    }

    private static UpgradeMenuRow Row(Node body, float y, string key, Sprite icon)
    {
        // 14 less than the pitch, which is the gap between neighbouring cards.
        var card = body.Image(Frames.Card, Width - 110, RowPitch - 14).At(0, y).Node;
        card.Image(Frames.Inset, 232, 232).At(-405, 5).Node.Icon(icon, 196);
        card.Text(key, 64, 400, Anchors.Left).At(-62, 62).Plain();
        var (cashButton, price) = card.PriceButton(Frames.GreenButton, Icons.Cash, 350, 126);
        // The pips stand 84 apart, their own size, from -224 to 112. The cash button spans 7 to
        // 133 and the advert button -124 to 2, one above the other, and the text for the highest
        // grade takes the same place across both.
        return new UpgradeMenuRow
        {
            panel = card,
            grade = new Grade([.. Enumerable.Range(0, Grades).Select(i => card.Icon(Icons.PipOff, 84).At(-224 + i * 84, -46))]),
            buyUpgradeWithCashButton = cashButton.At(352, 70),
            buyUpgradeWithAdWatchButton = card.AdvertButton(350, 126).At(352, -61),
            priceText = price,
            maxText = card.Text("Upgrade-Max", 100, 320).At(352, 5).Tinted(Palette.Gold),
        };
    }
}
