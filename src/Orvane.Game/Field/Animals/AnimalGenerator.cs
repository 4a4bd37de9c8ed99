namespace Orvane;

/// <summary>Keeps one stage's field stocked with wild animals.</summary>
public sealed class AnimalGenerator : Component
{
    public required float _xPos;
    public required float _zPos;

    /// <summary>The number of wild sale animals that a fill tops up to.</summary>
    public required int generateThreshold;

    /// <summary>The number of display animals that a fill adds.</summary>
    public required int generateHouseCageThreshold;
    public required Node forNormalHolder;
    public required Node forHouseCageHolder;

    /// <summary>The sale animals that have not been replaced yet: those in the wild and those on their way to a cage.</summary>
    private readonly List<Animal> _genaratedAnimals = [];

    // Reused, since every worker picks from it each time it has left a catch in the pen.
    private readonly List<Animal> free = [];

    private StageData _stageData => StageManager.Instance.GetStageDataOf(this);

    public void GenerateRandomAnimalsToLimit()
    {
        SetForNormalHolderActive(true);
        SetForHouseCageHolderActive(true);
        GenerateAnimalForSale();
        GenerateAnimalForDisplay();
    }

    public void SetForNormalHolderActive(bool isActive) => forNormalHolder.IsActive = isActive;

    public void SetForHouseCageHolderActive(bool isActive) => forHouseCageHolder.IsActive = isActive;

    /// <summary>Tops the sale animals up. That replaces any that are on their way, so they bring no second replacement.</summary>
    public void GenerateAnimalForSale()
    {
        _genaratedAnimals.RemoveAll(animal => animal.IsCaptured);
        while (forNormalHolder.Children.Count < generateThreshold)
            SpawnForSale(Dice.Pick(_stageData.ForSaleAnimals));
    }

    /// <summary>Adds a batch: every display kind once, then random ones.</summary>
    public void GenerateAnimalForDisplay()
    {
        var kinds = _stageData.ForDisplayAnimals;
        foreach (var kind in kinds.OrderBy(_ => Dice.Between(0, 1)))
            SpawnForDisplay(kind);
        for (var count = kinds.Count; count < generateHouseCageThreshold; count++)
            SpawnForDisplay(Dice.Pick(kinds));
    }

    /// <summary>Replaces a delivered sale animal, unless it has been replaced already, as on its way through the pen.</summary>
    public void GenerateAnimalForSale(Animal animal)
    {
        // A change of skin rebuilds the bag's animals, so a delivered one may stand for an original that was destroyed.
        var original = _genaratedAnimals.Contains(animal)
            ? animal
            : _genaratedAnimals.Find(listed => listed.IsDestroyed && listed.Name == animal.Name);
        if (original is not null && _genaratedAnimals.Remove(original))
            SpawnForSale(animal._animalData);
    }

    public void GenerateAnimalForDisplay(Animal animal) => SpawnForDisplay(animal._animalData);

    /// <summary>Reserves a random sale animal that the player's level allows, if one is free.</summary>
    public Animal? GetRandomCanCaptureAnimal()
    {
        free.Clear();
        foreach (var animal in _genaratedAnimals)
        {
            if (animal.CanCapture && !animal.IsTargeted && !animal.IsCaptured)
                free.Add(animal);
        }

        if (free.Count == 0)
            return null;
        var picked = Dice.Pick(free);
        picked.IsTargeted = true;
        return picked;
    }

    /// <summary>Adds one wild sale animal of a kind.</summary>
    public Animal SpawnForSale(AnimalData kind)
    {
        var animal = Spawn(kind, forNormalHolder, -_xPos);
        _genaratedAnimals.Add(animal);
        return animal;
    }

    private void SpawnForDisplay(AnimalData kind) => Spawn(kind, forHouseCageHolder, -0.5f * _xPos);

    private Animal Spawn(AnimalData kind, Node holder, float minX)
    {
        var animal = kind.Spawn(holder);
        animal.SetMovementBounds(_xPos, _zPos);
        animal.Node.LocalPosition = new Vector3(Dice.Between(minX, _xPos), 0, Dice.Within(_zPos));
        return animal;
    }
}
