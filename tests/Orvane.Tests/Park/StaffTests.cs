/*
 * Follows the hired cashier, cleaner and feeder from the pad where they are paid for through their
 * rounds. Staff are either hired during the test, which starts a camera tour, or already present
 * through WithHired. The tests then make cages dirty or troughs empty and wait for states, events
 * or the end of the work. WalkUntil also checks on the way that a walker stays out of walls, cages
 * and the register.
 */
using Orvane.Activation;
using Orvane.Character;
using static Orvane.Character.Cleaner;
using static Orvane.Feeder;
using static Orvane.Tests.ParkSteps;

namespace Orvane.Tests;

public class StaffTests
{
    [Fact]
    public void AHiredCashierSellsTheStockAloneAndIsBackAfterARestart()
    {
        using var game = TestGame.Start(Park(1).WithCash(300).WithStock(0, 3));
        game.StandOn(StageLayout.CashierPad);
        game.SitOutTour();
        Assert.Equal(Vector3.One, game.Find<Cashier>().Node.Scale);
        // Nobody stands at the register but the cashier, so cash on the pile proves a sale made
        // alone.
        game.RunUntil(() => game.Find<CashStackController>().Node.Children.Count > 0, 60);

        game.Restart();
        game.RunFor(3);
        Assert.Single(game.FindAll<Cashier>());
        // The restart brings the cashier back without a second hiring sound.
        Assert.Equal(1, game.TimesHeard(Sounds.Hire));
    }

    [Fact]
    public void AHireWaitsForTheScreenAndItsCleanerTakesTheDirtyCagesInOrder()
    {
        using var game = TestGame.Start(Park(3).WithCash(800));
        var cleaned = new List<int>();
        // The cages get dirty in the order 2, 0, 1, so the expected 0, 1, 2 shows that the cleaner
        // goes by index and not by time.
        foreach (var index in new[] { 2, 0, 1 })
        {
            game.CageNo(index).TriggerOnCageBecameDirty();
            game.CageNo(index).OnCageCleaned += () => cleaned.Add(index);
        }

        // While a panel counts as open the paid hire must not appear, and four seconds are enough
        // to show that it waits.
        UIManager.SetUIActive(true);
        game.StandOn(StageLayout.CleanerPad);
        game.RunFor(4);
        Assert.Empty(game.FindAll<Cleaner>());
        UIManager.SetUIActive(false);
        game.SitOutTour();

        var cleaner = game.Find<Cleaner>();
        WalkUntil(game, cleaner, () => cleaner.CurrentState == CleanerState.Idle);
        Assert.Equal([0, 1, 2], cleaned);
        Assert.Equal(0, Vector3.Distance(StageLayout.CleanerPost.Position, cleaner.Position), 0.25);
    }

    [Theory]
    [InlineData("Cleaner")]
    [InlineData("Feeder")]
    public void AHireThatIsCalledAwayDuringItsTourFinishesThatJobFirst(string job)
    {
        using var game = TestGame.Start(Park(6).WithCash(600));
        var served = new List<int>();
        game.StandOn(job == "Cleaner" ? StageLayout.CleanerPad : StageLayout.FeederPad);
        // The work has to turn up while the camera is still on the new hire.
        game.RunUntil(() => MainCamera.Instance.IsFocusing);
        // Cage 5 comes first and cage 0 has the lower index, so the expected 5, 0 shows that a job
        // once begun is not dropped for an earlier cage.
        foreach (var cage in new[] { game.CageNo(5), game.CageNo(0) })
        {
            // Both kinds of service write to the same list, so the same steps serve the cleaner
            // and the feeder.
            cage.OnCageCleaned += () => served.Add(cage.Index);
            cage.OnFeedRefilled += () => served.Add(cage.Index);
            cage.TriggerOnCageBecameDirty();
            cage.FeedManager.ShowFeedAlert();
        }

        game.RunUntil(() => served.Count == 2, 120);
        Assert.Equal([5, 0], served);
    }

    [Fact]
    public void ACleanerWhoFinishesInOneStepMovesOnAndTurnsRoundForTheNextCage()
    {
        using var game = TestGame.Start(Park(2).WithHired("Cleaner"));
        var (cleaner, cage) = (game.Find<Cleaner>(), game.CageNo(0));
        cage.TriggerOnCageBecameDirty();
        game.StepUpToCage(0);
        // The character cleans until less than 0.015 of the gauge is left, and then leaves the
        // cleaner a rest small enough for one step.
        game.RunUntil(() => cage.dirtinessGauge.Fill < 0.015f);
        game.StepAside();
        Assert.True(cage.IsDirty);

        game.RunUntil(() => cleaner.CurrentState == CleanerState.ReturningToWaitPosition);
        // The second cage gets dirty while the cleaner is walking back, so it has to turn round
        // before reaching its post.
        game.CageNo(1).TriggerOnCageBecameDirty();
        game.RunUntil(() => game.CageNo(1).IsClean, 8);
        Assert.Equal(CleanerState.ReturningToWaitPosition, cleaner.CurrentState);
    }

