/*
 * Tests the daily life of a cage: delivery from the bag, sale, dirt, feed, cleaning and the hint
 * about the first dirty cage. Animals are spawned straight into the bag or the cage, and the
 * character is then placed in front of a cage to set off delivery or cleaning. Many checks depend
 * on the moment, because animals fly before they land and cleaning advances step by step. Tests
 * that count animals in a cage often keep customers away, who would otherwise buy some.
 */
using static Orvane.Tests.ParkSteps;

namespace Orvane.Tests;

public class CageTests
{
    [Fact]
    public void DeliveredAnimalsAreSoldOldestFirstAndCountedInTheSave()
    {
        using var game = TestGame.Start(Park(1)).WithoutCustomers();
        var cage = game.CageNo(0);
        var carried = Carry(game, 2);
        var landed = new List<Node>();
        // On landing, the newest animal is the holder's last child, so the list records the order
        // of arrival.
        cage.OnAnimalAdded += () => landed.Add(cage.animalHolder.Children[^1]);

        game.StepUpToCage(0);
        game.RunFor(0.5);
        // After half a second both animals are still in the air and can't be sold.
        Assert.Null(cage.GetAnimal());
        game.RunFor(1);
        // Compared as sets, since the order in which the bag hands animals over doesn't matter
        // here.
        Assert.Equal(carried.Select(animal => animal.Node).ToHashSet(), [.. landed]);
        Assert.Same(landed[0], cage.GetAnimal()!.Node);

        game.KillAndRestart();
        // Two were delivered and one was taken by GetAnimal; the kill shows that the count was
        // saved without a proper quit.
        Assert.Equal(1, game.CageNo(0).AnimalNum);
    }

    [Fact]
    public void AnOverfullCageDrawsOnlyACrowdButEveryAnimalTakenFromItIsSeen()
    {
        using var game = TestGame.Start(Park(1).WithStock(0, 40)).WithoutCustomers();
        var cage = game.CageNo(0);
        Assert.Equal(16, cage.animalHolder.Children.Count(animal => animal.IsDrawn));
        for (var taken = 0; taken < 40; taken++)
            Assert.True(cage.GetAnimal()!.Node.IsDrawn);
    }

    [Fact]
    public void QuittingDuringADeliveryNeitherLosesNorDoublesAnAnimal()
    {
        using var game = TestGame.Start(Park(1));
        Carry(game, 3);
        game.StepUpToCage(0);
        game.RunFor(0.3);
        game.Restart();

        // At 0.3 seconds two have left the bag and one hasn't. Animals in flight count for the
        // cage, so 2 + 1 still makes 3.
        Assert.Equal((2, 1), (game.CageNo(0).AnimalNum, game.Bag.CurrentAnimalCount));
    }

    [Fact]
    public void OnlyABuiltCageBlocksTheWay()
    {
        using var game = TestGame.Start(Park(1));
        foreach (var (index, isBlocked) in new[] { (0, true), (1, false) })
        {
            game.StepUpToCage(index);
            game.HoldKeys(Vector2.UnitY);
            game.RunFor(1);
            // The area is flat, so its Y is the world's Z; a blocked character stays short of the
            // front edge.
            Assert.Equal(isBlocked, Player.Instance.Position.Z < StageLayout.Cages[index].Area.Min.Y);
        }
    }

    [Theory]
    [InlineData(1, 90, 120)]
    [InlineData(2, 83, 113)]
    [InlineData(13, 20, 30)]
    public void MoreAnimalsDirtyTheCageAndEmptyTheTroughSooner(int animals, int dirtSteps, int feedSteps)
    {
        using var game = TestGame.Start(Park(2)).WithoutCustomers();
        var cage = game.CageNo(0);
        // Shifts the start by half a step, so that cutting the times to whole numbers below
        // doesn't hang on a rounding error.
        game.RunFor(0.5);
        for (var i = 0; i < animals; i++)
            cage.SetAnimal(cage.AnimalData.Spawn(cage.Node));

        // They set off half-way between two steps and land just after the next.
        var untilDirty = game.RunUntil(() => cage.IsDirty, 130);
        // RunUntil returns the time since its own call, so the two waits are added: for one animal
        // 90 and then 30 more make 120.
        var untilHungry = untilDirty + game.RunUntil(() => cage.IsFeedEmpty, 130);
        Assert.Equal((dirtSteps, feedSteps), ((int)untilDirty, (int)untilHungry));
        Assert.All(cage.animalHolder.FindAll<Animal>(), animal => Assert.False(animal.CanMove));
        Assert.False(game.CageNo(1).IsDirty || game.CageNo(1).IsFeedEmpty);
    }

