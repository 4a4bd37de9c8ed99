/*
 * Builds the two lists on the left and the templates for their rows. Both lists are columns inside
 * one outer column, so the animals start wherever the timers end and move down as timers are
 * added. PowerUpTimerUIManager fills the first list and PossessionAnimalCanvas the second.
 */
namespace Orvane.Content;

/// <summary>The lists down the left edge: the running power-ups, and below them the animals in the bag.</summary>
internal static class SideLists
{
    private const float Width = 330;
    private const float Top = 310;

    public static void Build(Node screens)
    {
        var screen = screens.Screen("SideLists", SortingOrders.Counters).Node;
        // With the height stretched, the negative size is taken off the screen's: 310 above and 20
        // below, so a height of 1080 leaves 750.
        var margin = screen.Box("Margin", Width, -Top - 20).Pivoted(Anchors.TopLeft).At(Anchors.TopLeft, 40, -Top);
        margin.Stretch = Vector2.UnitY;
        var side = margin.Column("Side", Width, 40).Pivoted(Anchors.TopLeft).At(Anchors.TopLeft, 0, 0);
        // Sits on the column that holds both lists, so they shrink together and not each by
        // itself.
        side.Add(new ShrinkToFit());
        var timers = side.Column("Timers", Width, PowerUpTimerUI.ListSpacing);
        var animals = side.Column("Animals", Width, 4);
        timers.Add(new PowerUpTimerUIManager { timerPrefab = Ui.Template("Timer", Width, 56, Timer), timerContainer = timers });
        // The two effects differ in where they live: the first puts its icon on an overhead canvas
        // of its own, the second is a plain widget of 130 by 130.
        screen.Add(new PossessionAnimalCanvas
        {
            panelObj = Ui.Template("Carried", Width, 116, CarriedRow),
            parent = animals,
            animalEffectObj = new Template("RisingIcon", node =>
                node.Add(new AnimalEffect { icon = node.OverheadCanvas("Canvas", Vector3.UnitY).Node.Icon(null, 130) })),
            animalEffect2Obj = Ui.Template("FlyingIcon", 130, 130, icon =>
                icon.Add(new AnimalEffect { icon = icon.Add(new Image()) })),
        });
    }

    private static void Timer(Widget row)
    {
        var time = row.Image(Frames.Pill, 290, 88).At(30, 0).Node.Label("", 46, 200).At(32, 0);
        var dial = row.Icon(Icons.Disc, 120).At(Anchors.Left, 60, 0).Tinted(Palette.Ink).Node;
        // The gauge is a full disc; the smaller cream disc added after it covers the middle and
        // leaves a green ring 14 wide, with 5 of the ink disc as a rim. The order of these layers
        // is what makes the ring.
        var fill = dial.Gauge(Icons.Disc, 110, 110, FillMode.Radial).Tinted(Palette.Green);
        dial.Icon(Icons.Disc, 82).Tinted(Palette.Cream);
        row.Add(new PowerUpTimerUI { timerFillImage = fill, timerText = time, iconImage = dial.Icon(null, 76) });
    }

    /// <summary>
    /// The animal's icon is added to the row after both discs, at the same spot, so it lies in
    /// front of them.
    /// </summary>
    private static void CarriedRow(Widget row)
    {
        var count = row.Image(Frames.Pill, 190, 88).At(Anchors.Left, 135, 0).Node.Label("", 58, 90).At(36, 0);
        row.Icon(Icons.Disc, 116).At(Anchors.Left, 60, 0).Tinted(Palette.Ink).Node.Icon(Icons.Disc, 106).Tinted(Palette.Cream);
        row.Add(new PossessionAnimalPanel { icon = row.Icon(null, 116).At(Anchors.Left, 60, 0), numText = count });
    }
}
