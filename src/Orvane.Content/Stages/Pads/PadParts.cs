namespace Orvane.Content;

/// <summary>The parts of a pad. Components that listen for the character go on its <see cref="Node"/>.</summary>
/// <param name="Trigger">The area to stand in.</param>
/// <param name="Canvas">Lies on the ground and holds all that is seen.</param>
/// <param name="Face">Fades the whole picture. Further graphics go on its node.</param>
/// <param name="Fill">Rises from the bottom edge, and starts empty.</param>
/// <param name="Icon">What the pad gives.</param>
public sealed record PadParts(BoxCollider Trigger, Canvas Canvas, CanvasGroup Face, Image Fill, Image Icon)
{
    public Node Node => Trigger.Node;
}
