namespace Orvane;

// The animals for sale. Only their number is saved.
public sealed partial class Cage
{
    private const float MovementRange = 2;
    private const float SetDuration = 0.6f;
    private const int BonusAnimals = 3;

    // Far more than anybody stocks, yet few enough that a damaged count cannot hang the start.
    private const int MaxRestoredStock = 2000;

    // So many cover the floor. A cage has no limit, and drawing more would only slow the game down.
    private const int MostAnimalsDrawn = 16;

    public required Node animalHolder;
    public required AudioClip _cageAnimalSoundRef;

    private readonly Queue<Animal> _animalQueue = new();

    // Customers subscribe to this whenever they wait at the cage, which an invocation list would pay for in garbage.
    private readonly Listeners<Action> animalAdded = new(CustomerGenerator.Crowd);

    public event Action? OnAnimalAdded
    {
        add => animalAdded.Add(value);
        remove => animalAdded.Remove(value);
    }

    /// <summary>The animals that have landed.</summary>
    public int AnimalNum => animalHolder.Children.Count;

    private static Vector2 Floor => new(MovementRange);

    private string StockSaveKey => $"Cage_Stage{this.StageNo()}_{Index}";

    /// <summary>Flies a delivered animal in. It is for sale once it has landed.</summary>
    public void SetAnimal(Animal animal) =>
        animal.FlyInto(Node, Floor, SetDuration, animalHolder.LocalPosition.Y).OnComplete(InFlight.Begin(() => Land(animal)));

    /// <summary>Gives up the oldest animal, if there is one. The caller takes it out of the holder.</summary>
    public Animal? GetAnimal()
    {
        if (!_animalQueue.TryDequeue(out var animal))
            return null;
        animal.Node.IsDrawn = true;
        SaveStock();
        return animal;
    }

    /// <summary>The reward for the level-up popup's advert.</summary>
    public void AddAnimal()
    {
        for (var i = 0; i < BonusAnimals; i++)
            SpawnAnimal();
        foreach (var listener in animalAdded.Raise())
            listener();
        Analytics.LogEvent("Cage", $"Stage{StageManager.Instance.CurrentStageNo}_Index{Index}_Use_AdWatch_AddAnimal");
        SaveStock();
    }

    private void RestoreStock()
    {
        for (var left = SaveData.GetIntInRange(StockSaveKey, 0, 0, MaxRestoredStock); left > 0; left--)
            SpawnAnimal().ResumeMovement();
    }

    private Animal SpawnAnimal()
    {
        var animal = AnimalData.SpawnCaged(animalHolder, Floor);
        Admit(animal);
        return animal;
    }

    private void Land(Animal animal)
    {
        animal.Node.Reparent(animalHolder);

        // The floor may have risen by a level during the flight.
        animal.Node.LocalPosition = animal.Node.LocalPosition.Flat();
        Admit(animal);
        animal.ResumeMovement();
        Feedback.PlayAndVibrate(_cageAnimalSoundRef);
        AnimalGeneratorHandler.For(this).GenerateAnimalForSale(animal);
        SaveStock();
        foreach (var listener in animalAdded.Raise())
            listener();
    }

    // The oldest are the ones hidden. They are also the first to be taken, so none appears or vanishes but in a crowd.
    private void Admit(Animal animal)
    {
        _animalQueue.Enqueue(animal);
        if (_animalQueue.Count > MostAnimalsDrawn)
            _animalQueue.ElementAt(_animalQueue.Count - 1 - MostAnimalsDrawn).Node.IsDrawn = false;
    }

    private void SaveStock()
    {
        SaveData.SetInt(StockSaveKey, _animalQueue.Count);
        SaveData.Save();
    }
}
