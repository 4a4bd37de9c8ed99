/*
 * Gives the bot typed access to one stage's part of the scene, from which it chooses its next
 * goal. The constructor finds the root, cages and pads at once; fixtures such as the register are
 * looked up on first use and then kept, while customers, animals and counts are read afresh on
 * each call. A view holds nodes of a single run, so Bot clears its views when the run changes.
 */
using Orvane.Activation;
using Orvane.Character;
using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>What the bot can see of one stage. It only ever reads.</summary>
public sealed class StageView
{
    private readonly List<CostBasedActivator> costPads;
    private readonly Dictionary<LevelBasedActivator.ActivationPattern, LevelBasedActivator> levelPads;

    public StageView(int number)
    {
        Number = number;
        // A stage's root is a direct child of the current scene, named by its bare number, such as
        // "3". Single throws if none or several match.
        Root = Run.Current.Scenes.Current.Children.Single(node => node.Name == number.ToString());
        Cages = Root.Find<CageManager>()!.Cages;
        costPads = Root.FindAll<CostBasedActivator>();
        levelPads = Root.FindAll<LevelBasedActivator>().ToDictionary(pad => pad.activationPattern);
    }

    public int Number { get; }

    public Node Root { get; }

    public IReadOnlyList<Cage> Cages { get; }

    /// <summary>
    /// Only a successful lookup is kept: after a null, the next read searches again.
    /// </summary>
    public ShowcaseCage Showcase => field ??= Root.Find<ShowcaseCage>()!;

    public CashRegister Register => field ??= Root.Find<CashRegister>()!;

    public CageForWorker Pen => field ??= Root.Find<CageForWorker>()!;

    public AnimalGenerator Wild => field ??= Root.Find<AnimalGenerator>()!;

    public VehicleEntryController VehicleEntry => field ??= Root.Find<VehicleEntryController>()!;

    public IActivatable Cashier => field ??= Root.Find<CashierHireManager>()!;

    public IActivatable Cleaner => field ??= Root.Find<CleanerHireManager>()!;

    public IActivatable Feeder => field ??= Root.Find<FeederHireManager>()!;

    public LevelBasedActivator RarePad => levelPads[LevelBasedActivator.ActivationPattern.RareAnimalArea];

    public LevelBasedActivator NextStagePad => levelPads[LevelBasedActivator.ActivationPattern.NextStage];

    /// <summary>
    /// Stages count from 1 and this list from 0, so stage 1 reads entry 0.
    /// </summary>
    public List<UpgradeItem> WorkerRows() => WorkerHomeBaseTracker.Instance._workerHomeBases[Number - 1].GetUpgradeItemList();

    public StageData Data => StageManager.Instance.GetStageData(Number)!;

    /// <summary>All that the stage sells for good, in the order in which a sensible player buys it.</summary>
    public IReadOnlyList<IActivatable> ShoppingList =>
        field ??= [Cages[0], Cages[1], Cashier, Cages[2], Cleaner, Feeder, Cages[3], Showcase, Cages[4], Cages[5]];

    public IEnumerable<Customer> Customers => Register._customerGenerator.Node.Children
        .Select(child => child.TryGet<Customer>())
        .OfType<Customer>();

    public IEnumerable<AnimalCaptureController> WildAnimals => Wild.forNormalHolder.Children
        .Concat(Wild.forHouseCageHolder.Children)
        .Select(child => child.Get<AnimalCaptureController>());

    public int PileSize => Register.cashStackController.Node.Children.Count;

    public bool HasRareAnimal => RareAnimalArea.Instance.GetCollectedRareAnimals().Contains(Data.RareAnimal.Name);

    /// <summary>
    /// Duplicates fill no further place: counts of 2, 0 and 1 plus the rare animal give 3, where
    /// IsFinished wants 4.
    /// </summary>
    public int BookPlacesFilled => Showcase.CollectedAnimalsCount.Count(count => count > 0) + (HasRareAnimal ? 1 : 0);

    /// <summary>Every cage is open, all staff are hired and the stage's page of the book is full.</summary>
    public bool IsFinished =>
        ShoppingList.All(item => item.IsActivated) && BookPlacesFilled == Data.ForDisplayAnimals.Count + 1;

    public Vector3 At(Spot spot) => Root.Position + spot.Position;

    /// <summary>
    /// Throws unless exactly one cost pad of this stage activates the item.
    /// </summary>
    public CostBasedActivator PadOf(IActivatable item) => costPads.Single(pad => pad.activationTarget == item);
}
