namespace Orvane.Playtest;

// The player's hands. Points are in screen units, from the centre with Y up, and everything goes through the engine's own input.
public partial class HeadlessGame
{
    /// <summary>Puts the finger down. Like the other gestures, it takes effect in the next frame.</summary>
    public void TouchDown(Vector2 point) => Run.Input.PostPress(Run.Display.ToPixels(point));

    public void TouchMove(Vector2 point) => Run.Input.PostMove(Run.Display.ToPixels(point));

    /// <summary>Lifts the finger at a point, or where it was in the last frame.</summary>
    public void TouchUp(Vector2? point = null) => Run.Input.PostRelease(Run.Display.ToPixels(point ?? Run.Input.Pointer));

    /// <summary>Holds the steering keys so that they point one way. Zero lets go of them.</summary>
    public void HoldKeys(Vector2 direction) => Run.Input.PostSteering(direction);

    /// <summary>Taps whatever is at a point, which takes two frames.</summary>
    public void Tap(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        TouchDown(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            TouchMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        TouchUp(to);
        Step();
    }

    /// <summary>Whether a tap on the middle of a widget would reach the control on or above it.</summary>
    public bool CanPress(Widget widget) => WhyNotPressable(widget) is null;

    /// <inheritdoc cref="CanPress(Widget)"/>
    public bool CanPress(Component control) => CanPress((Widget)control.Node);

    /// <summary>Taps the middle of a widget, which takes two frames.</summary>
    /// <exception cref="InvalidOperationException">A player could not press it now.</exception>
    public void Press(Widget widget)
    {
        if (WhyNotPressable(widget) is { } reason)
            throw new InvalidOperationException($"{widget.Parent}/{widget} cannot be pressed: {reason}.");
        TouchDown(Interface.ScreenPointOf(widget));
        Step();
        TouchUp(Interface.ScreenPointOf(widget));
        Step();
    }

    /// <inheritdoc cref="Press(Widget)"/>
    public void Press(Component control) => Press((Widget)control.Node);

    private string? WhyNotPressable(Widget widget)
    {
        var point = Interface.ScreenPointOf(widget);
        if (widget.FindAbove<IPressHandler>() is not { } control)
            return "it is no control";
        if (Run.Input.IsTouching)
            return "the finger is already down";
        if (!Rect.Around(Vector2.Zero, Run.Display.Size / 2).Contains(point))
            return "it is off the screen";
        if (Run.Interface.PressableAt(point) == control)
            return null;
        return Run.Interface.GraphicAt(point)?.Node is { } hit && hit.FindAbove<IPressHandler>() != control
            ? $"the touch lands on {hit.Parent}/{hit}"
            : "it is hidden or switched off";
    }
}
