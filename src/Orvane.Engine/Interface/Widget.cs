namespace Orvane.Engine;

/// <summary>
/// A node with a rectangle in its XY plane, Y up. Its local position is that of its pivot, measured from its anchor on the
/// parent's rectangle. On a screen canvas, its world position is in screen units.
/// </summary>
public sealed class Widget(string name) : Node(name)
{
    /// <summary>The point of the parent that the widget hangs from.</summary>
    public Vector2 Anchor
    {
        get;
        set => Change(ref field, value);
    } = Anchors.Center;

    /// <summary>The point of its own rectangle that the widget is placed, scaled and turned by.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchors.Center;

    /// <summary>The size, or what is added to the stretched size.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share of the parent's size that the widget takes, on top of <see cref="Size"/>.</summary>
    public Vector2 Stretch
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Stretch == Vector2.Zero ? Size : Size + Stretch * ParentRect.Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The middle of the rectangle in the world.</summary>
    public Vector3 Center => ToWorld(new Vector3(Rect.Center, 0));

    protected override Vector3 Origin => new(ParentRect.Min + ParentRect.Size * Anchor, 0);

    private Rect ParentRect => Parent is Widget parent ? parent.Rect : default;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Invalidate();
    }
}
