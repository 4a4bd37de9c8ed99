namespace Orvane.Content;

/// <summary>The screens around play, and the buttons down the right side that open them.</summary>
public static class MetaScreens
{
    private const float ButtonSize = 176;
    private const float FirstButtonDepth = 390;
    private const float ButtonPitch = 264;
    private const float ButtonInset = 124;
    private const float CountersDepth = 120;

    public static void Build(Node scene)
    {
        var screens = scene.AddChild("Meta");
        var menu = screens.Screen("MainMenu", SortingOrders.Counters, isShown: false).Node;
        var (tasks, taskBadge) = MenuButton(menu, 0, Icons.Tasks, "Menu-Tasks");
        var (skins, skinBadge) = MenuButton(menu, 1, Icons.Skins, "SkinText-Header");
        var (shop, shopBadge) = MenuButton(menu, 2, Icons.Shop, "ShopText-Header");
        menu.Add(new MainMenu { _taskButton = tasks, _skinButton = skins, _shopButton = shop });

        SettingsScreen.Build(screens);
        TaskScreen.Build(screens, taskBadge);
        ShopScreen.Build(screens, shopBadge);
        SkinScreen.Build(screens, skinBadge);

        // The calendar can be opened over the skins, so it comes after them.
        CalendarScreen.Build(screens);
    }

    /// <summary>A hidden screen that darkens play.</summary>
    internal static Node Backdrop(this Node parent, string name)
    {
        var screen = parent.Screen(name, SortingOrders.Panels, isShown: false).Node;
        screen.Dimmer(0.72f);
        return screen;
    }

    /// <summary>The part of a screen that leaves the counters in view.</summary>
    internal static Widget BelowCounters(this Node screen)
    {
        var room = screen.Cover("Room").At(0, -CountersDepth / 2);
        room.Resize(0, -CountersDepth);
        return room;
    }

    /// <summary>The red dot of news, on a widget's top right corner.</summary>
    internal static Image Badge(this Node parent) => parent.Icon(Icons.BadgeDot, 76).At(Anchors.TopRight, -16, -16);

    /// <summary>A clock and an empty label on a dark pill.</summary>
    internal static Label Countdown(this Node parent, float x, float y)
    {
        var pill = parent.Image(Frames.Pill, 520, 92).At(x, y).Node;
        pill.Icon(Icons.Clock, 112).At(Anchors.Left, 30, 0);
        return pill.Label("", 52, 400).At(34, 0);
    }

    /// <summary>Makes a widget one of the parts that fade in.</summary>
    internal static CanvasGroup Fading(this Node node) => node.TryGet<CanvasGroup>() ?? node.Add(new CanvasGroup());

    private static (BaseButton Button, NotificationBadgeController Badge) MenuButton(
        Node menu, int index, Sprite icon, string key)
    {
        var button = menu.IconButton(Frames.CreamButton, icon, ButtonSize, 0.8f)
            .At(Anchors.TopRight, -ButtonInset, -FirstButtonDepth - index * ButtonPitch);
        button.Node.Text(key, 48, 206).At(Anchors.Bottom, 0, -22);
        return (button, button.Node.Badge().Node.Add(new NotificationBadgeController()));
    }
}
