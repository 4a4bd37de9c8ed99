namespace Orvane;

/// <summary>Stands a model of a kind where the level-up popup can show it.</summary>
public sealed class AnimalPreviewer : SingletonComponent<AnimalPreviewer>
{
    public required Node previewTransform;

    public void ShowAnimal(Template animalPrefab)
    {
        var animal = animalPrefab.Spawn<Animal>(previewTransform);
        animal.CanMove = false;
        animal.ToggleAnimalCollider(false);
        animal.Node.SetScale(animal.PreviewScale);
    }

    public void HideAnimal() => previewTransform.DestroyChildren();
}
