/*
 * Checks small services through the device that the test game simulates: analytics, the review
 * prompt, web addresses, playtime, the clock and singleton lookup. Each test starts its own game,
 * sets the device or the clock, lets frames pass, and reads back what reached the device or the
 * save. Statics such as SaveData and TimeManager.Instance are read only while that game is alive.
 */
namespace Orvane.Tests;

public class ServiceTests
{
    [Theory]
    [InlineData(true, true, "app_open user_playlog")]
    [InlineData(true, false, "")]
    [InlineData(false, true, "")]
    public void AnalyticsSpeaksOnlyInProductionOnceItIsAvailable(bool isProduction, bool isAvailable, string sent)
    {
        using var game = TestGame.Start(
            new HeadlessOptions { Scene = _ => { }, StopsAtLoading = true, IsProduction = isProduction });
        game.Device.IsAnalyticsAvailable = isAvailable;
        // No frame has passed since analytics became available, so this event is dropped: even the
        // row that does send expects OpenUI alone in Events.
        Analytics.LogEvent("Shop", "TooEarly");
        game.Step();
        Analytics.LogEvent("Shop", "OpenUI");

        Assert.Equal(sent, string.Join(' ', game.Device.EventNames));
        Assert.Equal(sent == "" ? [] : [("Shop", "OpenUI")], game.Device.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAReviewThatWasLaunchedIsRemembered(bool isGranted)
    {
        using var game = TestGame.InScene();
        game.Device.GrantsReview = isGranted;
        InAppReview.Show();
        // The flag is read after a restart, so it must have come from the save and not from
        // memory.
        game.KillAndRestart();
        Assert.Equal(isGranted, InAppReview.IsShowed);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("privacy.html", true)]
    [InlineData("../privacy.html", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void OnlyWebPagesAndThePrivacyPageAreOpened(string address, bool isOpened)
    {
        using var game = TestGame.InScene();
        Addresses.Open(address);
        Assert.Equal(isOpened ? [address] : [], game.Device.OpenedAddresses);
    }

    [Fact]
    public void PlaytimeIsSavedInWholeMinutesEvenAfterMonthsOfPlay()
    {
        const string key = "TotalPlaytimeMinutes";
        using var game = TestGame.InScene(save: new Dictionary<string, string> { [key] = "100000" });
        game.RunFor(55);
        game.Restart();
        // Two runs of 55 seconds add up to 110, yet no minute is counted, because part of a minute
        // does not carry over a restart.
        game.RunFor(55);
        Assert.Equal(100_000, SaveData.GetInt(key));

        // These 5 seconds complete the 60 of the current session, which adds the one minute
        // expected below.
        game.RunFor(5);
        game.KillAndRestart();
        Assert.Equal(100_001, SaveData.GetInt(key));
    }

    [Fact]
    public void TheClockFollowsTheDeviceExceptInTestMode()
    {
        using var game = TestGame.Start(TestGame.Defaults with { Scene = _ => { }, StopsAtLoading = true });
        var clock = TimeManager.Instance;
        game.Clock.Now = new DateTime(2030, 5, 6, 23, 59, 0);
        // 23:59:00 plus 90 seconds is 00:00:30 on the next day, so the date must roll over to 7
        // May.
        game.RunFor(90);
        Assert.Equal(new DateTime(2030, 5, 7), clock.GetCurrentDate());

        (clock.enableTestMode, clock.testYear, clock.testMonth, clock.testDay) = (true, 2024, 1, 31);
        (clock.testHour, clock.testMinute) = (23, 59);
        // The test fields say 23:59 on 31 January, and the 90 seconds already played still count
        // on top, which crosses into February.
        Assert.Equal(new DateTime(2024, 2, 1, 0, 0, 30), clock.GetCurrentDateTime(), TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void AManagerIsFoundOnlyWhileActiveAndNeverAfterItsDestruction()
    {
        using var game = TestGame.InScene();
        var manager = game.Scene.AddChild(new Node("Manager") { IsActive = false }).Add(new Manager());
        // Looking up an inactive manager gives null and logs exactly one error, which ErrorsOf
        // collects so that it can be compared.
        Assert.Equal([typeof(Manager).FullName + "is nothing"], game.ErrorsOf(() => Assert.Null(Manager.Instance)));

        manager.Node.IsActive = true;
        Assert.Same(manager, Manager.Instance);
        manager.Node.Destroy();
        game.Step();
        game.Scene.Add(new Manager());
        // Once the first manager is destroyed, a fresh one in the same scene is not found either.
        Assert.Null(Manager.Instance);
    }

    private sealed class Manager : SingletonComponent<Manager>;
}
