/*
 * Checks how rewarded adverts are loaded, offered and paid out. Most tests use a scripted network:
 * StartLoading plugs it in, the test then plays the network's part by reporting, delivering,
 * hiding or failing, and looks at what was requested and shown. The last test uses the local
 * countdown card instead. Time stands still while an advert is up, so each outcome must also set
 * the time scale back to 1.
 */
namespace Orvane.Tests;

public class AdvertTests
{
    private static readonly string First = BuildSettings.RewardedAdUnitIds[0];
    private static readonly string Second = BuildSettings.RewardedAdUnitIds[1];

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the network's record and the
    /// reward count start empty.
    /// </summary>
    private readonly ScriptedAdNetwork network = new();
    private int rewards;

    [Fact]
    public void ASilentNetworkHoldsLoadingUpForFiveSecondsAndMayStillJoinLater()
    {
        using var game = StartLoading();
        game.RunFor(4.9);
        Assert.Equal(0, LoadingScreen.Instance.progressBar.Fill);
        game.RunUntil(() => SceneTransitionManager.Instance.CurrentSceneType == SceneType.InGame, 2);

        network.ReportReady();
        // Units are requested three seconds apart: 2.9 seconds after the report only the first has
        // been asked for, at 3.1 the second as well. A failed unit is then requested again.
        game.RunFor(2.9);
        Assert.Equal([First], network.Requested);
        game.RunFor(0.2);
        network.FailToLoad(First);
        Assert.Equal([First, Second, First], network.Requested);
    }

    [Fact]
    public void TheRichestUnitIsShownAndTheFlagFallsWithTheLastOne()
    {
        using var game = StartLoading();
        var marks = game.Scene.Add(new AdvertMarks { adPlayIcon = new Node("Play"), adLoadingIcon = new Node("Loading") });
        network.ReportReady();
        network.Deliver(First, 0.02);
        network.Deliver(Second, 0.05);

        // The second unit pays 0.05 against 0.02 and is shown first. The next press comes while it
        // is up, so its callback must never run.
        AdManager.Offer(() => rewards++);
        AdManager.Offer(() => Assert.Fail("A second press took the first one's reward."));
        Assert.Equal(0, Time.Scale);
        // The advert is hidden before the reward is reported, and the reward must still reach the
        // press that opened it.
        network.Hide();
        network.Reward();
        Assert.Equal((1, 1f), (rewards, Time.Scale));
        Assert.True(AdManager.Instance.IsReady && marks.adPlayIcon.IsActive && !marks.adLoadingIcon.IsActive);

        AdManager.Instance.ShowRewarded();
        network.Hide();
        Assert.Equal([Second, First], network.Shown);
        Assert.False(AdManager.Instance.IsReady || marks.adPlayIcon.IsActive || !marks.adLoadingIcon.IsActive);
    }

    [Fact]
    public void AnAdvertThatCannotBeShownLeavesTimeRunningAndGivesNothing()
    {
        using var game = StartLoading();
        network.ReportReady();
        network.Deliver(First, 0.02);
        AdManager.Offer(() => rewards++);
        // The failure comes after time was stopped for the advert, so it has to start time again,
        // pay nothing and request the unit anew.
        network.FailToDisplay();
        Assert.Equal([First, First], network.Requested);
        Assert.True(AdManager.Instance.IsReady);

        AdManager.Offer(() => rewards++);
        Assert.Equal((0, 1f, 1), (rewards, Time.Scale, network.Shown.Count));
    }

    [Fact]
    public void TheLocalCardRewardsOnlyAWholeCountdown()
    {
        using var game = TestGame.InScene();
        var adverts = game.Find<LocalAdverts>();
        AdManager.Offer(() => rewards++);
        // Half a second of the five is left and the label shows 1, so it rounds up.
        game.RunFor(4.5);
        Assert.Equal("1", adverts.secondsLabel.Text);
        game.Press(adverts.closeButton);
        Assert.False(AdManager.Instance.IsReady);
        // Runs past the moment at which the closed countdown would have ended, to show that it was
        // really dropped.
        game.RunFor(1.1);
        Assert.Equal(0, rewards);

        AdManager.Offer(() => rewards++);
        var frozenAt = Time.Now;
        // RunUntil goes on counting seconds while the game's own clock stands still, so the card
        // takes five seconds but Time.Now does not move.
        Assert.Equal(5, game.RunUntil(() => rewards == 1), 0.02);
        Assert.Equal((frozenAt, 1f, false), (Time.Now, Time.Scale, adverts.IsShowing));
    }

    private TestGame StartLoading()
    {
        var game = TestGame.Start(TestGame.Defaults with
        {
            Scene = _ => { },
            StopsAtLoading = true,
            Services = platform => platform with { Adverts = network },
        });
        // A single step gets loading under way; the network stays silent until the test makes it
        // report.
        game.Step();
        return game;
    }
}
