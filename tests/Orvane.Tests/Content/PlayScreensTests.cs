/*
 * Drives a started game by touches and button presses to check when the steering hint goes and
 * that panels open and close. The panels share one game and run in turn through a local function,
 * which expects no UI to be active after each, so one that stays open fails at its own turn.
 */
namespace Orvane.Tests;

public sealed class PlayScreensTests
{
    private const int PopInFrames = 20;

    [Fact]
    public void The_steering_hint_shows_until_the_first_touch()
    {
        using var game = TestGame.Start();
        var hint = game.Find<SwipeUI>().canvas;
        game.RunFor(1);
        Assert.True(hint.IsShown);

        game.Drag(Vector2.Zero, new Vector2(0, 100));

        Assert.False(hint.IsShown);
    }

    [Theory]
    [InlineData(444, 960)]
    [InlineData(700, 700)]
    [InlineData(1280, 540)]
    public void Each_panel_can_be_closed_and_those_of_a_pad_leave_the_stick_free(int width, int height)
    {
        using var game = TestGame.Start();
        game.Resize(width, height);
        var (player, workers) = (PlayerUpgradeMenuHandler.Instance, WorkerUpgradeMenuHandler.Instance);
        var (book, skip) = (AnimalCollection.Instance, GuardianSkipUIController.Instance);

        OpenAndClose(player.Show, CloseButtonOf(player), leavesStickFree: true);
        OpenAndClose(workers.Show, CloseButtonOf(workers), leavesStickFree: true);
        OpenAndClose(book.OpenCollectionUI, book._okButton, leavesStickFree: true);
        OpenAndClose(skip.Show, CloseButtonOf(skip), leavesStickFree: false);

        void OpenAndClose(Action open, BaseButton close, bool leavesStickFree)
        {
            open();
            game.Step(PopInFrames);
            Assert.True(UIManager.IsAnyUIActive);
            // A null spot means that the open panel leaves the stick no room, which only the
            // guardian's panel may do.
            Assert.Equal(leavesStickFree, game.Find<Joystick>().FindOpenSpot() is not null);
            game.Press(close);
            Assert.False(UIManager.IsAnyUIActive);
        }
    }

    /// <summary>
    /// Finds the button through its picture, so Single throws unless exactly one image under the
    /// screen shows the close icon.
    /// </summary>
    private static BaseButton CloseButtonOf(Component screen) =>
        screen.Node.FindAll<Image>().Single(image => image.Sprite == Icons.Close).Node.FindAbove<BaseButton>()!;
}
