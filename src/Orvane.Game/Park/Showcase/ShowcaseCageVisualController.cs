namespace Orvane;

/// <summary>The boards that show which kinds a showcase cage is for.</summary>
public sealed class ShowcaseCageVisualController : Component
{
    /// <summary>Holds the icons on the ground, which show until the cage is bought.</summary>
    public required Canvas animalIconCanvas;
    public required IReadOnlyList<Image> groundAnimalIcons;
    public required IReadOnlyList<Image> displayCageAnimalIcons;

    public void Initialize(IReadOnlyList<AnimalData> displayAnimals)
    {
        foreach (var (icon, kind) in groundAnimalIcons.Zip(displayAnimals).Concat(displayCageAnimalIcons.Zip(displayAnimals)))
            icon.Sprite = kind._iconImage;
    }

    public void SetAnimalIconCanvasActive(bool isEnabled) => animalIconCanvas.Enabled = isEnabled;
}
