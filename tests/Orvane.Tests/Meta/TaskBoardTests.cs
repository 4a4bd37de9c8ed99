/*
 * Tests the daily task board: counting, claiming, the reset at midnight and the reading of damaged
 * progress. One test earns its progress by real play in the park, while the others report events
 * straight to the board and go on from there. Row finds a task's line on the board and Progress
 * reads its text, so the checks see what the player sees. Claims go through a second panel, opened
 * by pressing a completed row.
 */
using static Orvane.Tests.MetaSteps;

namespace Orvane.Tests;

public class TaskBoardTests
{
    private static DailyAndWeeklyTask Board => DailyAndWeeklyTask.Instance;

    [Fact]
    public void EachKindOfPlayCountsTowardsItsOwnTask()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1).WithStock(0, 6));
        var cage = game.CageNo(0);
        game.StandOn(StageLayout.RegisterStand);
        game.RunUntil(() => Progress(TaskType.ServeCustomersAtRegister) == "1/25", 90);

        cage.TriggerOnCageBecameDirty();
        game.StepUpToCage(0);
        game.RunUntil(() => cage.IsClean);
        cage.FeedManager.RefillFeed();

        PlayerInventory.AddItem(ItemType.Gem, 50);
        game.StandOn(ParkSteps.AtCage(0, StageLayout.CageGaugePad));
        game.PressWhenReady(CageUpgradeUIController.Instance.view.useGemsButton);
        game.RunUntil(MainCamera.IsScreenFree);

        // Start just inside the doorway and walk out, since the animals to catch are outside the
        // sale area.
        game.StandOn(StageLayout.Doorway.Moved(-2 * Vector3.UnitX));
        game.Chase(() => StageLayout.Doorway.Position + 4 * Vector3.UnitX, () => !Player.Instance.IsInSaleArea);
        var prey = game.FindAll<Animal>().Where(animal => animal.Name == cage.AnimalName && animal.Position.X > 5).ToList();
        // The target is worked out anew as the chase goes on, because the animals move and another
        // may become the nearest.
        game.Chase(
            () => prey.MinBy(animal => Vector3.Distance(animal.Position, Player.Instance.Position))!.Position,
            () => Progress(TaskType.CaptureAnimals) == "1/30");
        // The upgrade task needs one event and is thereby complete, which is what gives the last
        // task its 1/5.
        Assert.Equal(["1/30", "1/25", "1/1", "1/3", "1/3", "1/5"], Board.taskDatas.Select(task => Progress(task.Type)));
    }

    [Fact]
    public void ACompletedTaskCountsOnceTowardsTheLastAndPaysOnce()
    {
        using var game = StartWithMenu();
        Board.LogEvent(TaskType.CleanCages, 2);
        Assert.False(Board.notificationBadge.IsShown);
        Board.LogEvent(TaskType.CleanCages, 1);
        // This fourth event exceeds the goal of 3: the row stays at 3/3 and the last task is not
        // credited twice.
        Board.LogEvent(TaskType.CleanCages, 1);
        Assert.Equal(("3/3", "1/5"), (Progress(TaskType.CleanCages), Progress(TaskType.CompleteAllTasks)));
        Assert.True(Board.notificationBadge.IsShown);

        game.Use(game.Menu._taskButton);
        Assert.False(game.CanPress(Row(TaskType.RefillCages)));
        game.Use(Row(TaskType.CleanCages));
        game.Use(Board._claimOptionsPanel._claimButton);
        Assert.Equal(2, game.Gems);
        Assert.False(game.CanPress(Row(TaskType.CleanCages)) || Board.notificationBadge.IsShown);

        Board.LogEvent(TaskType.UpgradeCages, 1);
        game.Use(Row(TaskType.UpgradeCages));
        game.UseForAdvert(Board._claimOptionsPanel._claimX2Button);
        // The plain claim paid 2, and the doubled one adds 2 * 2, making 6.
        Assert.Equal(6, game.Gems);
        Assert.Equal(
            ["OpenUI", "Claim_CleanCages", "Use_AdWatch_ClaimX2_UpgradeCages"],
            game.Device.Events.Where(sent => sent.ContentType == "DailyAndWeeklyTask").Select(sent => sent.ItemId));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(-3, true)]
    public void GemsInFlightSurviveAQuitAndOnlyALaterDayStartsAfresh(int daysLater, bool isStillClaimed)
    {
        using var game = StartWithMenu();
        OpenClaim(game);
        // Press returns while the gems are still on their way, so the quit below happens before
        // the wallet has them.
        game.Press(Board._claimOptionsPanel._claimButton);
        Assert.Equal(0, game.Gems);

        game.RestartAfter(daysLater);
        Assert.Equal((2, isStillClaimed), (game.Gems, Row(TaskType.UpgradeCages).IsClaimed));
        game.PassMidnight();
        Assert.False(Row(TaskType.UpgradeCages).IsClaimed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MidnightTakesAnOpenClaimAway(bool isWatchingAdvert)
    {
        using var game = StartWithMenu();
        OpenClaim(game);
        // The game's clock starts around noon, leaving just under twelve hours.
        Assert.StartsWith("11h<space=0.2em>59m<space=0.2em>5", Board.dailyTimerText.Text);
        if (isWatchingAdvert)
            game.Press(Board._claimOptionsPanel._claimX2Button);
        game.PassMidnight();
        // The advert began before midnight and ends after it, when the claim it was meant to
        // double no longer exists.
        if (isWatchingAdvert)
            game.WatchAdvert();
        game.RunFor(2);

        Assert.False(game.CanPress(Board._claimOptionsPanel._claimButton));
        Assert.Equal((0, "0/1", false), (game.Gems, Progress(TaskType.UpgradeCages), Row(TaskType.UpgradeCages).IsClaimed));
        Assert.StartsWith("23h<space=0.2em>59m", Board.dailyTimerText.Text);
    }

    [Theory]
    [InlineData("\"_rewardQuantity\":2", "\"_rewardQuantity\":900", "7/30", "2/3")]
    [InlineData("\"_currentCount\":7", "\"_currentCount\":-7", "0/30", "2/3")]
    [InlineData("\"_currentCount\":7", "\"_currentCount\":2147483648", "0/30", "2/3")]
    [InlineData("\"_goalCount\":25", "\"_goalCount\":0", "7/30", "2/3")]
    [InlineData("\"_type\":2", "\"_type\":77", "7/30", "2/3")]
    [InlineData("false", "true", "0/30", "2/3")]
    [InlineData("}]", "},{}]", "7/30", "2/3")]
    [InlineData("2025", "never", "0/30", "0/3")]
    [InlineData("{", "", "0/30", "0/3")]
    public void ASavedRowThatDoesNotFitItsTemplateStartsAfreshAlone(string stored, string edited, string capture, string clean)
    {
        using var game = StartWithMenu();
        Board.LogEvent(TaskType.CaptureAnimals, 7);
        Board.LogEvent(TaskType.CleanCages, 2);
        var record = SaveData.GetString("DailyTaskProgress");
        // Guards the test itself: if the saved format changes, the edit would have nothing to
        // replace.
        Assert.Contains(stored, record);
        game.EditSave(new Dictionary<string, string> { ["DailyTaskProgress"] = ReplaceFirst(record, stored, edited) });
        game.Restart();
        Assert.Equal((capture, 2), (Progress(TaskType.CaptureAnimals), Row(TaskType.CaptureAnimals).RewardQuantity));
        Assert.Equal(clean, Progress(TaskType.CleanCages));
    }

    /// <summary>
    /// Both searches run on the unedited text and give the same index. With "a7b7", "7" and "-7",
    /// Remove gives "ab7" and Insert gives "a-7b7". Text that isn't found gives -1, and Remove
    /// throws.
    /// </summary>
    private static string ReplaceFirst(string text, string stored, string edited) =>
        text.Remove(text.IndexOf(stored, StringComparison.Ordinal), stored.Length).Insert(text.IndexOf(stored, StringComparison.Ordinal), edited);

    private static DailyAndWeeklyTaskUnit Row(TaskType type) =>
        Board.dailyPart.FindAll<DailyAndWeeklyTaskUnit>().Single(row => row.Type == type);

    private static string Progress(TaskType type) => Row(type)._progressText.Text;

    private static void OpenClaim(TestGame game)
    {
        // The goal is 1, so one event completes the row; an incomplete row can't be pressed.
        Board.LogEvent(TaskType.UpgradeCages, 1);
        game.Use(game.Menu._taskButton);
        game.Use(Row(TaskType.UpgradeCages));
    }
}
