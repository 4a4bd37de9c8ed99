namespace Orvane;

/// <summary>The bubble on a cage's model that shows which kind lives there.</summary>
public sealed class CageBubbleIconSetter : Component
{
    public required Image animalIconImage;

    public void SetAnimalIcon(Sprite icon) => animalIconImage.Sprite = icon;
}
