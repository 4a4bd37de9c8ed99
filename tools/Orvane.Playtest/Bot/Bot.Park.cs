/*
 * Yields the moves for a round of shopping, tending, stocking, feeding and selling, which ends in
 * a wait or a walk to the doorway unless the stage is finished and another is not. The chores are
 * iterators, so the code between two yields runs only when the next move is asked for, and reads
 * the park as it then stands. The stock rules near the end decide whether the field is worth a
 * trip.
 */
using Orvane.Content;

namespace Orvane.Playtest;

// One round of the sale side.
public sealed partial class Bot
{
    private const int GradesWanted = 2;
    private const float TouchingDistance = 0.7f;

    /// <summary>A cage soils at its fastest from about this many animals on, so more only sit in the dirt.</summary>
    private const int WellStocked = 10;

    /// <summary>
    /// A query, not a list: each enumeration sees the cages open at that moment.
    /// </summary>
    private IEnumerable<Cage> OpenCages => Stage.Cages.Where(cage => cage.IsActivated);

    private static Vector3 Here => Player.Instance.Position;

    private IEnumerable<Move> RunThePark()
    {
        // Calling an iterator runs none of its body, so the second Shop starts only after the
        // money is taken and can spend it.
        IEnumerable<Move>[] chores = [Shop(), TendCages(), StockTheShowcase(), Feed(), TakeMoney(), Shop()];
        foreach (var step in chores.SelectMany(chore => chore))
            yield return step;
        if (Stage.IsFinished && !Stages.All(stage => stage.IsFinished))
            yield break;

        // With every cage stocked, the park earns more from a keeper who stays to clean and feed than from a longer stock.
        if (!HasWorkInTheField())
        {
            Doing = "minding the park";
            yield return walker.Stand(2);
            yield break;
        }

        Doing = "going to the field";
        yield return WalkTo(Stage.At(StageLayout.Doorway) + 3 * Vector3.UnitX);
    }

    private IEnumerable<Move> TendCages()
    {
        var unvisited = OpenCages.ToList();
        // The nearest is chosen again after each visit, from where the bot then stands. A cage is
        // removed before its three attempts, so one that stays dirty cannot hold the loop.
        while (unvisited.Where(NeedsAVisit).MinBy(cage => Vector3.Distance(cage.Position, Here)) is { } cage)
        {
            Doing = $"tending cage {cage.Index}";
            unvisited.Remove(cage);

            // A cage takes animals, and is cleaned, only by someone who steps up to it afresh.
            for (var attempt = 0; attempt < 3 && NeedsAVisit(cage); attempt++)
            {
                // Beside picks the flank nearer to the bot at the time of the call. Both points
                // are worked out before the walk, so they share a flank.
                var side = Beside(StageLayout.Cages[cage.Index], TouchingDistance);
                yield return WalkTo(Beside(StageLayout.Cages[cage.Index], 2.2f));
                yield return WalkTo(side, within: 0.25f);

                // A cage cleaned under the character's feet takes the animals then.
                yield return walker.StandUntil(() => cage.IsClean && Carried(cage.AnimalName) == 0, 5);
            }
        }

        bool NeedsAVisit(Cage cage) => Carried(cage.AnimalName) > 0 || (cage.IsDirty && !Stage.Cleaner.IsActivated);
    }

    private IEnumerable<Move> StockTheShowcase()
    {
        if (!Bag.Animals.Any(animal => animal.ForDisplay))
            yield break;
        Doing = "stocking the showcase";
        yield return WalkTo(Beside(StageLayout.ShowcaseCage, 2.5f));
        yield return WalkTo(Beside(StageLayout.ShowcaseCage, TouchingDistance), within: 0.25f);
        yield return walker.StandUntil(() => !Bag.Animals.Any(animal => animal.ForDisplay), 5);
        yield return walker.Stand(1);
        // The distance is tested as the loop advances, so it counts from the last pickup reached,
        // not from the showcase.
        foreach (var pickup in Stage.Root.FindAll<DroppedCash>().Where(pickup => Vector3.Distance(pickup.Position, Here) < 15))
            yield return WalkTo(pickup.Position);
    }

    private IEnumerable<Move> Feed()
    {
        var hungry = OpenCages.Where(cage => cage.IsFeedEmpty).ToList();
        if (hungry.Count == 0 || Stage.Feeder.IsActivated)
            yield break;
        Doing = "feeding";
        yield return WalkTo(StageLayout.FeedStore);
        // Waits for a bag for each hungry cage. The list was fixed before the walk, so cages that
        // run empty later are left for another round.
        yield return walker.StandUntil(() => Player.Instance.GetCurrentFeedBagCount() >= hungry.Count, 8);
        foreach (var cage in hungry)
        {
            yield return WalkTo(cage.FeedManager.GetFeedStationPosition());
            yield return walker.StandUntil(() => !cage.IsFeedEmpty, 2);
        }
    }

