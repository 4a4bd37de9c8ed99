namespace Orvane.Engine;

/// <summary>
/// Shows the graphics on and below its widget. A top canvas fills the screen, unless it stands in the world. Switching a canvas
/// off hides it, with any canvas inside it, while their components go on running.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Screen canvases with a higher order lie in front. Below 0, even world canvases are touched first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Stands in the world, readable when looking along its node's facing, at its node's scale.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>For a world canvas: always turned to the camera, and drawn over the scenery.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Whether it would be drawn now.</summary>
    public bool IsShown
    {
        get
        {
            for (var node = Node; IsRunning && node is not null; node = node.Parent)
            {
                if (!node.IsDrawn || node.TryGet<Canvas>() is { Enabled: false })
                    return false;
            }

            return IsRunning;
        }
    }

    /// <summary>Breaks ties in sorting order: the canvas created later lies in front.</summary>
    internal int Serial { get; private set; }

    /// <summary>Appends the canvas's own graphics, back to front. Canvases inside it list theirs separately.</summary>
    public void Collect(List<PlacedGraphic> graphics)
    {
        if (FacesCamera && Run.Current.Display.Camera is { } camera)
            Node.Rotation = camera.Node.Rotation;
        Collect(Node, Inherit(Node.Parent), graphics);
    }

    /// <summary>Appends every graphic of the canvas, shown or not, placed as it would be if it were, and fully opaque.</summary>
    public void CollectEvery(List<PlacedGraphic> graphics) => CollectEvery(Node, Inherit(Node.Parent), graphics);

    protected override void OnCreate()
    {
        Serial = Run.Current.Interface.NextSerial();
        if (!IsInWorld && Node.Parent is not Widget)
            Run.Current.Interface.FillScreenWith((Widget)Node);
    }

    protected override void OnEnable() => Run.Current.Interface.Add(this);

    protected override void OnDisable() => Run.Current.Interface.Remove(this);

    private static PlacedGraphic Inherit(Node? node) =>
        node is Widget ? Inherit(node.Parent).Within(node) : PlacedGraphic.Unrestricted;

    private static void CollectEvery(Node node, PlacedGraphic outer, List<PlacedGraphic> graphics)
    {
        var placement = outer.Within(node) with { Alpha = 1 };
        if (node.TryGet<Graphic>() is { } graphic)
            graphics.Add(placement with { Graphic = graphic });
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is Widget child && child.TryGet<Canvas>() is null)
                CollectEvery(child, placement, graphics);
        }
    }

    private static void Collect(Node node, PlacedGraphic outer, List<PlacedGraphic> graphics)
    {
        var placement = outer.Within(node);
        if (node.TryGet<Graphic>() is { Enabled: true } graphic && node.Scale is { X: not 0, Y: not 0 })
            graphics.Add(placement with { Graphic = graphic });

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child is Widget { IsActive: true } && child.TryGet<Canvas>() is null)
                Collect(child, placement, graphics);
        }
    }
}
