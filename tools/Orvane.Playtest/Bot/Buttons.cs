using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>Reads the screen's controls as a player does: by where a finger can reach, and by what is drawn on them.</summary>
public static class Buttons
{
    private static readonly string[] WayOnTexts =
        ["Button-Claim", "Button-Ok", "LevelUp-Skip", "CollectionText-Add", "Settings-Apply"];

    /// <summary>Every control on a screen canvas that a tap would press now, the joystick apart.</summary>
    public static List<Widget> Pressable(HeadlessGame game)
    {
        var graphics = new List<PlacedGraphic>();
        foreach (var canvas in game.Run.Interface.ScreenCanvases.Where(canvas => canvas.IsShown).ToList())
            canvas.Collect(graphics);
        return
        [
            .. graphics
                .Where(placed => placed.Graphic.BlocksTouches)
                .Select(placed => placed.Graphic.Node.FindAbove<IPressHandler>())
                .OfType<Component>()
                .Where(control => control is not Joystick)
                .Select(control => (Widget)control.Node)
                .Distinct()
                .Where(game.CanPress),
        ];
    }

    /// <summary>The control that gets a player past the open panel for free: its OK, its claim, or its close button.</summary>
    public static Widget? WayOn(HeadlessGame game)
    {
        var controls = Pressable(game);
        var texts = WayOnTexts.Select(Localization.Text).ToList();
        return controls.Find(control => control.FindAll<Label>().Exists(label => label.IsRunning && texts.Contains(label.Text)))
            ?? controls.Find(control => control.FindAll<Image>().Exists(image => image.Sprite == Icons.Close));
    }
}
