/*
 * Checks how the collection book reveals newly caught animals, each through an overlay with an
 * unlock button, before the book can be closed. One test brings the animals in with the bag and a
 * showcase cage, the other asks the book for a reveal directly. Both watch the slot's silhouette,
 * which becomes null once the animal is known.
 */
namespace Orvane.Tests;

public class CollectionTests
{
    private static AnimalCollection Book => AnimalCollection.Instance;

    [Fact]
    public void NewKindsAreRevealedInTurnHoweverFastThePlayerTaps()
    {
        var (first, second) = (AnimalKinds.ForDisplay(1)[0].Name, AnimalKinds.ForDisplay(1)[1].Name);
        // The second kind is in the bag twice and comes first, so the test covers both the order
        // and the duplicate.
        using var game = TestGame.Start(new SavedPark(cages: 2).WithShowcase().WithBag(second, first, second));
        var (overlay, page) = (game.Find<AnimalHighlightDisplay>(), game.Find<ZoneUI>());
        var revealed = new List<string>();
        game.StandOn(game.Find<ShowcaseCage>().Zone.Position);
        game.RunUntil(() => Book.IsOpen);

        while (Book.IsOpen)
        {
            // While a reveal is pending, the player cannot walk and the book cannot be closed.
            Assert.False(PlayerController.Instance.CanReceiveInput || game.CanPress(Book._okButton));
            game.RunUntil(() => game.CanPress(overlay._unlockButton));
            Assert.Equal((1, 1), (overlay._canvasGroup.Alpha, overlay._animalPartCanvasGroup.Alpha));
            Assert.Equal(0, Book._scrollerCanvasGroup.Alpha);
            revealed.Add(overlay._animalIcon.Sprite!.Name);
            game.Press(overlay._unlockButton);
            // Taps on at once, without waiting. If another reveal is due, the loop goes round
            // again and it must still be shown in full.
            game.Press(Book._okButton);
        }

        game.RunFor(1);
        Assert.Equal([second, first], revealed);
        Assert.True(page is { animalIconA.Silhouette: null, animalIconB.Silhouette: null, animalIconC.Silhouette: not null });
        Assert.True(PlayerController.Instance.CanReceiveInput && !UIManager.IsAnyUIActive);
    }

    [Fact]
    public void ARevealScrollsToItsZoneAndRunsTheCloseActionOnce()
    {
        using var game = TestGame.Start(new SavedPark(cages: 0));
        var (overlay, slot) = (game.Find<AnimalHighlightDisplay>(), game.FindAll<ZoneUI>()[^1].animalIconC);
        var closings = 0;
        Book.SetOnHideComplete(() => closings++);
        Book.CaptureAndHighlightAnimal(AnimalKinds.Rare(Economy.StageCount).Name);
        game.PressWhenReady(overlay._unlockButton);
        game.RunUntil(() => slot.Silhouette is null, 0.85);
        // The last zone lies at the bottom of the list, where the scroll position is 0.
        Assert.Equal(0, Book.Node.Find<ScrollView>()!.VerticalPosition);
        Assert.True(Vector3.Distance(slot.Widget.Center, overlay._animalIcon.Widget.Center) < 1);

        game.Press(Book._okButton);
        // Opens and closes the book a second time: the close action was used up by the first
        // closing, so the count stays at 1.
        Book.OpenCollectionUI();
        game.PressWhenReady(Book._okButton);
        Assert.Equal(1, closings);
    }
}
