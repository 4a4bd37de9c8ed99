/*
 * Puts the skin shop together and leaves its behaviour to SkinShop. Build first makes the panel,
 * the stage and the scrolling tiles, then a Reorienter that moves the two halves about, and last
 * the SkinShop, which takes the finished parts. Stage and EntryButton each build one part and
 * return what Build has to place or pass on. The showcase node ties it together: the stage's
 * ModelView looks at it and SkinShop receives the same node, so both must get one and the same.
 */
namespace Orvane.Content;

/// <summary>The skins screen: a stage with the selected figure and its button, beside or above the tiles.</summary>
internal static class SkinScreen
{
    /// <summary>
    /// Stage and tile list are both this size, so one pair of numbers serves both layouts. Upright,
    /// the stage hangs from 140 to 1120 and the list starts at 1150, a gap of 30. In landscape
    /// their centres lie at -515 and 515, so their inner edges at -15 and 15 leave the same 30.
    /// </summary>
    private const float HalfWidth = 1000;
    private const float HalfHeight = 980;
    /// <summary>
    /// Three tiles with two gaps of 24 and a margin of 26 at both sides take 970 of HalfWidth's
    /// 1000; a fourth would not fit.
    /// </summary>
    private const float TileSize = 290;

    private static readonly Template Tile = Ui.Template("Tile", TileSize, TileSize, tile =>
    {
        tile.Add(new Image());
        tile.Add(new CanvasGroup());
        tile.Icon(null, 246).At(0, 10);
        tile.Add(new SkinButtonContent { typeImg = tile.Icon(null, 100).At(Anchors.BottomRight, -50, 58) });
    });

    private static readonly Template NewBadge = Ui.Template("Badge", TileSize, TileSize, corner => corner.Badge());

    public static void Build(Node parent, NotificationBadgeController menuBadge)
    {
        var screen = parent.Backdrop("Skins");
        var panel = screen.BelowCounters().Panel("SkinText-Header", 1120, 2220);
        var showcase = parent.AddChild("Showcase");
        // The node is not drawn where it hangs; the ModelView in Stage has it as its Subject and
        // shows it there.
        showcase.IsDrawn = false;

        var stage = Stage(panel.Body, showcase).HangFromTop(140);
        var effect = stage.Image(Frames.Pill, 900, 100).At(Anchors.Top, 0, -76).Node;
        effect.Icon(Icons.Star, 116).At(Anchors.Left, 40, 2);
        var button = EntryButton(stage);

        var list = panel.Body.ScrollList(0, 0, HalfWidth, HalfHeight, 0, 0, 0);
        // The list is placed and faded through its parent, so the Reorienter and _uiParts below
        // use this node rather than the list's own.
        var hollow = list.Node.Parent!.HangFromTop(0);
        var tiles = list.Content.Box("Tiles", HalfWidth);
        tiles.Add(new Flow(24, margin: 26));
        tiles.Add(new SelectableButtonGroup
        {
            _buttonPrefab = Tile,
            _normalBackgroundImg = Frames.Card,
            _highlightedBackgroundImg = Frames.OrangeButton,
        });
        // Only the panel changes size; the halves keep theirs and are moved. The stage stays 140
        // below the top in both layouts, while the list goes from beneath it to beside it.
        screen.Add(new Reorienter(isLandscape =>
        {
            panel.Resize(isLandscape ? 2140 : 1120, isLandscape ? 1220 : 2220);
            stage.At(isLandscape ? -515 : 0, -140);
            hollow.At(isLandscape ? 515 : 0, isLandscape ? -140 : -1150);
        }));

        var skins = screen.Add(new SkinShop
        {
            _clickBackSoundRef = Sounds.Back,
            notificationBadge = menuBadge,
            showcase = showcase,
            specialSkinEffectPanel = effect.Fading(),
            specialSkinEffectText = effect.Label("", 52, 750).At(40, 0),
            enterButton = button.Node,
            lockingImg = Icons.Lock,
            adImg = Icons.AdvertPlay,
            checkmackImg = Icons.Check,
            notificationBadgePrefab = NewBadge,
            playableCharacters = SkinCatalogue.All,
            _uiParts = [panel.Body.Fading(), stage.Fading(), hollow.Fading()],
        });
        // Comes last because the callback is a method of the SkinShop just added.
        panel.Close.onClickCallback = skins.Hide;
    }

    private static Node Stage(Node body, Node showcase)
    {
        var stage = body.Image(Frames.Card, HalfWidth, HalfHeight).Tinted(Palette.Sky).Node;
        stage.Icon(Icons.Rays, 920).Tinted(Color.White.WithAlpha(0.75f)).Spinning(30).At(0, 20);
        var shadow = stage.Icon(Icons.Disc, 380).Tinted(Palette.Blue.WithAlpha(0.45f)).At(0, -245).Node;
        // Squashes the disc to 0.22 of its height, about 84 of 380, so that it reads as a shadow
        // lying on the floor.
        shadow.LocalScale = new Vector3(1, 0.22f, 1);
        stage.Box("Preview", 860, 720).At(0, 45)
            .Add(new ModelView { Subject = showcase, Eye = new Vector3(1, 1.5f, 4.3f), Focus = new Vector3(0, 0.92f, 0) });
        return stage;
    }

    private static SkinEntryButton EntryButton(Node stage)
    {
        var face = stage.Image(Frames.GreenButton, 500, 150).At(Anchors.Bottom, 0, 110).Node;
        face.Add(new CanvasGroup());
        // The two arrays run in step, five entries each: wear on green, advert on blue, gem on
        // purple, wear on green, calendar on orange. A design added or moved in one needs the same
        // change in the other. Wear is called twice and so makes two separate nodes.
        return face.Add(new SkinEntryButton
        {
            buttonDesigns = [Wear(), Advert(), Design(Icons.Gem).Node.Parent!, Wear(), Calendar()],
            _buttonSprites =
                [Frames.GreenButton, Frames.BlueButton, Frames.PurpleButton, Frames.GreenButton, Frames.OrangeButton],
        });

        Node Wear() => face.Text("SkinText-Equip", 68, 420).At(0, Ui.FaceLift).Node;

        // Design hands back the caption so that its text can be set here; the step up to
        // Node.Parent then gets the whole design, emblem included. This relies on the caption
        // lying directly inside the cover.
        Node Calendar() => Design(Icons.Calendar).Localized($"DailyRewardText-Day{DailyReward.SkinDay}").Node.Parent!;

        Node Advert()
        {
            var design = face.Cover("Design");
            design.AdvertEmblem();
            design.Caption();
            return design;
        }

        Label Design(Sprite emblem)
        {
            var design = face.Cover("Design");
            design.Emblem(emblem);
            return design.Caption();
        }
    }
}