    [Fact]
    public void EachVisitToALevelPadBuysOneLevelWhichARestartKeeps()
    {
        // The first level costs 400 and the second 800, so the cash goes from 1600 to 1200 and
        // then to 400.
        using var game = TestGame.Start(Park(1).WithHired("Feeder").WithCash(1600));
        foreach (var cashLeft in new[] { 1200, 400 })
        {
            game.StandOn(StageLayout.FeederLevelPad);
            game.SitOutTour();
            Assert.Equal(cashLeft, game.Cash);
            // One visit buys one level, so the character has to leave the pad before the next
            // purchase.
            game.StepAside();
        }

        Assert.Equal(5, Speed(game));
        Assert.Contains(("ContentUpgrade", "Stage1_Content_FeederLevel_Level3"), game.Device.Events);
        game.StandOn(StageLayout.FeederLevelPad);
        game.RunUntil(() => game.Cash == 0);
        game.Restart();
        var pad = game.FindAll<CostBasedUpgrader>().Single(pad => pad.IsRunning);
        // The 400 paid towards the third level survives the restart: 400 of 1600 fills a quarter
        // of the gauge and leaves 1.2K to pay.
        Assert.Equal((5, "1.2K", 0.25f), (Speed(game), pad.remainingCostText.Text, pad.progressGauge.Fill));

        // A saved payment far above the prices must end at the top level, with the pad's collider
        // off and the maximum label showing.
        game.EditSave(new Dictionary<string, string> { ["Upgrade_Content_Stage1_FeederLevel"] = "999999" });
        game.Restart();
        pad = game.FindAll<CostBasedUpgrader>().Single(pad => pad.IsRunning);
        Assert.Equal((6, false, 1), (Speed(game), pad.upgradeCollider.Enabled, pad.maxLevelTextCanvasGroup.Alpha));
    }

    [Fact]
    public void TheFeederFillsEveryEmptyTroughInTurn()
    {
        using var game = TestGame.Start(Park(6).WithHired("Feeder"));
        var (feeder, cages) = (game.Find<Feeder>(), game.Find<CageManager>());
        cages.Cages[5].FeedManager.ShowFeedAlert();
        cages.Cages[3].FeedManager.ShowFeedAlert();

        WalkUntil(game, feeder, () => feeder.CurrentState == FeederState.Idle);
        Assert.Null(cages.GetNextEmptyFeedCage());
        Assert.Equal(0, game.TimesHeard(Sounds.FeedBag));
    }

    [Theory]
    [InlineData(false, FeederState.MovingToTrashBin)]
    [InlineData(true, FeederState.Feeding)]
    public void ABagThatIsNoLongerNeededIsBinnedUnlessAnotherTroughRunsEmpty(bool anotherRunsEmpty, FeederState lastWithBag)
    {
        using var game = TestGame.Start(Park(2).WithHired("Feeder"));
        var feeder = game.Find<Feeder>();
        game.CageNo(0).FeedManager.ShowFeedAlert();
        // The trough is filled again at once, so the feeder is left with a bag that nobody needs.
        game.CageNo(0).FeedManager.RefillFeed();
        game.RunUntil(() => feeder.CurrentState == FeederState.MovingToTrashBin);
        if (anotherRunsEmpty)
            game.CageNo(1).FeedManager.ShowFeedAlert();

        var last = feeder.CurrentState;
        // Remembers the last state before the feeder turns back, which tells where the bag went.
        // The limit of 1200 frames makes a stuck feeder fail the comparison below instead of
        // hanging the test.
        for (var frames = 0; feeder.CurrentState != FeederState.ReturningToWaitPosition && frames < 1200; frames++, game.Step())
            last = feeder.CurrentState;
        Assert.Equal((lastWithBag, false, false), (last, feeder.feederBag.HasFeedBag, game.CageNo(1).IsFeedEmpty));
    }

    [Fact]
    public void AFeederWhoOutrunsItsBagWaitsForIt()
    {
        using var game = TestGame.Start(Park(1).WithHired("Feeder"));
        var feeder = game.Find<Feeder>();
        // At this speed the feeder reaches the trough before the bag has caught up, and it must
        // still fill the trough within three seconds.
        feeder.Node.Get<WalkingAgent>().MaxSpeed = 1000;
        game.CageNo(0).FeedManager.ShowFeedAlert();

        game.RunUntil(() => feeder.CurrentState == FeederState.Idle, 3);
        Assert.False(game.CageNo(0).IsFeedEmpty);
    }

    private static float Speed(TestGame game) => game.Find<Feeder>().Node.Get<WalkingAgent>().MaxSpeed;

    /// <summary>
    /// Runs the game until isDone holds, for at most 120 seconds. The check for solid ground sits
    /// inside the condition, so it is made each time the condition is asked and not just at the end
    /// of the walk.
    /// </summary>
    private static void WalkUntil(TestGame game, WalkingStaff walker, Func<bool> isDone)
    {
        Spot[] solids = [.. StageLayout.Walls, .. StageLayout.Cages, StageLayout.Register];
        game.RunUntil(
            () =>
            {
                Assert.DoesNotContain(solids, solid => solid.Area.Contains(walker.Position.XZ()));
                return isDone();
            },
            limitSeconds: 120);
    }
}
