/*
 * Checks the seven-day login calendar: which gift each day brings, when it opens, and that a claim
 * is paid once. The tests move from day to day with RestartAfter, since the calendar is looked at
 * after a restart. TotalDaysPlayed counts claimed days and LastBonusDay holds the date of the last
 * one.
 */
using static Orvane.Tests.MetaSteps;

namespace Orvane.Tests;

public class LoginCalendarTests
{
    private static DailyReward Calendar => DailyReward.Instance;

    [Fact]
    public void EachLaterDayGivesItsGiftUntilTheSeventh()
    {
        (int Cash, int Gems)[] gifts = [(600, 0), (0, 10), (0, 10), (3000, 0), (0, 0), (10000, 0), (0, 20)];
        using var game = StartWithMenu();
        Assert.False(Calendar.IsOpen);
        foreach (var (index, gift) in gifts.Index())
        {
            var day = index + 1;
            // The gap grows from one day to seven, and each return brings just the next gift,
            // however many days were missed.
            game.RestartAfter(days: day);
            Assert.False(Calendar.closeButton.IsActive);
            // The fifth gift is a skin, neither cash nor gems, so there is nothing to double.
            Assert.Equal(day != 5, game.CanPress(Calendar.claimX2Button));
            var (cash, gems) = (game.Cash, game.Gems);
            // Doubling by advert is tried on day 2, whose plain 5 gems become 10.
            if (day == 2)
                game.UseForAdvert(Calendar.claimX2Button);
            else
                game.Use(Calendar.claimButton);

            Assert.Equal(gift, (game.Cash - cash, game.Gems - gems));
            Assert.False(Calendar.IsOpen || UIManager.IsAnyUIActive);
            Assert.Equal(day >= 5, SkinCatalogue.All[^1].IsUnlocked);
            Assert.Equal(day == 7, Player.Instance.skateboard.IsActive);
        }

        // After the seventh gift the calendar no longer opens, but the skateboard stays.
        game.RestartAfter(days: 1);
        Assert.False(Calendar.IsOpen);
        Assert.True(Player.Instance.skateboard.IsActive);
    }

    [Theory]
    [InlineData(2, 5)]
    [InlineData(5, 0)]
    public void AClaimCutShortByAQuitIsPaidOnceWhateverTheClockDoes(int day, int gems)
    {
        using var game = StartWithMenu(("TotalDaysPlayed", $"{day - 1}"));
        game.RestartAfter(days: 1);
        // Press does not wait as Use does, so the restart below comes before the reward has
        // landed.
        game.Press(Calendar.claimButton);
        Assert.False(game.CanPress(Calendar.claimButton));
        // The same day, two days back, then that earlier day again: the gift is neither lost nor
        // paid a second time.
        foreach (var days in (int[])[0, -2, 0])
        {
            game.RestartAfter(days);
            Assert.Equal((false, gems, day), (Calendar.IsOpen, game.Gems, SaveData.GetInt("TotalDaysPlayed")));
        }
    }

    [Fact]
    public void ADayThatFallsDueDuringTheTutorialWaits()
    {
        using var game = TestGame.Start();
        game.RestartAfter(days: 1);
        Assert.False(Calendar.IsOpen);
        // Marks the tutorial as over in the save, and the gift that was held back appears at the
        // next start.
        game.EditSave(new Dictionary<string, string> { ["Tutorial Clear"] = "5" });
        game.Restart();
        Assert.True(Calendar.IsOpen);
    }

    /// <summary>
    /// A negative count still lets the calendar open, a huge one counts as past the seventh day,
    /// and an unreadable date leaves it shut.
    /// </summary>
    [Theory]
    [InlineData("-4", "01/01/2025 00:00:00", true)]
    [InlineData("2147483647", "01/01/2025 00:00:00", false)]
    [InlineData("3", "some day", false)]
    public void DamagedKeysDoNoHarm(string daysClaimed, string lastDay, bool isDue)
    {
        using var game = StartWithMenu(("TotalDaysPlayed", daysClaimed), ("LastBonusDay", lastDay));
        Assert.Equal(isDue, Calendar.IsOpen);
    }
}
