/*
 * Lays out the loading screen in one pass and hands its bar and version label to a LoadingScreen
 * component. Later children are drawn over earlier ones, so the order of the calls is the depth of
 * the picture: sky, clouds, valley, herd, logo, texts. The clouds are placed from the middle of
 * the screen, the valley and the animals from its bottom edge.
 */
namespace Orvane.Content;

/// <summary>The loading screen: the logo over a valley of dinosaurs, of which a wider window shows more.</summary>
internal static class TitleScreen
{
    private const float LoadingSeconds = 1.2f;
    private const float LargestLogoScale = 1.35f;

    private static readonly (float X, float Y, float Width)[] Clouds =
    [
        (-2250, 1100, 400), (-1500, 820, 640), (-620, 290, 360), (-560, 1190, 480), (620, 1110, 380), (1450, 700, 600),
        (2200, 1080, 440),
    ];

    /// <summary>Back to front, each by the place of its feet. All look toward the middle.</summary>
    private static readonly (string Kind, float X, float Y, float Size)[] Herd =
    [
        ("Brachiosaurus", -330, 800, 800),
        ("Parasaurolophus", 1250, 620, 720),
        ("Triceratops", -1300, 560, 760),
        ("Tyrannosaurus", 335, 540, 760),
        ("Stegosaurus", -300, 440, 600),
    ];

    public static void Build(Node scene)
    {
        var screen = scene.Screen("LoadingScreen", 0).Node;
        screen.Cover("Sky").Add(new Image(Vista.DaySky));
        foreach (var (x, y, width) in Clouds)
            screen.Icon(Vista.Cloud, width).At(x, y);
        screen.Image(Vista.Valley, Vista.ValleyWidth, Vista.ValleyHeight).Widget.Pivoted(Anchors.Bottom).At(Anchors.Bottom, 0, 0);
        foreach (var (kind, x, y, size) in Herd)
            AddAnimal(screen.Box(kind).At(Anchors.Bottom, x, y), kind, size, facesLeft: x > 0);

        // This is the upper limit of the logo's size, since Fitted only ever shrinks what it
        // holds.
        var logoSize = Logo.Sprite.Size * LargestLogoScale;
        screen.Fitted(logoSize.X, logoSize.Y, margin: 90).At(0, 760).Image(Logo.Sprite, logoSize.X, logoSize.Y);
        screen.Text("Loading-Message", 72, 900).At(Anchors.Bottom, 0, 345);
        screen.Add(new LoadingScreen
        {
            loadingTime = LoadingSeconds,
            progressBar = screen.Box("Bar").At(Anchors.Bottom, 0, 240).ProgressBar(0, 0, 1000, 76, Palette.Gold),
            appVersionLabel = screen.Label("", 48, 400).At(Anchors.Bottom, 0, 66),
        });
    }

    /// <summary>
    /// The spot is where the feet stand. At size 800 the picture's middle is 304 above it and the
    /// shadow, 560 by 128, is centred 48 above it. Mirroring the spot turns both without shifting
    /// them, as both sit at X 0.
    /// </summary>
    private static void AddAnimal(Widget spot, string kind, float size, bool facesLeft)
    {
        var shadow = spot.Icon(Icons.Disc, size).Tinted(Palette.Ink.WithAlpha(0.18f)).At(0, size * 0.06f);
        shadow.Node.LocalScale = new Vector3(0.7f, 0.16f, 1);
        spot.Icon(AnimalLooks.Of(kind).Icon, size).At(0, size * 0.38f);
        spot.LocalScale = new Vector3(facesLeft ? -1 : 1, 1, 1);
    }
}
