/*
 * Plays the tutorial in a headless park, either from a new game by steering after the arrow or
 * from a save set at a given step. The tests read progress from Tutorial.Instance.currentStep and
 * from the arrow, which has a target until the tutorial is finished. The steps follow each other
 * as capture, stock, serve, collect and finished. Step and the lookups go through Instance or Find
 * at each call, so no reference is carried over a restart.
 */
namespace Orvane.Tests;

public class TutorialTests
{
    private static int Step => Tutorial.Instance.currentStep;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FollowingTheArrowLeadsRoundTheWholeLoop(bool restartsAtEveryStep)
    {
        using var game = TestGame.Start();
        var workerMenu = () => game.Find<CircleFilledWorkerUpgradeCanvasDisplay>();

        FollowArrowUntil(() => UIManager.IsAnyUIActive);
        game.PressWhenReady(LevelUpUIController.Instance._tutorialOkButton);
        game.RunUntil(MainCamera.IsScreenFree);
        Reached(Tutorial.CaptureStep);
        FollowArrowUntil(() => Step == Tutorial.StockStep);
        Reached(Tutorial.StockStep);
        // The step is the same in both runs, but the arrow's way to it is not: a reloaded park
        // points at the cage at once.
        Assert.Equal(restartsAtEveryStep ? "Cage" : "Doorway", Arrow.Instance.Target!.Name);
        FollowArrowUntil(() => Step == Tutorial.ServeStep);
        game.RunUntil(() => game.Find<CashRegister>().progressCanvas.Enabled);
        Reached(Tutorial.ServeStep);
        FollowArrowUntil(() => Step == Tutorial.CollectStep);
        Assert.False(workerMenu().IsRunning);
        FollowArrowUntil(() => Tutorial.Instance.IsCompleted);

        Assert.True(Tutorial.Instance.confetti.IsPlaying);
        Assert.Equal(Player.Instance.Position.XZ(), Tutorial.Instance.confetti.Position.XZ(), (a, b) => (a - b).Length() < 1);
        Reached(Tutorial.Finished);
        Assert.True(workerMenu().IsRunning);
        // The events pile up over the restarts, and the comparison is exact, so a step that is
        // logged twice, late or out of order fails.
        Assert.Equal(
            Enumerable.Range(1, 5).Select(step => $"Step_Clear_{step}"),
            game.Device.Events.Where(logged => logged.ContentType == "Tutorial").Select(logged => logged.ItemId));

        void FollowArrowUntil(Func<bool> isDone) => game.Chase(() => Arrow.Instance.Target?.Position, isDone);

        // Checks that progress outlives a restart, if the case asks for one. Two frames pass
        // before the arrow is compared, and it must be active at each step but the finished one.
        void Reached(int step)
        {
            if (restartsAtEveryStep)
                game.Restart();
            game.Step(2);
            Assert.Equal((step, step != Tutorial.Finished), (Step, Arrow.Instance.IsActive));
        }
    }

    [Fact]
    public void RestartingAtTheLastStepFinishesWithTheNextSale()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1).AtTutorialStep(Tutorial.CollectStep).WithStock(0, 1));
        game.Step(2);
        Assert.Equal(StageLayout.CashPile.Position, Arrow.Instance.Target!.Position);

        // Nothing has been sold since the load, so standing at the pile must not finish the
        // tutorial.
        game.StandOn(StageLayout.CashPile);
        game.RunFor(1);
        Assert.Equal(Tutorial.CollectStep, Step);

        game.StandOn(StageLayout.RegisterStand);
        game.RunUntil(() => game.FindAll<Customer>().Exists(it => it.customerState == Customer.CustomerState.CheckoutComplete));
        game.StandOn(StageLayout.CashPile);
        game.RunUntil(() => Tutorial.Instance.IsCompleted);
    }

    [Fact]
    public void EachRequestMovesOneStepAtMostEvenWhenTheGameQuitsFirst()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1).AtTutorialStep(Tutorial.CaptureStep));
        // Of the three requests made within one frame at the capture step, Finished lies too far
        // ahead and CaptureStep is the current one, so StockStep alone takes effect.
        foreach (var request in (int[])[Tutorial.Finished, Tutorial.CaptureStep, Tutorial.StockStep])
            Tutorial.Instance.MoveToNextStep(request);
        game.Step();
        Assert.Equal(Tutorial.StockStep, Step);

        Tutorial.Instance.MoveToNextStep(Tutorial.ServeStep);
        // No frame is played between the request and the restart, yet the new step must be in the
        // save.
        game.Restart();
        Assert.Equal(Tutorial.ServeStep, Step);
    }

    [Fact]
    public void TheCaptureStepAlwaysHasOneAnimalAndGivesItUpAfterwards()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1).AtTutorialStep(Tutorial.CaptureStep));
        var reserved = () => game.FindAll<Animal>().FindAll(animal => animal.IsTargeted);
        game.Step(2);
        Tutorial.Instance.MoveToNextStep(Tutorial.CaptureStep);
        game.Step();
        Assert.True(Assert.Single(reserved()).CanCapture);

        // With the reserved animal caught as well, asking for the same step again has to reserve
        // another that can still be captured.
        game.FindAll<Animal>().FindAll(animal => animal.CanCapture).ForEach(animal => animal.Capture());
        Tutorial.Instance.MoveToNextStep(Tutorial.CaptureStep);
        game.Step();
        Assert.True(Assert.Single(reserved()) is { CanCapture: true, IsCaptured: false });

        Tutorial.Instance.MoveToNextStep(Tutorial.StockStep);
        game.Step();
        Assert.Empty(reserved());
    }
}
