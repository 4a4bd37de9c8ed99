namespace Orvane;

/// <summary>The pen where workers leave their catches for the character, below its <see cref="WorkerHomeBase"/>.</summary>
public sealed class CageForWorker : Component
{
    private const int baseCapacity = 5;
    private const float setDuration = 0.6f;

    public required Canvas _maxCanvas;

    /// <summary>Holds the animals that have landed.</summary>
    public required Node _animalHolder;

    /// <summary>Holds the animals that are flying in.</summary>
    public required Node _animalHolderPre;

    /// <summary>Holds the animals that are waiting their turn to jump onto the bag.</summary>
    public required Node _animalHolderForGet;
    public required float _xPos;
    public required float _zPos;

    public required Node ReleasePoint { get; init; }

    public Queue<Worker> WaitingWorkers { get; } = new();

    public bool IsFull => _maxCanvas.Enabled;

    public int MaxCapacity => baseCapacity + _workerHomeBase.CurrentWorkerCount;

    public int CurrentAnimalCount => _animalHolder.Children.Count + _animalHolderPre.Children.Count;

    private WorkerHomeBase _workerHomeBase => Node.FindAbove<WorkerHomeBase>()!;

    public void SetAnimal(Worker worker, Animal animal)
    {
        AnimalGeneratorHandler.For(this).GenerateAnimalForSale(animal);
        animal.FlyInto(_animalHolderPre, new Vector2(_xPos, _zPos), setDuration).OnComplete(() =>
        {
            animal.Node.Reparent(_animalHolder);
            animal.ResumeMovement();
            worker.HandleReleaseComplete();
        });
        CloseIfFull();
    }

    /// <summary>Hands out the longest-landed animals, if there are any, and lets a waiting worker in for each.</summary>
    public List<Animal>? GetAnimalsInCage(int animalCount)
    {
        var animals = _animalHolder.Children.Take(animalCount).Select(child => child.Get<Animal>()).ToList();
        foreach (var animal in animals)
        {
            animal.Node.Reparent(_animalHolderForGet);
            _maxCanvas.Enabled = false;
            if (WaitingWorkers.TryDequeue(out var worker))
                worker.DeliverAnimalToCage();
        }

        return animals.Count > 0 ? animals : null;
    }

    /// <summary>Returns to the pen those of the animals handed out that found the bag full.</summary>
    public void TakeBack(List<Animal> handedOut)
    {
        foreach (var animal in handedOut)
        {
            if (animal.Node.Parent == _animalHolderForGet)
                animal.Node.Reparent(_animalHolder);
        }

        CloseIfFull();
    }

    protected override void OnCreate() => _maxCanvas.Enabled = false;

    private void CloseIfFull() => _maxCanvas.Enabled |= CurrentAnimalCount >= MaxCapacity;
}
