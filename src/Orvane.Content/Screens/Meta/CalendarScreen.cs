/*
 * Builds the login calendar: a panel with a grid of day tiles, a row of claim buttons and a
 * separate set of exits. Tile makes each day from its entry in the gift table and returns the
 * parts that DailyReward needs, so the tiles must exist before that component is made. The close
 * callbacks come after it, because they point at its Hide. A Reorienter then sizes the panel and
 * the last tile for either orientation.
 */
namespace Orvane.Content;

/// <summary>The login calendar and the gifts of its seven days.</summary>
internal static class CalendarScreen
{
    private const float TileWidth = 310;
    private const float TileHeight = 390;
    private const float Spacing = 24;

    /// <summary>The calendar pays what the tiles say. The day of the skins shows how many there are.</summary>
    private static readonly (string Amount, Sprite[] Pictures)[] Gifts =
    [
        ($"{Economy.LoginDay1Cash}", [Icons.Cash]),
        ($"{Economy.LoginDay2Gems}", [Icons.Gem]),
        ($"{Economy.LoginDay3Gems}", [Icons.GemPile]),
        ($"{Economy.LoginDay4Cash}", [Icons.CashPile]),
        ("×2", [.. SkinCatalogue.All.Where(IsGift).Select(skin => skin.Icon)]),
        ($"{Economy.LoginDay6Cash}", [Icons.CashSack]),
        ($"{Economy.LoginDay7Gems}", [Icons.GemPile, Icons.Skateboard]),
    ];

    public static void Build(Node parent)
    {
        var screen = parent.Backdrop("Calendar");
        var panel = screen.Panel("DailyRewardText-Header", 1120, 1790, Frames.GoldRibbon);
        panel.Body.Text("DailyRewardText-Hint", 54, 1000).Plain().At(Anchors.Top, 0, -170);
        var grid = panel.Body.Box("Days").Stretched(40).HangFromTop(245);
        // Stretched follows the parent both ways, so this must come after it to leave only the
        // width following: the panel's, less 40 on each side.
        grid.Stretch = Vector2.UnitX;
        grid.Add(new Flow(Spacing));
        // The list matters: building a tile adds nodes to the grid, so running the query again for
        // each use below would add the tiles again.
        var tiles = Enumerable.Range(1, DailyReward.LastDay).Select(day => Tile(grid, day)).ToList();

        var buttons = panel.Body.Box("Buttons", 1040).At(Anchors.Bottom, 0, 160);
        buttons.Add(new Flow(30));

        // When the calendar is only looked at, a second way out stands where the claim buttons would.
        var exits = panel.Body.Cover("Exits");
        var okButton = exits.TextButton(Frames.GreenButton, "Button-Ok", 430, 160).At(Anchors.Bottom, 0, 160);
        // Moved in beside the OK button so that one node, given to DailyReward as its close
        // button, holds both ways out.
        panel.Close.Node.Reparent(exits);

        var calendar = screen.Add(new DailyReward
        {
            _clickSoundRef = Sounds.Claim,
            otherDayBackground = Frames.Card,
            forDayBackground = Frames.OrangeButton,
            quantityTexts = [.. tiles.Select(tile => tile.Amount)],
            closeButton = exits,
            claimButton = buttons.TextButton(Frames.GreenButton, "Button-Claim", 430, 160),
            claimX2Button = buttons.AdvertButton(540, 160, "Button-ClaimX2"),
            dailyRewardContents = [.. tiles.Select(tile => tile.Content)],
            _uiParts = [panel.Body.Fading(), grid.Fading(), buttons.Fading()],
        });
        panel.Close.onClickCallback = okButton.onClickCallback = calendar.Hide;

        screen.Add(new Reorienter(isLandscape =>
        {
            // Upright, the last tile is as wide as a row of three: 3 × 310 + 2 × 24 = 978. In
            // landscape the seven side by side take 6 × 310 + 470 + 6 × 24 = 2474, just inside
            // 2560 less the grid's margins, 2480.
            tiles[^1].Content.Widget.Resize(isLandscape ? 470 : 3 * TileWidth + 2 * Spacing, TileHeight);
            panel.Resize(isLandscape ? 2560 : 1120, isLandscape ? 950 : 1790);
        }));
    }

    private static bool IsGift(PlayableCharacter skin) => skin.SkinContentType == SkinContentType.LoginReward;

    private static (DailyRewardContent Content, Label Amount) Tile(Node grid, int day)
    {
        // Days count from 1, so the table needs an entry for each day up to DailyReward.LastDay,
        // or this throws.
        var (amount, pictures) = Gifts[day - 1];
        var isLast = day == DailyReward.LastDay;
        var background = grid.Image(Frames.Card, TileWidth, TileHeight).Tinted(isLast ? Palette.Gold.Lighter(0.6f) : Color.White);
        var tile = background.Node;
        var highlight = tile.Icon(Icons.Rays, 280).Tinted(Color.White.WithAlpha(0.8f)).Spinning(12);
        highlight.Enabled = false;
        var label = tile.Label("", 56, 220).Plain().Tinted(DailyRewardContent.OtherDayLabelColor).At(0, 138);
        // Pictures are spread evenly about the middle: one sits at 0, two skins at −58 and 58. On
        // the last day they sit at −105 and 105, and the amount moves to −105 to stand under the
        // gems.
        var pitch = isLast ? 210 : 116;
        foreach (var (index, picture) in pictures.Index())
            tile.Icon(picture, isLast ? 220 : 190).At((index - (pictures.Length - 1) / 2f) * pitch, 6);
        var quantity = tile.Label(amount, 66, 220).At(isLast ? -pitch / 2 : 0, -120);

        // Added after the pictures and the amount, so that its pale veil lies over them.
        var claimed = tile.Cover("Claimed").Add(new Image(Frames.Rounded)).Tinted(Palette.Sand.WithAlpha(0.65f)).Inactive().Node;
        claimed.Icon(Icons.Check, 170);
        var content = new DailyRewardContent
        {
            _background = background,
            _dayLabel = label,
            _highlightImg = highlight,
            _claimedPart = claimed,
        };
        return (tile.Add(content), quantity);
    }
}
