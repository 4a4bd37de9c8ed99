using Orvane.Character;

namespace Orvane.Playtest;

/// <summary>One walk over the whole scene, counting what is in it and looking for numbers that are not finite.</summary>
internal sealed class Census
{
    public List<Component> Walkers { get; } = [];

    public int Pickups { get; private set; }

    /// <summary>Nodes apart from those that the rules let pile up: animals, people and cash.</summary>
    public int OtherNodes { get; private set; }

    public string? Fault { get; private set; }

    public static Census Of(Node root)
    {
        var census = new Census();
        census.Visit(root, mayPileUp: false);
        return census;
    }

    private void Visit(Node node, bool mayPileUp)
    {
        if (!float.IsFinite(node.LocalPosition.Length() + node.LocalRotation.Length() + node.LocalScale.Length()))
            Fault ??= $"The pose of {node.Parent}/{node} is not finite.";
        for (var i = 0; i < node.Components.Count; i++)
            mayPileUp |= Note(node.Components[i]);
        OtherNodes += mayPileUp ? 0 : 1;
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], mayPileUp);
    }

    private bool Note(Component component)
    {
        if (component is Customer or Worker or Cleaner or Feeder)
            Walkers.Add(component);
        if (component is DroppedCash)
            Pickups++;
        if (component is Graphic { Alpha: float.NaN } or CanvasGroup { Alpha: float.NaN })
            Fault ??= $"The opacity of {component.Node.Parent}/{component.Node} is not a number.";
        return component is Animal or Customer or ShowcaseCustomer or Worker or DroppedCash or CashStackController;
    }
}
