namespace Orvane;

/// <summary>The stack of animals on the character's back. Child 0 of its node holds them; child 1 is the bag's model.</summary>
public sealed partial class Bag : Component
{
    private const string savekey = "Bag";
    private const int baseCapacity = 5;
    private const int CapacityBoost = 5;

    /// <summary>More than any bag holds, yet few enough that a damaged list cannot hang the start.</summary>
    private const int MostRestored = 50;

    public required AudioClip _captureAnimalSoundRef;

    private readonly List<Animal> animalList = [];
    private float currentHeight;
    private int boostedCapacity = CapacityBoost;

    /// <summary>Raised whenever the stack or the capacity of any bag changes.</summary>
    public static event Action? OnInventoryChanged
    {
        add => Run.State<Listeners>().Changed += value;
        remove => Run.State<Listeners>().Changed -= value;
    }

    /// <summary>The carried animals, bottom first.</summary>
    public IReadOnlyList<Animal> Animals => animalList;

    public int CurrentCapacityGrade { get; private set; }

    public int MaxCapacity => baseCapacity + boostedCapacity + CurrentCapacityGrade;

    /// <summary>Counts an animal from the moment it starts its flight onto the stack.</summary>
    public int CurrentAnimalCount => carryHolder.Children.Count;

    public bool IsFull => CurrentAnimalCount >= MaxCapacity;

    public int AvailableCapacity => MaxCapacity - CurrentAnimalCount;

    private Node carryHolder => Node.Children[0];

    private Node bagObjectParent => Node.Children[1];

    /// <summary>Rebuilds the stack from the saved game, leaving out any kind that the current stage does not have.</summary>
    public void InitializeBag()
    {
        PossessionAnimalCanvas.Instance.ResetPossessionAnimalPanel();
        var kinds = StageManager.Instance.GetCurrentStageData().CarriedAnimals.ToDictionary(kind => kind.Name);
        foreach (var name in SaveData.GetCheckedList<string>(savekey, kinds.ContainsKey, MostRestored))
        {
            var animal = kinds[name].Spawn(carryHolder);
            animal.Capture();
            animal.Node.LocalPosition = Stack(animal);
            RaiseChanged();
            PossessionAnimalCanvas.Instance.Add(animal, skipUIAnimation: true);
            if (animal.ForDisplay)
                ShowcaseCageManager.Instance.ZoneEffectActive(true);
        }
    }

    public void UpgradeCapacityPlus(int grade)
    {
        CurrentCapacityGrade = grade;
        RaiseChanged();
    }

    public void BoostCarryingCapacity() => ChangeBoost(CapacityBoost);

    public void ReduceBoostedCapacity() => ChangeBoost(-CapacityBoost);

    public void ClearBag()
    {
        foreach (var animal in animalList)
            PossessionAnimalCanvas.Instance.Remove(animal.Name);

        // The arrow that led a display animal to its showcase would now point into the stage that is being left.
        if (animalList.Exists(animal => animal.ForDisplay))
            Tutorial.Instance.EndNavigation();
        animalList.Clear();
        carryHolder.DestroyChildren();
        Store();
        After(Wait.Frame, () =>
        {
            currentHeight = 0;
            RaiseChanged();
            SaveData.Save();
        });
    }

    public void SetMeshRenderersActive(bool isActive) => bagObjectParent.IsDrawn = isActive;

    private static void RaiseChanged() => Run.State<Listeners>().Changed?.Invoke();

    private void ChangeBoost(int change)
    {
        boostedCapacity += change;
        RaiseChanged();
    }

    /// <summary>Adds an animal to the list and returns its place on top of the stack.</summary>
    private Vector3 Stack(Animal animal)
    {
        animalList.Add(animal);
        var place = new Vector3(0, currentHeight, 0);
        currentHeight += animal.Height;
        return place;
    }

    private void Store() => SaveData.SetList(savekey, animalList.ConvertAll(animal => animal.Name));

    private sealed class Listeners
    {
        public Action? Changed;
    }
}
