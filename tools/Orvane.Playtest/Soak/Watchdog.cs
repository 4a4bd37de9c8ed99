using Orvane.Character;
using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>What must hold at every moment of one life of the game. It is asked every few seconds.</summary>
public sealed class Watchdog(HeadlessGame game, Bot bot)
{
    private const double LongestLock = 25;
    private const double LongestTransit = 120;

    // A life of the game lasts a few minutes between quits and kills, and in it play has never raised either count by much
    // more than a hundred and fifty: these leave room for that, yet still notice a slow leak.
    private const int SpareNodes = 500;
    private const int SpareTweensAndRoutines = 500;

    private const float CorridorReach = 2.1f;

    private static readonly Spot[] Grounds =
    [
        StageLayout.Park, StageLayout.Field, StageLayout.ShowcaseArea, StageLayout.BackGate.Grow(CorridorReach),
        StageLayout.NextStageGate.Grow(CorridorReach), StageLayout.RareGate.Grow(CorridorReach),
    ];

    private readonly int nodesAtStart = Census.Of(game.Run.Scenes.Root).OtherNodes;
    private Dictionary<Component, (Enum State, double Since)> travellers = [];
    private double lastFree = Time.RealNow;

    public Run Life { get; } = game.Run;

    /// <summary>The first thing that is wrong, if anything is.</summary>
    public string? Inspect()
    {
        var census = Census.Of(game.Run.Scenes.Root);
        return game.Log.Errors.FirstOrDefault()
            ?? census.Fault ?? CheckWalls() ?? CheckLock() ?? CheckTransit(census) ?? CheckGrowth(census);
    }

    private static Enum? TransitOf(Component walker) => walker switch
    {
        Customer { customerState: not (Customer.CustomerState.WaitingForAnimal or Customer.CustomerState.WaitingInLine) } customer
            => customer.customerState,
        Worker { CurrentState: Worker.WorkerState.SearchingForAnimal or Worker.WorkerState.WaitingForCageSpace } => null,

        // The animals of a stage that is not in play are hidden, so its workers wait beside them.
        Worker { CurrentState: Worker.WorkerState.ChasingAnimal }
            when walker.StageNo() != StageManager.Instance.CurrentStageNo => null,
        Worker worker => worker.CurrentState,
        Cleaner { CurrentState: not Cleaner.CleanerState.Idle } cleaner => cleaner.CurrentState,
        Feeder { CurrentState: not Feeder.FeederState.Idle } feeder => feeder.CurrentState,
        _ => null,
    };

    private string? CheckWalls()
    {
        if (FadeController.Instance.IsFading)
            return null;
        var isInside = RareAnimalArea.Instance.IsOccupied
            ? StageLayout.LairArena.Area.Contains((Player.Instance.Position - StageLayout.LairRoot).XZ())
            : Grounds.Any(ground => ground.Area.Contains((Player.Instance.Position - bot.Stage.Root.Position).XZ()));
        return isInside ? null : "The character is outside the walls.";
    }

    private string? CheckLock()
    {
        var canMove = (PlayerController.Instance.IsSteerable || Player.Instance.InsideVehicle)
            && PlayerController.Instance.GetJoystick().FindOpenSpot() is not null;
        if ((canMove && !UIManager.IsAnyUIActive) || Buttons.WayOn(game) is not null)
            lastFree = Time.RealNow;
        return Time.RealNow - lastFree > LongestLock ? "Input has stayed locked with nothing on the screen to press." : null;
    }

    private string? CheckTransit(Census census)
    {
        var earlier = travellers;
        travellers = [];
        foreach (var walker in census.Walkers)
        {
            if (TransitOf(walker) is not { } state)
                continue;
            var since = earlier.TryGetValue(walker, out var seen) && seen.State.Equals(state) ? seen.Since : Time.Now;
            travellers[walker] = (state, since);
            if (Time.Now - since > LongestTransit)
                return $"A {walker.GetType().Name} is stuck in {state} at {walker.Position}.";
        }

        return null;
    }

    private string? CheckGrowth(Census census)
    {
        var wild = bot.Stage.Wild;
        if (wild.forNormalHolder.Children.Count > wild.generateThreshold + 1)
            return $"The field holds {wild.forNormalHolder.Children.Count} sale animals.";
        if (census.OtherNodes > nodesAtStart + SpareNodes)
            return $"The scene has grown from {nodesAtStart} to {census.OtherNodes} objects.";
        var running = game.Run.Tweens.Count + game.Run.Routines.Count;
        return running > SpareTweensAndRoutines + 2 * (census.Walkers.Count + census.Pickups)
            ? $"{game.Run.Tweens.Count} tweens and {game.Run.Routines.Count} routines are running."
            : null;
    }
}
