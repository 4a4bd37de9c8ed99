namespace Orvane.Content;

/// <summary>
/// Builders that make a screen read like its layout. Each adds a widget to the middle of a parent; <c>At</c> then moves it, with
/// Y up. This file holds canvases and placing; the others hold graphics and controls.
/// </summary>
public static partial class Ui
{
    /// <summary>Canvas units to a world unit on a canvas in the world.</summary>
    public const float UnitsPerMetre = 100;

    extension(Component component)
    {
        /// <summary>The widget that a component of the interface sits on.</summary>
        public Widget Widget => (Widget)component.Node;
    }

    /// <summary>A canvas that fills the screen.</summary>
    public static Canvas Screen(this Node parent, string name, int sortingOrder, bool isShown = true) =>
        parent.AddChild(new Widget(name)).Add(new Canvas { SortingOrder = sortingOrder, Enabled = isShown });

    /// <summary>A canvas that lies on the ground, its top to the north, at <see cref="UnitsPerMetre"/>.</summary>
    public static Canvas GroundCanvas(this Node parent, string name, Vector3 position)
    {
        var canvas = InWorld(parent, name, position).Add(new Canvas { IsInWorld = true });
        canvas.Node.LocalRotation = Rotations.Euler(90, 0, 0);
        return canvas;
    }

    /// <summary>A canvas in the world that faces the camera, drawn over the scenery, at <see cref="UnitsPerMetre"/>.</summary>
    public static Canvas OverheadCanvas(this Node parent, string name, Vector3 position) =>
        InWorld(parent, name, position).Add(new Canvas { IsInWorld = true, FacesCamera = true });

    /// <summary>An empty rectangle.</summary>
    public static Widget Box(this Node parent, string name, float width = 0, float height = 0) =>
        parent.AddChild(new Widget(name) { Size = new Vector2(width, height) });

    /// <summary>An empty rectangle that covers its parent.</summary>
    public static Widget Cover(this Node parent, string name) => parent.Box(name).Stretched();

    /// <summary>An empty rectangle that fades as one.</summary>
    public static CanvasGroup Group(this Node parent, string name, float width = 0, float height = 0) =>
        parent.Box(name, width, height).Add(new CanvasGroup());

    /// <summary>A rectangle that shrinks until it fits its parent. It owns its scale, so pop a child of it.</summary>
    public static Widget Fitted(this Node parent, float width, float height, float margin = 30) =>
        parent.Box("Fit", width, height).Add(new ShrinkToFit { Margin = new Vector2(margin) }).Widget;

    /// <summary>A list that grows downwards from its top edge.</summary>
    public static Widget Column(this Node parent, string name, float width, float spacing) =>
        parent.Box(name, width).Pivoted(Anchors.Top).Add(new Column { Spacing = spacing }).Widget;

    /// <summary>A template whose copies are widgets.</summary>
    public static Template Template(string name, float width, float height, Action<Widget> fill) => new(name, () =>
    {
        var widget = new Widget(name) { Size = new Vector2(width, height) };
        fill(widget);
        return widget;
    });

    public static Widget At(this Widget widget, float x, float y) => widget.At(widget.Anchor, x, y);

    /// <summary>Puts the widget's pivot (its middle, unless changed) at an offset from a point of its parent.</summary>
    public static Widget At(this Widget widget, Vector2 anchor, float x, float y)
    {
        (widget.Anchor, widget.LocalPosition) = (anchor, new Vector3(x, y, 0));
        return widget;
    }

    public static T At<T>(this T component, float x, float y)
        where T : Component => component.At(component.Widget.Anchor, x, y);

    public static T At<T>(this T component, Vector2 anchor, float x, float y)
        where T : Component
    {
        component.Widget.At(anchor, x, y);
        return component;
    }

    public static Widget Pivoted(this Widget widget, Vector2 pivot)
    {
        widget.Pivot = pivot;
        return widget;
    }

    /// <summary>Puts a widget's top edge at a depth below its parent's.</summary>
    public static Widget HangFromTop(this Node widget, float depth) =>
        ((Widget)widget).Pivoted(Anchors.Top).At(Anchors.Top, 0, -depth);

    public static void Resize(this Widget widget, float width, float height) => widget.Size = new Vector2(width, height);

    /// <summary>Makes the widget follow its parent's size, less a margin on each side.</summary>
    public static Widget Stretched(this Widget widget, float margin = 0)
    {
        (widget.Stretch, widget.Size) = (Vector2.One, new Vector2(-2 * margin));
        return widget;
    }

    /// <summary>Makes the component's node start inactive.</summary>
    public static T Inactive<T>(this T component)
        where T : Component
    {
        component.Node.IsActive = false;
        return component;
    }

    private static Widget InWorld(Node parent, string name, Vector3 position) =>
        parent.AddChild(new Widget(name) { LocalPosition = position, LocalScale = new Vector3(1 / UnitsPerMetre) });
}
