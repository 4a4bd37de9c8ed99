/*
 * Builds the hint and the joystick on two separate screens. The joystick listens on a sheet over
 * the whole screen, while the hint hides itself through FirstTouchHint.
 */
namespace Orvane.Content;

/// <summary>The stick that floats under the finger, and the hint that shows a new player how to use it.</summary>
internal static class SteeringScreen
{
    public static void Build(Node screens)
    {
        BuildHint(screens);
        // Alpha 0 makes the sheet invisible, yet it is there to receive the finger wherever it
        // lands.
        var catcher = screens.Screen("Joystick", SortingOrders.Joystick).Node.Dimmer(alpha: 0).Node;
        var ring = catcher.Icon(Icons.StickBase, 400).Widget;
        catcher.Add(new Joystick { Base = ring, Knob = ring.Icon(Icons.StickKnob, 190).Widget });
    }

    private static void BuildHint(Node screens)
    {
        var canvas = screens.Screen("SwipeHint", SortingOrders.Hint);
        var track = canvas.Node.Image(Icons.SwipeTrack, 840, 384).At(new Vector2(0.5f, 0.16f), 0, 50).Widget;
        track.SetScale(0.72f);
        track.Text("Hud-DragToMove", 110, 1400).At(0, 290);
        var fingertip = track.Box("Finger");
        fingertip.Icon(Icons.Finger, 250).At(22, -105);
        // The inner Add runs first and returns the SwipeUI, which FirstTouchHint requires.
        canvas.Node.Add(new FirstTouchHint { hint = canvas.Node.Add(new SwipeUI { canvas = canvas, fingerRect = fingertip }) });
    }
}
