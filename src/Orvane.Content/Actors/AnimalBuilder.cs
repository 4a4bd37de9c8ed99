/*
 * Builds one animal on a node that its template supplies. Fill adds the body, its clips, a
 * collider on the quarry layer and the behaviour, then has BuildIndicator hang two canvases above
 * the head: one for the capture ring, one for the alert. The outline and both canvases start
 * disabled, and the indicator component receives the canvases and icons it works with.
 */
namespace Orvane.Content;

/// <summary>An animal's object: its model, and over its head the capture ring and the reasons why it cannot be caught.</summary>
internal static class AnimalBuilder
{
    private const float RingSize = 130;
    private const float Headroom = 1.4f;

    /// <summary>More than any body: the leeway that keeps a ring going while the character overruns its animal.</summary>
    private const float SeenRadius = 1.6f;

    /// <summary>
    /// The template in AnimalKinds captures the kind's data before it is assigned, so this must run
    /// only after Define has finished; earlier, the kind would still be null.
    /// </summary>
    public static void Fill(Node node, AnimalData kind, AnimalLook look)
    {
        node.Add(new MeshRenderer(look.Mesh));
        node.Add(new ClipPlayer());
        node.Add(new Outline { Width = 0.06f, Enabled = false });
        node.Add(new RoundCollider { Layer = Layer.Quarry, Radius = SeenRadius });
        node.Add(new Animal
        {
            _animalData = kind,
            walkClip = look.Walk,
            jumpClip = look.Jump,
            showcaseClip = look.Showcase,
            fearClip = look.Fear,
        });
        node.Add(new AnimalCaptureController());
        BuildIndicator(node.AddChild("Indicator", new Vector3(0, look.Height + Headroom, 0)));
    }

    private static void BuildIndicator(Node overhead)
    {
        var (ring, alert) = (overhead.OverheadCanvas("Ring", default), overhead.OverheadCanvas("Alert", default));
        ring.Enabled = alert.Enabled = false;
        ring.Node.Icon(Icons.RingTrack, RingSize);
        ring.Node.Icon(Icons.Net, RingSize * 0.55f);

        // Star and cage sit almost on top of each other in one bubble, so showing both would cover
        // one with the other. The level text is a child of the star, and the lock a child of the
        // cage, so each moves with its icon.
        var bubble = alert.Node.Icon(Icons.Bubble, 150).Node;
        var star = bubble.Icon(Icons.Star, 100).At(0, 14);
        var cage = bubble.Icon(Icons.Cage, 88).At(0, 12);
        cage.Node.Icon(Icons.Lock, 56).At(34, -22);
        var level = star.Node.Label("", 18, 24).At(0, -4);
        level.Node.SetScale(2.8f);
        overhead.Add(new AnimalCaptureIndicator
        {
            _normalCaptureIndicator = ring.Node.Gauge(Icons.Ring, RingSize, RingSize, FillMode.Radial).Tinted(Palette.Gold),
            _rainbowCaptureIndicator = ring.Node.Gauge(Icons.RainbowRing, RingSize, RingSize, FillMode.Radial),
            _captureCanvas = ring,
            _noCaptureAlertCanvas = alert,
            _starIcon = star,
            _cageIcon = cage,
            _requiredPlayerLevelText = level,
        });
    }
}
