/*
 * Follows feed bags from the store to a trough or the bin, and checks the camera's turn at the
 * warehouse door. The tests empty a trough with ShowFeedAlert, stand the character on a pad for a
 * few seconds, and compare the bag count with the trough's state.
 */
using static Orvane.Tests.ParkSteps;

namespace Orvane.Tests;

public class FeedTests
{
    private static int Bags => Player.Instance.GetCurrentFeedBagCount();

    [Fact]
    public void AnEmptyTroughIsPointedOutAndTakesOneOfTheBagsFetchedForIt()
    {
        // Park marks both camera hints as given, so the feed hint is set back to 0 to let its tour
        // run.
        using var game = TestGame.Start(Park(3).With(FeedHintKey, 0));
        var cage = game.CageNo(0);
        cage.FeedManager.ShowFeedAlert();
        game.SitOutTour();
        Assert.Equal(2, game.FindAll<ArrowIndicator>().Count);

        game.StandOn(StageLayout.FeedStore);
        game.RunFor(5);
        Assert.Equal(3, Bags);

        game.StandOn(AtCage(0, StageLayout.CageStandPad));
        game.RunFor(3);
        Assert.Equal((2, false), (Bags, cage.IsFeedEmpty));
        Assert.Empty(game.FindAll<ArrowIndicator>());

        game.StandOn(StageLayout.Bin);
        game.RunFor(3);
        // Each of the two bags left over makes its own sound in the bin.
        Assert.Equal((0, 2), (Bags, game.TimesHeard(Sounds.Trash)));
    }

    [Fact]
    public void ATroughsPadThatVanishedUnderTheCharacterWorksTheNextTime()
    {
        using var game = TestGame.Start(Park(2));
        var trough = game.CageNo(0).FeedManager;
        game.StandOn(StageLayout.FeedStore);
        game.RunFor(2);
        game.StandOn(AtCage(0, StageLayout.CageStandPad));

        // The character stays on the pad throughout, so each new alert has to work without a fresh
        // step onto it.
        for (var bagsLeft = 1; bagsLeft >= 0; bagsLeft--)
        {
            trough.ShowFeedAlert();
            game.RunFor(2);
            Assert.Equal((bagsLeft, false), (Bags, game.CageNo(0).IsFeedEmpty));
            Assert.Equal(Vector3.One, trough.groundTriggerActivator.Node.LocalScale);
        }
    }

    [Fact]
    public void TheCameraTurnsInsideTheWarehouse()
    {
        using var game = TestGame.Start(Park(1));
        game.StandOn(StageLayout.WarehouseDoor.Moved(new Vector3(-2, 0, 0)));
        foreach (var (direction, yaw) in new[] { (1, 20), (-1, 0) })
        {
            game.HoldKeys(new Vector2(direction, 0));
            // Multiplying by the direction lets one condition serve both ways: 1.5 m past the door
            // going in, and 1.5 m short of it coming out.
            game.RunUntil(() => (Player.Instance.Position.X - StageLayout.WarehouseDoor.Position.X) * direction > 1.5f);
            game.HoldKeys(Vector2.Zero);
            game.RunFor(1);
            Assert.Equal(0, Rotations.Delta(yaw, Camera.Main.Node.Yaw), 0.1);
        }
    }
}
