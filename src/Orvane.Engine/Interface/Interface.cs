namespace Orvane.Engine;

/// <summary>All the canvases of a run: the order in which they are drawn, and what a finger touches.</summary>
public sealed class Interface
{
    /// <summary>More than a busy park's labels and bubbles, so that the list does not grow in play.</summary>
    private const int WorldCanvasRoom = 1024;

    private readonly List<Canvas> screenCanvases = [];
    private readonly List<Canvas> worldCanvases = new(WorldCanvasRoom);
    private readonly List<Widget> screenFillers = [];
    private readonly List<PlacedGraphic> scratch = [];
    private int serials;

    /// <summary>The running screen canvases, back to front. Draw those that are <see cref="Canvas.IsShown"/>.</summary>
    public IReadOnlyList<Canvas> ScreenCanvases
    {
        get
        {
            FitToScreen();
            screenCanvases.Sort(static (a, b) => (a.SortingOrder, a.Serial).CompareTo((b.SortingOrder, b.Serial)));
            return screenCanvases;
        }
    }

    /// <summary>Where a widget's middle appears on the screen, whichever kind of canvas it is on.</summary>
    public static Vector2 ScreenPointOf(Widget widget) =>
        (IsInWorld(widget) ? Camera.Main.WorldToScreen(widget.Center) : widget.Center).XY();

    /// <summary>The front-most graphic that catches a touch at a point of the screen.</summary>
    public Graphic? GraphicAt(Vector2 point) => Hit(point)?.Graphic;

    /// <summary>The control that a touch at a point of the screen would press.</summary>
    public IPressHandler? PressableAt(Vector2 point) =>
        Hit(point) is { IsInteractable: true } hit
            && hit.Graphic.Node.FindAbove<IPressHandler>() is { } control and Component { Enabled: true }
            ? control
            : null;

    internal static Vector2 ToWidget(Widget widget, Vector2 screenPoint)
    {
        if (!IsInWorld(widget))
            return widget.ToLocal(new Vector3(screenPoint, 0)).XY();
        var (eye, ray) = (Camera.Main.Position, Camera.Main.RayThrough(screenPoint));
        var distance = Vector3.Dot(widget.Position - eye, widget.Forward) / Vector3.Dot(ray, widget.Forward);
        return distance > 0 ? widget.ToLocal(eye + ray * distance).XY() : new Vector2(float.NaN);
    }

    internal int NextSerial() => serials++;

    internal void Add(Canvas canvas) => (canvas.IsInWorld ? worldCanvases : screenCanvases).Add(canvas);

    internal void Remove(Canvas canvas) => (canvas.IsInWorld ? worldCanvases : screenCanvases).Remove(canvas);

    internal void FillScreenWith(Widget widget)
    {
        screenFillers.RemoveAll(filler => filler.IsDestroyed);
        screenFillers.Add(widget);
        FitToScreen();
    }

    internal void FitToScreen()
    {
        var size = Run.Current.Display.Size;
        foreach (var widget in screenFillers)
            widget.Size = size;
    }

    private static bool IsInWorld(Widget widget) => widget.FindAbove<Canvas>()?.IsInWorld == true;

    private PlacedGraphic? Hit(Vector2 point)
    {
        var canvases = ScreenCanvases;
        var index = canvases.Count - 1;
        PlacedGraphic? hit = null;
        for (; hit is null && index >= 0 && canvases[index].SortingOrder >= 0; index--)
            hit = Hit(canvases[index], point);
        for (var i = 0; hit is null && i < worldCanvases.Count; i++)
            hit = Hit(worldCanvases[i], point);
        for (; hit is null && index >= 0; index--)
            hit = Hit(canvases[index], point);
        return hit;
    }

    private PlacedGraphic? Hit(Canvas canvas, Vector2 point)
    {
        if (!canvas.IsShown)
            return null;
        scratch.Clear();
        canvas.Collect(scratch);
        for (var i = scratch.Count - 1; i >= 0; i--)
        {
            var placed = scratch[i];
            if (placed is { BlocksTouches: true, Graphic: { BlocksTouches: true, Widget: var widget } }
                && placed.Clip?.Contains(point) != false
                && widget.Rect.Contains(ToWidget(widget, point)))
                return placed;
        }

        return null;
    }
}
