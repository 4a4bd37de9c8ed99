/*
 * Lets a Playthrough drive a new game to one goal after another, then judges the times it kept and
 * the state it reached. Reach has to come first, since the figures are read from what it played.
 */
namespace Orvane.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void TheTutorialIsPlayedWithinTwoMinutes()
    {
        using var game = TestGame.Start();
        var playthrough = new Playthrough(game);

        playthrough.Reach(Goal.Tutorial);

        // The lower bound catches a tutorial that counts as finished without having been played.
        Assert.InRange(playthrough.Played, TimeSpan.FromSeconds(10), TimeSpan.FromMinutes(2));
    }

    [Fact]
    public void RestartsDoNotStopTheWayToTheSecondStage()
    {
        using var game = TestGame.Start();
        var playthrough = new Playthrough(game) { Restarts = new Random(1) };

        playthrough.Reach(Goal.SecondStage);

        // Without this check, a run that happened to have no restarts would pass and prove
        // nothing.
        Assert.True(playthrough.RestartCount > 0);
        Assert.True(playthrough.Bot.StageOf(1).IsFinished);
    }

    [Fact]
    public void TheWholeGameIsPlayedAtItsPace()
    {
        using var game = TestGame.Start();
        var playthrough = new Playthrough(game);

        playthrough.Reach(Goal.FirstRareAnimal);
        playthrough.Reach(Goal.End);

        // The level and the book are read after a restart, so they must have been saved.
        game.Restart();
        Assert.Equal(6 * Economy.StageCount, LevelUpUIController.Instance.CurrentLevel);
        Assert.Equal(3 * Economy.StageCount, playthrough.Bot.Stages.Sum(stage => stage.BookPlacesFilled));
        Assert.All(playthrough.StageTimes, stage => Assert.InRange(stage.Time.TotalMinutes, 10, 20));
        Assert.InRange(playthrough.LongestWaitForAPurchase.TotalMinutes, 0, 5);
    }
}
