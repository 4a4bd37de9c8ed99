namespace Orvane.Content;

/// <summary>The full-screen card that is shown in place of an advert.</summary>
internal static class AdvertCard
{
    private const int AboveEverything = 10_000;

    public static LocalAdverts Build(Node scene)
    {
        var adverts = scene.AddChild("Adverts");
        var card = adverts.Screen("AdvertCard", AboveEverything).Inactive();
        card.Node.Dimmer(1);
        return adverts.Add(new LocalAdverts
        {
            card = card,
            countdownRing = card.Node.Gauge(Icons.Ring, 300, 300, FillMode.Radial),
            secondsLabel = card.Node.Label("", 140, 200),
            closeButton = card.Node.Icon(Icons.Close, 140).At(Anchors.TopRight, -120, -120).Solid().Node.Add(new PressControl()),
        });
    }
}
