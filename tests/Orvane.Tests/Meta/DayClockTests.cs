/*
 * Plays the daily calendar, task board and free gem across clock changes that normal play would
 * not produce. StartAt opens a game at a given moment with the tutorial already over, Moment
 * parses culture-independent dates, and FreeGemIsDue looks into the shop. The clock is moved
 * between Quit and Restart, so the new date is first met on loading.
 */
using System.Globalization;
using static Orvane.Tests.MetaSteps;

namespace Orvane.Tests;

/// <summary>The daily gifts on a clock that the player sets back, and on the first and last days that it can show.</summary>
public class DayClockTests
{
    private static DailyAndWeeklyTask Board => DailyAndWeeklyTask.Instance;

    private static DailyAndWeeklyTaskUnit UpgradeRow =>
        Board.dailyPart.FindAll<DailyAndWeeklyTaskUnit>().Single(row => row.Type == TaskType.UpgradeCages);

    [Theory]
    [InlineData("2099-06-01 12:00:00", "2025-03-03 12:00:00")]
    [InlineData("9999-12-31 12:00:00", "0001-01-01 00:00:05")]
    [InlineData("2025-03-03 12:00:00", "1970-01-01 00:00:05")]
    public void WhatWasTakenOnALaterDayCountsForTodayAndTheNextDayBringsMore(string later, string today)
    {
        var laterDay = Moment(later);
        // With one day claimed and the last bonus a day earlier, the calendar's second gift is due
        // at the start.
        var yesterday = laterDay.Date.AddDays(-1).ToString(CultureInfo.InvariantCulture);
        using var game = StartAt(laterDay, ("TotalDaysPlayed", "1"), ("LastBonusDay", yesterday));
        game.Use(DailyReward.Instance.claimButton);
        Board.LogEvent(TaskType.UpgradeCages, 1);
        UpgradeRow.ClaimReward(isX2Claim: false);
        // The free gem is paid for with an advert, so one has to be ready before the button is
        // pressed.
        game.RunUntil(() => AdManager.Instance.IsReady);
        Shop.Instance.OnDailyGemBonusButtonPressed();
        game.WatchAdvert();
        game.RunFor(1.5);

        game.Quit();
        game.Clock.Now = Moment(today);
        game.Restart();
        game.RunFor(1);
        // Three gifts were taken on the later day, and three warnings about dates ahead of the
        // clock are expected.
        Assert.Equal(3, game.Log.Warnings.Count(warning => warning.Contains("later than today")));
        // Nothing may be taken twice: the calendar stays shut, the task row stays claimed and the
        // gem is not due.
        Assert.Equal((false, true, false), (DailyReward.Instance.IsOpen, UpgradeRow.IsClaimed, FreeGemIsDue(game)));

        game.PassMidnight();
        // The board and the shop renew at midnight while the game runs, without a restart.
        Assert.Equal((false, true), (UpgradeRow.IsClaimed, FreeGemIsDue(game)));
        game.RestartAfter(days: 0);
        Assert.True(DailyReward.Instance.IsOpen);
        // Still 2: one day was saved and one gift claimed, and the calendar now open has not been
        // claimed yet.
        Assert.Equal(2, SaveData.GetInt("TotalDaysPlayed"));
    }

    /// <summary>
    /// DateTime has no day before the first or after the last, and stepping past either end throws,
    /// so a plain AddDays in the daily code would fail here.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01 00:00:05", "23h<space=0.2em>59m")]
    [InlineData("9999-12-31 12:00:00", "11h<space=0.2em>59m")]
    public void TheFirstAndLastDaysPlayLikeAnyOther(string moment, string countdown)
    {
        using var game = StartAt(Moment(moment));
        Assert.True(FreeGemIsDue(game));
        Board.LogEvent(TaskType.CaptureAnimals, 4);
        game.RestartAfter(days: 0);
        game.Use(game.Menu._taskButton);
        // A few seconds have passed since the start, so just under 24 or 12 hours remain.
        Assert.StartsWith(countdown, Board.dailyTimerText.Text);
        Assert.Equal("4/30", Board.dailyPart.FindAll<DailyAndWeeklyTaskUnit>()[0]._progressText.Text);
        game.RunFor(2);
        Assert.DoesNotContain(game.Log.Warnings, warning => warning.Contains("DailyTaskProgress"));
    }

    private static DateTime Moment(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    private static TestGame StartAt(DateTime now, params (string Key, string Value)[] keys) =>
        TestGame.Start(TestGame.Defaults with { Now = now, Save = keys.Append(("Tutorial Clear", "5")).ToDictionary() });

    /// <summary>What the shop shows once it is opened, and closed again.</summary>
    private static bool FreeGemIsDue(TestGame game)
    {
        game.Use(game.Menu._shopButton);
        // The badge is read while the shop is open, and the shop is then closed so that it does
        // not cover the next step.
        var isDue = Shop.Instance.notificationBadgeForFreeGem.Enabled;
        game.Close(Shop.Instance);
        return isDue;
    }
}
