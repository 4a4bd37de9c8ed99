/*
 * Builds the hidden card that stands in for an advert and wires it to a LocalAdverts component. A
 * solid sky covers the canvas and catches touches, and a poster that shrinks to fit carries the
 * pictures, texts and timer. The component goes on the parent node, because the card itself starts
 * inactive, and is returned to the caller.
 */
namespace Orvane.Content;

/// <summary>The full-screen card that is shown in place of an advert.</summary>
internal static class AdvertCard
{
    private const int AboveEverything = 10_000;
    private const float TimerSize = 260;

    public static LocalAdverts Build(Node scene)
    {
        var adverts = scene.AddChild("Adverts");
        var card = adverts.Screen("AdvertCard", AboveEverything).Inactive();
        card.Node.Cover("Sky").Add(new Image(Vista.DuskSky)).Solid();

        var poster = card.Node.Fitted(1180, 2000);
        poster.Icon(Icons.Rays, 1500).Tinted(Palette.Gold.Lighter(0.5f).WithAlpha(0.6f)).At(0, 40);
        poster.Icon(AnimalLooks.Of("Triceratops").Icon, 820).At(0, 30);
        poster.Image(Logo.Sprite, Logo.Width * 0.8f, Logo.Height * 0.8f).At(0, 700);
        poster.Text("Advert-Title", 96, 1100).At(0, -450);
        poster.Text("Advert-Hint", 60, 1100).At(0, -920);
        var timer = poster.Icon(Icons.Disc, TimerSize + 24).Tinted(Palette.Ink).At(0, -690).Node;

        // A child of the card and not of the poster, so it keeps its size and corner when the
        // poster shrinks.
        var close = card.Node.Image(Frames.RedButton, 136, 136).Solid().At(Anchors.TopRight, -120, -120).Node;
        close.Icon(Icons.Close, 76).At(0, Ui.FaceLift);
        return adverts.Add(new LocalAdverts
        {
            card = card,
            countdownRing = timer.Gauge(Icons.Ring, TimerSize, TimerSize, FillMode.Radial).Tinted(Palette.Gold),
            secondsLabel = timer.Label("", 130, 160),
            closeButton = close.Add(new PressControl()),
        });
    }
}
