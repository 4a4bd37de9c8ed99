/*
 * Repeats the whole layout at every late update, line by line: MeasureLine finds where a line ends
 * and how large it is, then OnLateUpdate centres that line's tiles and moves down past it.
 */
namespace Orvane.Content;

/// <summary>
/// Lays its widget's active children out in centred lines as wide as the widget, and makes the widget as tall as they are.
/// </summary>
public sealed class Flow(float spacing, float margin = 0) : Component
{
    protected override void OnLateUpdate()
    {
        var depth = margin;
        for (var first = 0; first < Node.Children.Count;)
        {
            var (end, width, height) = MeasureLine(first);
            for (var x = -width / 2; first < end; first++)
            {
                var tile = (Widget)Node.Children[first];
                if (!tile.IsActive)
                    continue;
                var place = new Vector3(x + tile.Size.X / 2, -depth - height / 2, 0);
                if (tile.Anchor != Anchors.Top || tile.LocalPosition != place)
                    tile.At(Anchors.Top, place.X, place.Y);
                x += tile.Size.X + spacing;
            }

            depth += height + spacing;
        }

        // The last line added a spacing that nothing follows, so it is taken off: two lines of 100
        // with spacing 10 and margin 5 give 225 - 10 + 5 = 220.
        this.Widget.Size = this.Widget.Size with { Y = depth - spacing + margin };
    }

    private (int End, float Width, float Height) MeasureLine(int first)
    {
        // Starting at minus one spacing cancels the gap that the first tile adds.
        var (end, width, height) = (first, -spacing, 0f);
        for (; end < Node.Children.Count; end++)
        {
            if (Node.Children[end] is not Widget { IsActive: true, Size: var size })
                continue;
            // A line takes at least one child, even one wider than the widget; otherwise the
            // caller's loop would never advance.
            if (end > first && width + spacing + size.X > this.Widget.Rect.Size.X)
                break;
            (width, height) = (width + spacing + size.X, MathF.Max(height, size.Y));
        }

        return (end, width, height);
    }
}
