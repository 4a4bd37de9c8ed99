/*
 * Tests the upgrade menus for the character and for the workers by standing on their pads and
 * pressing the buttons in their rows. Each purchase is checked in the cash, in the grade it raises
 * and again after a restart, which shows that it was saved. The menus also share one flag saying
 * that some panel is open, and a pad may clear it only for its own panel.
 */
namespace Orvane.Tests;

public sealed class UpgradeMenuTests
{
    /// <summary>
    /// Reads the grade from the icons on show rather than from the stored value, so a row that was
    /// not redrawn is noticed.
    /// </summary>
    private static int Pips(UpgradeMenuRow row) => row.grade.FillIcons.Count(pip => pip.Sprite == Icons.PipOn);

    [Fact]
    public void TheCharacterBuysGradesWithCashOrAdvertsUpToTheTop()
    {
        // One short of two purchases: the first costs 100 and leaves 249, while the next costs
        // 250, so its button must be dead. Speed starts one grade below the top.
        using var game = TestGame.Start(new SavedPark(1).WithCash(349).With("Player_Speed_Stage1", 4)).Cleared();
        game.StandOn(StageLayout.CharacterMenu);
        var rows = PlayerUpgradeMenuHandler.Instance.view.menus;
        var (capacity, speed) = (rows[0], rows[1]);

        game.PressWhenReady(capacity.buyUpgradeWithCashButton);
        game.RunFor(0.5);
        Assert.Equal((249, 11, 1, "250"), (game.Cash, game.Bag.MaxCapacity, Pips(capacity), capacity.priceText.Text));
        Assert.False(game.CanPress(capacity.buyUpgradeWithCashButton));

        game.PressWhenReady(speed.buyUpgradeWithAdWatchButton);
        game.WatchAdvert();
        game.RunFor(10);
        Assert.Equal((5, true), (Pips(speed), speed.maxText.Node.IsActive));
        Assert.False(game.CanPress(speed.buyUpgradeWithAdWatchButton));
        Assert.Contains(("Player", "Stage1_Upgrade_Use_Credit_CapacityPlus_Level1"), game.Device.Events);
        Assert.Contains(("Player", "Stage1_Upgrade_Use_AdWatch_SpeedUp_Level5"), game.Device.Events);

        game.KillAndRestart();
        Assert.Equal((249, 11, 5), (game.Cash, game.Bag.MaxCapacity, PlayerController.Instance.CurrentSpeedGrade));
    }

    [Fact]
    public void CrossingThePadLeavesAnotherPanelsFlagAlone()
    {
        using var game = TestGame.Start(new SavedPark(1));
        // Raised by hand in place of another panel. Walking on and off the pad must leave it up.
        UIManager.SetUIActive(true);
        game.StandOn(StageLayout.CharacterMenu);
        game.StepAside();
        Assert.True(UIManager.IsAnyUIActive);
    }

    [Fact]
    public void AHiredWorkerWidensThePenAndSharesTheGrades()
    {
        using var game = TestGame.Start(new SavedPark(1).WithCash(300));
        game.StandOn(StageLayout.WorkerMenu);
        var rows = WorkerUpgradeMenuHandler.Instance.view.menus;
        // Hiring comes before the grade is bought, so the new hand must receive that grade as
        // well. The two purchases use up the 300 exactly.
        game.PressWhenReady(rows[2].buyUpgradeWithCashButton);
        game.PressWhenReady(rows[0].buyUpgradeWithCashButton);
        AssertUpgraded();

        game.StepAside();
        Assert.False(UIManager.IsAnyUIActive);
        game.Restart();
        AssertUpgraded();

        void AssertUpgraded()
        {
            Assert.Equal([1, 1, 1, 1], game.Find<WorkerHomeBase>().Node.FindAll<Worker>().Select(hand => hand.CaptureSpeedGrade));
            Assert.Equal((0, 9), (game.Cash, game.Find<CageForWorker>().MaxCapacity));
        }
    }
}