    [Fact]
    public void CleaningStartsOnEnteringPausesOnLeavingAndTakesAHundredSteps()
    {
        using var game = TestGame.Start(Park(1));
        var cage = game.CageNo(0);
        game.StepUpToCage(0);
        cage.TriggerOnCageBecameDirty();
        game.RunFor(1);
        // The character was already inside when the dirt came, so nothing has been cleaned; it
        // takes a fresh entry to start.
        Assert.Equal(1, cage.dirtinessGauge.Fill);

        game.StepAside();
        game.StepUpToCage(0);
        game.Step(39);
        game.StepAside();
        game.RunFor(3);
        // Entering accounts for one step and the 39 for the rest: 40 of 100 are done, and three
        // seconds away change nothing.
        Assert.Equal(0.6, cage.dirtinessGauge.Fill, 0.011);

        var stepsLeft = (int)Math.Round(cage.dirtinessGauge.Fill * 100);
        game.StepUpToCage(0);
        // With 60 left, entering takes one and this takes 58, leaving the cage dirty until the
        // single step below.
        game.Step(stepsLeft - 2);
        Assert.True(cage.IsDirty);
        game.Step();
        Assert.True(cage.IsClean);
        game.RunFor(1);
        Assert.Equal(1, game.TimesHeard(Sounds.CleaningComplete));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACageCleanedWhileTheCharacterStandsInItTakesTheCarriedAnimals(bool isDirtyOnEntry)
    {
        using var game = TestGame.Start(Park(1)).WithoutCustomers();
        var cage = game.CageNo(0);
        if (isDirtyOnEntry)
            cage.TriggerOnCageBecameDirty();
        Carry(game, 2);
        game.StepUpToCage(0);
        game.RunFor(1);
        if (!isDirtyOnEntry)
        {
            // Emptied on entry, then dirtied and stocked again while the character waits; a member of staff cleans up.
            Assert.Equal(2, cage.AnimalNum);
            cage.TriggerOnCageBecameDirty();
            Carry(game, 2);
            cage.StartCleaning();
        }

        game.RunUntil(() => cage.IsClean, 5);
        game.RunFor(1.5);
        // A cage dirty on entry receives the two carried animals once clean; the other case
        // already held two and ends with four.
        Assert.Equal((0, isDirtyOnEntry ? 2 : 4), (game.Bag.CurrentAnimalCount, cage.AnimalNum));
    }

    [Fact]
    public void TheFirstDirtyCageIsPointedOutOnceWhenTheCharacterIsBackInThePark()
    {
        // With the key at 0 the hint is still due.
        using var game = TestGame.Start(Park(2).With(DirtHintKey, 0));
        var tours = 0;
        MainCamera.Instance.OnFocusStart += () => tours++;
        Cross(game, Vector2.UnitX, toSaleArea: false);
        game.CageNo(0).TriggerOnCageBecameDirty();
        game.RunFor(1);
        // The character is outside the sale area, so the hint waits for the way back.
        Assert.Equal(0, tours);

        Cross(game, -Vector2.UnitX, toSaleArea: true);
        game.SitOutTour();
        game.CageNo(1).TriggerOnCageBecameDirty();
        game.RunFor(1);
        Assert.Equal(1, tours);

        game.KillAndRestart();
        game.CageNo(0).TriggerOnCageBecameDirty();
        // That the hint was given is saved, so it isn't repeated after a restart.
        Assert.False(MainCamera.Instance.IsFocusing);
    }

    [Fact]
    public void TwoCagesThatTurnDirtyBehindAPanelGetOneHintAfterIt()
    {
        using var game = TestGame.Start(Park(2).With(DirtHintKey, 0));
        var tours = 0;
        MainCamera.Instance.OnFocusStart += () => tours++;
        UIManager.SetUIActive(true);
        game.CageNo(0).TriggerOnCageBecameDirty();
        game.CageNo(1).TriggerOnCageBecameDirty();
        game.RunFor(1);
        Assert.Equal(0, tours);

        UIManager.SetUIActive(false);
        // Long enough for a second tour to follow the first, if one had been queued.
        game.RunFor(12);
        Assert.Equal(1, tours);
    }

    [Fact]
    public void ADamagedStockOrLevelStillGivesAWorkingCage()
    {
        using var game = TestGame.Start(Park(1).WithStock(0, -4).With("CageLevel_Stage1_0", 9));
        // A negative stock counts as empty, and a level beyond the last gives the last level's
        // price of 25.
        Assert.Equal((0, 25), (game.CageNo(0).AnimalNum, game.CageNo(0).GetCurrentPrice()));
    }

    private static List<Animal> Carry(TestGame game, int count)
    {
        var animals = Enumerable.Range(0, count).Select(_ => game.CageNo(0).AnimalData.Spawn(game.Scene)).ToList();
        animals.ForEach(game.Bag.CollectAnimal);
        // Gives the animals time to settle in the bag before a test moves on.
        game.RunFor(1);
        return animals;
    }

    private static void Cross(TestGame game, Vector2 direction, bool toSaleArea)
    {
        // Starts two units short of the doorway, on the side opposite to the walking direction, so
        // that the walk passes through it.
        game.StandOn(StageLayout.Doorway.Moved(-2 * direction.OnGround()));
        game.HoldKeys(direction);
        game.RunUntil(() => Player.Instance.IsInSaleArea == toSaleArea);
        game.HoldKeys(Vector2.Zero);
    }
}
