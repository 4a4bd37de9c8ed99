namespace Orvane;

/// <summary>A buyer, who browses the cages, takes animals from one, queues at the register, pays and leaves with them.</summary>
public partial class Customer : Component
{
    private const float TutorialHurry = 1.5f;

    public required CustomerManner manner;

    /// <summary>The point above the head that the animals are stacked on. They take on its scale.</summary>
    public required Node carriedAnimalsContainer;

    private readonly List<Animal> carriedAnimals = [];

    // Made once, since the customer subscribes with them at every cage that it waits at, and leaves the register with one.
    private readonly Action takeOrWait, onAnyCheckoutComplete;
    private readonly Action<Cage> onCageEventTriggered;
    private float stackHeight;
    private Routine? arrivalPoll;

    public Customer() =>
        (takeOrWait, onAnyCheckoutComplete, onCageEventTriggered) = (TakeOrWait, OnAnyCheckoutComplete, OnCageEventTriggered);

    public enum CustomerState
    {
        MovingToCage,
        BrowsingCage,
        WaitingForAnimal,
        MovingToRegister,
        MovingToQueue,
        WaitingInLine,
        CheckoutComplete,
    }

    public virtual string CustomerType => "Regular";

    public virtual int MaxCarryCapacity => 1;

    public CustomerState customerState { get; private set; }

    /// <summary>Counts the animals that are still flying up, too.</summary>
    public int CurrentCarryCount => carriedAnimalsContainer.Children.Count;

    public bool IsAtMaxCapacity => CurrentCarryCount >= MaxCarryCapacity;

    public IReadOnlyList<Animal> CarriedAnimals => carriedAnimals;

    /// <summary>The kind of the animal that landed last.</summary>
    public string HasAnimalName { get; private set; } = "";

    public Action? OnExitStore { get; set; }

    public CashRegister AssignedRegister { get; set; } = null!;

    public CageManager AssignedCageManager { get; set; } = null!;

    public Vector3 StoreExitLocation { get; set; }

    public WalkingAgent ai => field ??= Node.Get<WalkingAgent>();

    private ClipPlayer Clips => field ??= Node.Get<ClipPlayer>();

    protected override void OnCreate()
    {
        reactionCanvas.Enabled = false;
        Clips.Play(manner.idleClip);
    }

    protected override void OnStart()
    {
        var isTutorialOver = Tutorial.Instance.IsCompleted;
        if (!isTutorialOver)
            ai.MaxSpeed *= TutorialHurry;
        AssignedRegister.OnCheckoutComplete += onAnyCheckoutComplete;
        if (customerState == CustomerState.WaitingInLine)
            return;
        browseCount = isTutorialOver ? Dice.Whole(0, AssignedCageManager.ActivatedCageCount) : 0;
        MoveToNextCage();
    }

    protected override void OnDestroy() => AssignedRegister.OnCheckoutComplete -= onAnyCheckoutComplete;

    private void ToggleAiMovement(bool value) => ai.CanMove = value;

    /// <summary>Sets off for a place, giving up any earlier errand.</summary>
    private void WalkTo(Vector3 destination, CustomerState state, AnimationClip clip, Action onArrival)
    {
        customerState = state;
        ai.Destination = destination;
        Clips.Play(clip);
        ToggleAiMovement(true);
        arrivalPoll?.Stop();
        arrivalPoll = ai.WhenArrived(onArrival);
    }

    /// <summary>Gives an animal the next place on the stack, and returns that place's height.</summary>
    private float Stack(Animal animal)
    {
        carriedAnimals.Add(animal);
        var height = stackHeight;
        stackHeight += animal.Height;
        return height;
    }
}
