namespace Orvane.Engine;

/// <summary>Lays its widget's active children out from the top down, and makes the widget as tall as they are.</summary>
public sealed class Column : Component
{
    public float Spacing { get; init; }

    public float TopMargin { get; init; }

    public float BottomMargin { get; init; }

    /// <summary>Runs late in every frame; call it to have the layout sooner.</summary>
    public void Arrange()
    {
        var depth = TopMargin;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not Widget { IsActive: true, IsDoomed: false } row)
                continue;
            row.Anchor = row.Anchor with { Y = 1 };
            var y = -depth - row.Rect.Max.Y;
            if (row.LocalPosition.Y != y)
                row.LocalPosition = row.LocalPosition with { Y = y };
            depth += row.Rect.Size.Y + Spacing;
        }

        var widget = (Widget)Node;
        widget.Size = widget.Size with { Y = MathF.Max(depth - Spacing, 0) + BottomMargin };
    }

    protected internal override void OnLateUpdate() => Arrange();
}
