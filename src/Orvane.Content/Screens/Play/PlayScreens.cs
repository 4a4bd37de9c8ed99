namespace Orvane.Content;

/// <summary>Everything on the screen during play, apart from the menu and the screens behind it.</summary>
public static class PlayScreens
{
    public static void Build(Node scene, Camera camera, Node character)
    {
        var screens = scene.AddChild("Screens");
        SteeringScreen.Build(screens);
        CountersScreen.Build(screens, camera, character);
        SideLists.Build(screens);
        LevelUpScreen.Build(screens);
        UpgradeMenus.Build(screens);
        OfferPopups.Build(screens);
        CollectionScreen.Build(screens);

        var fade = screens.Screen("Fade", SortingOrders.Fade).Node;
        fade.Add(new FadeController { fadeImage = fade.Cover("Black").Add(new Image { Color = Color.Clear }) });
    }
}
