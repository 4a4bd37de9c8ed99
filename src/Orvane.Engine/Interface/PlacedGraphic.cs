namespace Orvane.Engine;

/// <summary>A graphic with what the widgets around it do to it.</summary>
/// <param name="Graphic">What to draw.</param>
/// <param name="Alpha">The opacity of its groups.</param>
/// <param name="Clip">The part of the screen that its scroll view shows, if it is in one.</param>
/// <param name="BlocksTouches">False when a group lets touches through.</param>
/// <param name="IsInteractable">False when a group has switched its controls off.</param>
public readonly record struct PlacedGraphic(Graphic Graphic, float Alpha, Rect? Clip, bool BlocksTouches, bool IsInteractable)
{
    internal static PlacedGraphic Unrestricted => new(null!, 1, null, true, true);

    internal PlacedGraphic Within(Node node)
    {
        var placement = this;
        if (node.TryGet<CanvasGroup>() is { } group)
        {
            var outer = group.IgnoresParentGroups ? Unrestricted : this;
            placement = placement with
            {
                Alpha = outer.Alpha * Math.Clamp(group.Alpha, 0, 1),
                BlocksTouches = outer.BlocksTouches && group.BlocksTouches,
                IsInteractable = outer.IsInteractable && group.IsInteractable,
            };
        }

        return node.TryGet<ScrollView>() is { } view
            ? placement with { Clip = Clip?.Intersect(view.Window) ?? view.Window }
            : placement;
    }
}
