/*
 * Tests the animal book as a player meets it: through the showcase, its pad and its buttons, with
 * some direct calls to set up a reveal. Much turns on two things that the panels share, the
 * UIManager flag and the player's input lock, which the book must take and give back without
 * disturbing another panel's. The last test covers the two upgrade desks, whose menus open by
 * standing there too.
 */
namespace Orvane.Tests;

public class CollectionTests
{
    private static AnimalCollection Book => AnimalCollection.Instance;

    [Fact]
    public void NewKindsAreRevealedInTurnHoweverFastThePlayerTaps()
    {
        // The bag holds three animals of two kinds, so the second Allosaurus must not bring a
        // third reveal.
        using var game = TestGame.Start(
            new SavedPark(cages: 2).WithShowcase().WithList("Bag", "Allosaurus", "Brachiosaurus", "Allosaurus"));
        var (overlay, page) = (game.Find<AnimalHighlightDisplay>(), game.Find<ZoneUI>());
        var revealed = new List<string>();
        game.StandOn(new Spot(game.Find<ShowcaseCage>().Zone.Position, default));
        game.RunUntil(() => Book.IsOpen);

        while (Book.IsOpen)
        {
            Assert.False(PlayerController.Instance.CanReceiveInput || game.CanPress(Book._okButton));
            game.RunUntil(() => game.CanPress(overlay._unlockButton));
            Assert.Equal((1, 1), (overlay._canvasGroup.Alpha, overlay._animalPartCanvasGroup.Alpha));
            Assert.Equal(0, Book._scrollerCanvasGroup.Alpha);
            revealed.Add(overlay._animalIcon.Sprite!.Name);
            game.Press(overlay._unlockButton);
            // Pressed right after the unlock, as a hasty player would. After the first reveal the
            // book stays open for the next kind, and after the second it closes, so the loop runs
            // twice.
            game.Press(Book._okButton);
        }

        game.RunFor(1);
        Assert.Equal(["Allosaurus", "Brachiosaurus"], revealed);
        // A silhouette stands for a kind not yet revealed; the third one on the page was not in
        // the bag.
        Assert.True(page is { animalIconA.Silhouette: null, animalIconB.Silhouette: null, animalIconC.Silhouette: not null });
        Assert.True(PlayerController.Instance.CanReceiveInput && !UIManager.IsAnyUIActive);
    }

    [Fact]
    public void ARevealScrollsToItsZoneAndRunsTheCloseActionOnce()
    {
        using var game = TestGame.Start(new SavedPark(cages: 0));
        var (overlay, slot) = (game.Find<AnimalHighlightDisplay>(), game.FindAll<ZoneUI>()[6].animalIconC);
        var closings = 0;
        Book.SetOnHideComplete(() => closings++);
        Book.CaptureAndHighlightAnimal("Giganotosaurus");
        game.PressWhenReady(overlay._unlockButton);
        game.RunUntil(() => slot.Silhouette is null, 0.85);
        Assert.Equal(0, Book.Node.Find<ScrollView>()!.VerticalPosition);
        // The revealed icon must have reached its slot by the time the silhouette goes.
        Assert.True(Vector3.Distance(slot.Widget.Center, overlay._animalIcon.Widget.Center) < 1);

        game.Press(Book._okButton);
        // The book is opened and closed a second time to show that the close action was used up by
        // the first.
        Book.OpenCollectionUI();
        game.PressWhenReady(Book._okButton);
        Assert.Equal(1, closings);
    }

    [Fact]
    public void ThePadAddsUpStandingTimeOpensOnceAndClosesOnLeaving()
    {
        using var game = TestGame.Start(new SavedPark(cages: 0));
        game.StandOn(StageLayout.BookMenu);
        game.RunFor(0.6);
        // Time with a finger down does not count, even on the pad. The 0.6 seconds from before are
        // kept, so 0.4 remain of the full second after the release.
        game.TouchDown(Vector2.Zero);
        game.RunFor(1);
        game.TouchUp();
        Assert.Equal(0.4, game.RunUntil(() => Book.IsOpen), 0.05);
        Assert.Contains(("Collection", "OpenUI"), game.Device.Events);

        game.PressWhenReady(Book._okButton);
        // The player has not left the pad, so it must not open the book again.
        game.RunFor(2);
        Assert.False(Book.IsOpen);

        game.StandOn(StageLayout.Start);
        game.StandOn(StageLayout.BookMenu);
        // Stepping off clears the time gathered, so a full second is needed again.
        Assert.Equal(1, game.RunUntil(() => Book.IsOpen), 0.05);
        game.StandOn(StageLayout.Start);
        Assert.False(Book.IsOpen || UIManager.IsAnyUIActive);
    }

    [Fact]
    public void ThePadLeavesAnotherPanelsFlagAndLockAlone()
    {
        using var game = TestGame.Start(new SavedPark(cages: 0));
        // Sets the flag and the lock as another open panel would. The pad then gets 1.5 seconds,
        // more than the one it needs, and must neither open the book nor release them when the
        // player leaves.
        UIManager.SetUIActive(true);
        PlayerController.Instance.SetPlayerControl(false);
        game.StandOn(StageLayout.BookMenu);
        game.RunFor(1.5);
        Assert.False(Book.IsOpen);

        game.StandOn(StageLayout.Start);
        Assert.True(UIManager.IsAnyUIActive && !PlayerController.Instance.CanReceiveInput);
    }

    [Fact]
    public void EachDeskHasItsOwnMenuAndAClerkWhoWaves()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1));
        var clerks = game.FindAll<Staff>().Take(2).Select(clerk => clerk.Node.Get<ClipPlayer>()).ToList();
        var state = () => (IsShown(PlayerUpgradeMenuHandler.Instance), IsShown(WorkerUpgradeMenuHandler.Instance),
            clerks[0].Clip == PeopleClips.Wave, clerks[1].Clip == PeopleClips.Wave);

        game.StandOn(StageLayout.CharacterMenu);
        game.RunFor(1.1);
        Assert.Equal((true, false, true, false), state());
        // Going straight to the other desk must also close the first menu and end its clerk's
        // wave.
        game.StandOn(StageLayout.WorkerMenu);
        game.RunFor(1.1);
        Assert.Equal((false, true, false, true), state());

        static bool IsShown(Component menu) => menu.Node.Get<Canvas>().IsShown;
    }
}
