/*
 * Checks the pads that open menus after the character has stood on them for about a second. The
 * tests step on and off the pads and read the open panels, the flag in UIManager and the player's
 * control lock. That flag and lock are shared with other panels, so a pad may release them only if
 * its own menu took them.
 */
namespace Orvane.Tests;

public class MenuPadTests
{
    private static AnimalCollection Book => AnimalCollection.Instance;

    [Fact]
    public void TheBooksPadAddsUpStandingTimeOpensOnceAndClosesOnLeaving()
    {
        using var game = TestGame.Start(new SavedPark(cages: 0));
        game.StandOn(StageLayout.BookMenu);
        game.RunFor(0.6);
        game.TouchDown(Vector2.Zero);
        game.RunFor(1);
        game.TouchUp();
        // Time under a touch does not count: 0.6 seconds before it and 0.4 after it make up the
        // full second.
        Assert.Equal(0.4, game.RunUntil(() => Book.IsOpen), 0.05);
        Assert.Contains(("Collection", "OpenUI"), game.Device.Events);

        game.PressWhenReady(Book._okButton);
        game.RunFor(2);
        // Staying on the pad for two more seconds must not open the book again. That takes leaving
        // and another full second.
        Assert.False(Book.IsOpen);

        game.StepAside();
        game.StandOn(StageLayout.BookMenu);
        Assert.Equal(1, game.RunUntil(() => Book.IsOpen), 0.05);
        game.StepAside();
        Assert.False(Book.IsOpen || UIManager.IsAnyUIActive);
    }

    [Fact]
    public void TheBooksPadLeavesAnotherPanelsFlagAndLockAlone()
    {
        using var game = TestGame.Start(new SavedPark(cages: 0));
        // The flag and the lock are set by hand, as if another panel were open.
        UIManager.SetUIActive(true);
        PlayerController.Instance.SetPlayerControl(false);
        game.StandOn(StageLayout.BookMenu);
        game.RunFor(1.5);
        Assert.False(Book.IsOpen);

        game.StepAside();
        Assert.True(UIManager.IsAnyUIActive && !PlayerController.Instance.CanReceiveInput);
    }

    [Fact]
    public void EachDeskHasItsOwnMenuAndAClerkWhoWaves()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1));
        // The desks' clerks are taken to be the first two Staff found, the character menu's before
        // the worker menu's.
        var clerks = game.FindAll<Staff>().Take(2).Select(clerk => clerk.Node.Get<ClipPlayer>()).ToList();
        // A function, so that the menus and clips are read afresh after each move.
        var state = () => (IsShown(PlayerUpgradeMenuHandler.Instance), IsShown(WorkerUpgradeMenuHandler.Instance),
            clerks[0].Clip == PeopleClips.Wave, clerks[1].Clip == PeopleClips.Wave);

        game.StandOn(StageLayout.CharacterMenu);
        game.RunFor(1.1);
        Assert.Equal((true, false, true, false), state());
        game.StandOn(StageLayout.WorkerMenu);
        game.RunFor(1.1);
        Assert.Equal((false, true, false, true), state());

        static bool IsShown(Component menu) => menu.Node.Get<Canvas>().IsShown;
    }
}
