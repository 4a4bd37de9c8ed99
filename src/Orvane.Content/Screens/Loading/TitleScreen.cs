namespace Orvane.Content;

/// <summary>The loading screen.</summary>
internal static class TitleScreen
{
    private const float LoadingSeconds = 1.2f;

    public static void Build(Node scene)
    {
        var screen = scene.Screen("LoadingScreen", 0).Node;
        screen.Cover("Sky").Add(new Image { Color = Palette.Sky });
        screen.Label(BuildSettings.Title, 180, 1100).At(0, 300);
        screen.Add(new LoadingScreen
        {
            loadingTime = LoadingSeconds,
            progressBar = screen.ProgressBar(0, -300, 900, 70, Palette.Gold),
            appVersionLabel = screen.Label("", 44, 300).At(Anchors.Bottom, 0, 80),
        });
    }
}