    private IEnumerable<Move> TakeMoney()
    {
        Doing = "serving customers";
        if (!Stage.Cashier.IsActivated && IsAnybodyBuying())
        {
            yield return WalkTo(StageLayout.RegisterStand);
            yield return walker.StandUntil(() => !IsAnybodyBuying(), 30);
        }

        // Read after serving, so that money paid meanwhile is collected too.
        if (Stage.PileSize == 0)
            yield break;
        Doing = "collecting cash";
        yield return WalkTo(Stage.At(StageLayout.CashPile) + 2.5f * Vector3.UnitX);
        yield return WalkTo(StageLayout.CashPile);
        yield return walker.StandUntil(() => Stage.PileSize == 0, 3);
        yield return walker.Stand(1.3f);

        // During the tutorial a stocked open cage is reason enough to stand at the register; a
        // full customer counts until checkout is complete.
        bool IsAnybodyBuying() => OpenCages.Any(cage => cage.AnimalNum > 0 && !Tutorial.Instance.IsCompleted)
            || Stage.Customers.Any(customer =>
                customer.IsAtMaxCapacity && customer.customerState != Customer.CustomerState.CheckoutComplete);
    }

    private IEnumerable<Move> Shop()
    {
        // Only the first item not yet bought is considered, so one that is too dear stops the
        // buying even if a later one is cheap.
        while (Stage.ShoppingList.FirstOrDefault(item => !item.IsActivated) is { } item
            && Cash >= Stage.PadOf(item).RemainingCost)
        {
            var pad = Stage.PadOf(item);
            Doing = $"buying {pad.activationID}";
            yield return WalkTo(pad.Position + 2.5f * Vector3.UnitX, within: 0.8f);
            yield return WalkTo(pad.Position);
            yield return walker.StandUntil(() => item.IsActivated, 10);
        }

        if (WantsAGrade(Player.Instance.GetUpgradeItemList()))
            yield return UseMenu(StageLayout.CharacterMenu);
        if (WantsAGrade(Stage.WorkerRows()))
            yield return UseMenu(StageLayout.WorkerMenu);
    }

    /// <summary>
    /// Joins the walk and the wait into one move. Once the walk has reported arrival it is not
    /// polled again, so it cannot interrupt the wait.
    /// </summary>
    private Move UseMenu(Spot pad)
    {
        Doing = "buying grades";
        var (walk, wait, hasArrived) = (WalkTo(pad), walker.Stand(1.3f), false);
        return () => (hasArrived = hasArrived || walk()) && wait();
    }

    // The first rows of both menus are the ones that pay; the bot buys a little of them once the cashier is hired.
    private bool Wants(UpgradeItem row) => Stage.Cashier.IsActivated
        && !Stage.IsFinished
        && row.CurrentLevel < GradesWanted
        && row.GetUpgradeRequiredAmount(Stage.Number) * 2 <= Cash;

    /// <summary>
    /// Only the top two rows count, and Wants holds half the cash back: a grade for 500 needs 1000
    /// in hand.
    /// </summary>
    private bool WantsAGrade(List<UpgradeItem> rows) => rows.Take(2).Any(Wants);

    private BaseButton? WantedGradeButton()
    {
        var (menus, rows) = PlayerUpgradeMenuHandler.Instance.IsOpen
            ? (PlayerUpgradeMenuHandler.Instance.view.menus, Player.Instance.GetUpgradeItemList())
            : (WorkerUpgradeMenuHandler.Instance.view.menus, Stage.WorkerRows());
        // Buttons and rows are paired by position. With no match the default pair has a null
        // First, so the result is null.
        return menus.Zip(rows).Take(2).FirstOrDefault(row => Wants(row.Second)).First?.buyUpgradeWithCashButton;
    }

    /// <summary>
    /// A kind with no open cage is never short. With 7 in the cage, 2 carried leave it short at 9,
    /// and 3 carried do not.
    /// </summary>
    private bool IsShortOf(string kind) =>
        OpenCages.FirstOrDefault(cage => cage.AnimalName == kind) is { } cage && cage.AnimalNum + Carried(kind) < WellStocked;

    private bool HasWorkInTheField() =>
        !Tutorial.Instance.IsCompleted
        || OpenCages.Any(cage => IsShortOf(cage.AnimalName))
        || (!Stage.HasRareAnimal && Stage.Cages[Economy.RareAreaBaseLevel - 1].IsActivated)
        || (Stage.Showcase.IsActivated && Stage.Data.ForDisplayAnimals.Any(kind => IsNew(kind.Name)));

    private static int Carried(string kind) => Bag.Animals.Count(animal => animal.Name == kind);

    /// <summary>The point at a distance from the middle of whichever of a solid's two flanks is nearer.</summary>
    private Vector3 Beside(Spot solid, float distance) =>
        Stage.At(solid) + Vector3.UnitX * MathF.CopySign(solid.HalfSize.X + distance, Here.X - Stage.At(solid).X);
}
