namespace Orvane.Engine;

/// <summary>
/// The one finger, and the keys that stand in for it on the joystick. The host posts events at any time and they take effect, in
/// order, at the start of the next frame, so even the shortest click arrives.
/// </summary>
public sealed class Input
{
    private const float DragThreshold = 30;

    private readonly Queue<(Gesture Gesture, Vector2 Value)> events = new();
    private Vector2 pressPoint;
    private IPressHandler? pressed;
    private IDragHandler? draggable;
    private bool isDragging;

    private enum Gesture
    {
        Press,
        Move,
        Release,
        Scroll,
        Steer,
        Cancel,
    }

    public static Input Current => Run.Current.Input;

    /// <summary>A finger is on the screen or a steering key is down.</summary>
    public static bool IsHeld => Current.IsTouching || Current.KeyDirection != null;

    /// <summary>The last finger or key was let go in this frame.</summary>
    public static bool WasReleased => Current.ReleasedThisFrame;

    public bool IsTouching { get; private set; }

    /// <summary>Where the finger is or last was, in screen units.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>The way that the steering keys point, or none while none is down.</summary>
    public Vector2? KeyDirection { get; private set; }

    private bool ReleasedThisFrame { get; set; }

    public void PostPress(Vector2 pixel) => events.Enqueue((Gesture.Press, pixel));

    public void PostMove(Vector2 pixel) => events.Enqueue((Gesture.Move, pixel));

    public void PostRelease(Vector2 pixel) => events.Enqueue((Gesture.Release, pixel));

    /// <summary>Turns the wheel under the pointer; positive is away from the player.</summary>
    public void PostScroll(float notches) => events.Enqueue((Gesture.Scroll, new Vector2(0, notches)));

    /// <summary>Sets the way that the steering keys point. Zero lets go of them.</summary>
    public void PostSteering(Vector2 direction) => events.Enqueue((Gesture.Steer, direction));

    /// <summary>Lets go of everything without a click, as when the window loses the focus.</summary>
    public void PostCancel() => events.Enqueue((Gesture.Cancel, default));

    internal void Dispatch(Interface ui)
    {
        ReleasedThisFrame = false;
        while (events.TryDequeue(out var posted))
        {
            var wasHeld = IsHeld;
            Guard.Call((Input: this, posted, ui),
                static call => call.Input.Handle(call.posted.Gesture, call.posted.Value, call.ui));
            ReleasedThisFrame |= wasHeld && !IsHeld;
        }
    }

    private void Handle(Gesture gesture, Vector2 value, Interface ui)
    {
        var earlier = Pointer;
        if (gesture is Gesture.Press or Gesture.Move or Gesture.Release)
            Pointer = Run.Current.Display.FromPixels(value);

        switch (gesture)
        {
            case Gesture.Press when !IsTouching:
                Press(ui);
                break;
            case Gesture.Move when IsTouching:
                Drag(Pointer - earlier);
                break;
            case Gesture.Release when IsTouching:
                Release(isClick: pressed is not null && pressed == ui.PressableAt(Pointer));
                break;
            case Gesture.Scroll:
                ui.GraphicAt(Pointer)?.Node.FindAbove<ScrollView>()?.Scroll(value.Y);
                break;
            case Gesture.Steer:
                KeyDirection = value == Vector2.Zero ? null : Vector2.Normalize(value);
                break;
            case Gesture.Cancel:
                KeyDirection = null;
                Release(isClick: false);
                break;
        }
    }

    private void Press(Interface ui)
    {
        (IsTouching, pressPoint) = (true, Pointer);
        pressed = ui.PressableAt(Pointer);
        draggable = ui.GraphicAt(Pointer)?.Node.FindAbove<IDragHandler>();
        pressed?.OnPointerDown();
    }

    private void Drag(Vector2 delta)
    {
        if (draggable is null || (!isDragging && Vector2.Distance(Pointer, pressPoint) < DragThreshold))
            return;
        if (!isDragging && pressed != draggable)
        {
            // A drag is not a click: the control that the finger came down on lets go.
            pressed?.OnPointerUp();
            pressed = null;
        }

        isDragging = true;
        draggable.OnDrag(delta);
    }

    private void Release(bool isClick)
    {
        var (control, dragged) = (pressed, isDragging ? draggable : null);
        (IsTouching, isDragging, pressed, draggable) = (false, false, null, null);
        dragged?.OnDragEnd();
        control?.OnPointerUp();
        if (isClick)
            control?.OnPointerClick();
    }
}
