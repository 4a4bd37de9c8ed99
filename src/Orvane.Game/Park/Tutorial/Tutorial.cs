namespace Orvane;

/// <summary>Leads a new player once round the game's loop: open a cage, capture, stock, serve, collect.</summary>
public sealed class Tutorial : SingletonComponent<Tutorial>
{
    // The steps, each named for its goal. Whoever sees a goal met asks for the step after it.
    public const int CaptureStep = 1;
    public const int StockStep = 2;
    public const int ServeStep = 3;
    public const int CollectStep = 4;
    public const int Finished = 5;

    internal const string savekey = "Tutorial Clear";
    private const float QuarryRange = 10;
    private const float ConfettiHeight = 2;

    public required IReadOnlyList<TargetInfo> targets;

    /// <summary>Each stage's doorway, in stage order.</summary>
    public required IReadOnlyList<Node> doorwayTargets;
    public required ParticleEffect confetti;

    private Routine? showing;
    private Animal? quarry;

    public static event Action? OnTutorialCompleted
    {
        add => Run.State<Listeners>().OnTutorialCompleted += value;
        remove => Run.State<Listeners>().OnTutorialCompleted -= value;
    }

    /// <summary>The step in play, which is also the number of steps done.</summary>
    public int currentStep { get; private set; }

    public bool IsCompleted => currentStep >= targets.Count;

    public bool IsStepCompleted(int step) => step < currentStep;

    /// <summary>A frame from now, moves on by one step if the target lies ahead, or shows it again if it is in play.</summary>
    public Routine MoveToNextStep(int targetStep) => After(Wait.Frame, InFlight.Begin(() =>
    {
        if (IsCompleted || IsStepCompleted(targetStep))
            return;
        if (targetStep == currentStep)
            Show();
        else
            Advance();
    }));

    public void StartNavigationTo(Node target, bool useIntermediateTarget)
    {
        var doorway = useIntermediateTarget ? doorwayTargets.ElementAtOrDefault(StageManager.Instance.CurrentStageNo - 1) : null;

        // A restart puts the character back in the park, from where the way to a cage does not lead through the doorway.
        var isAcross = doorway?.Position.X is { } fence && (Player.Instance.Position.X < fence) != (target.Position.X < fence);
        Arrow.Instance.StartNavigation(target, isAcross ? doorway : null);
    }

    public void EndNavigation() => Arrow.Instance.EndNavigation();

    protected override void OnCreate() => currentStep = SaveData.GetIntInRange(savekey, 0, 0, targets.Count);

    protected override void OnStart()
    {
        if (IsCompleted)
            EndNavigation();
        else
            MoveToNextStep(currentStep);
    }

    private void Advance()
    {
        currentStep++;
        if (IsCompleted)
        {
            Run.State<Listeners>().OnTutorialCompleted?.Invoke();
            Hide();
        }
        else
        {
            Show();
        }

        Analytics.LogEvent("Tutorial", $"Step_Clear_{currentStep}");
        SaveData.SetInt(savekey, currentStep);
        SaveData.Save();
    }

    private void Show()
    {
        DropGoal();
        showing = After(Wait.Until(() => !UIManager.IsAnyUIActive), () =>
        {
            var step = targets[currentStep];
            StartNavigationTo(currentStep == CaptureStep ? ReserveQuarry().Node : step.target!, step.useIntermediateTarget);
        });
    }

    private void Hide()
    {
        DropGoal();
        confetti.Node.Position = Player.Instance.Position with { Y = ConfettiHeight };
        confetti.Play();
        EndNavigation();
    }

    private Animal ReserveQuarry()
    {
        var generator = AnimalGeneratorHandler.Instance.GetAnimalGeneratorForStage(1);
        quarry = generator.GetRandomCanCaptureAnimal()
            ?? generator.SpawnForSale(StageManager.Instance.GetStageDataOf(generator).ForSaleAnimals[0]);
        quarry.IsTargeted = true;
        quarry.SetMovementBounds(QuarryRange, QuarryRange);
        return quarry;
    }

    // The player may well have caught another animal, and the workers would never go for one that stayed reserved.
    private void DropGoal()
    {
        showing?.Stop();
        quarry?.IsTargeted = false;
        quarry = null;
    }

    private sealed class Listeners
    {
        public Action? OnTutorialCompleted;
    }
}
