/*
 * Checks a cage's upgrades and the gauge pad that offers them. Standing on the pad for about a
 * second fills the gauge and opens a popup, where gems or an advert pay for the next level. The
 * payment and level are saved at once, but the park shows the change after a camera tour, and
 * several tests look at the time between. The remaining tests cover what pauses, empties or
 * enables the pad.
 */
using Orvane.Activation;
using static Orvane.Tests.ParkSteps;

namespace Orvane.Tests;

public class CageLevelTests
{
    private static readonly Spot GaugePad = AtCage(0, StageLayout.CageGaugePad);

    private static CageUpgradeUIController Popup => CageUpgradeUIController.Instance;

    [Fact]
    public void GemsAndThenAnAdvertRaiseACageToItsLastLevel()
    {
        using var game = TestGame.Start(Park(1).WithGems(3));
        var cage = game.CageNo(0);
        OpenPopup(game);
        Assert.Equal("10 <color=#00FF00>(+5)</color>", Popup.animalPriceText.Text);
        game.Press(Popup.view.useGemsButton);
        // Paid for, yet the price stays at 10 until the camera tour has shown the cage.
        Assert.Equal(10, cage.GetCurrentPrice());
        game.SitOutTour();
        Assert.Equal((15, 0), (cage.GetCurrentPrice(), game.Gems));

        OpenPopup(game);
        Assert.False(game.CanPress(Popup.view.useGemsButton));
        game.Press(Popup.view.watchAdButton);
        game.WatchAdvert();
        game.SitOutTour();
        // Prices run 10, 15, 25; an increase of 0 marks the last level.
        Assert.Equal((25, 0), cage.GetPriceDetailsForNextLevel());
        Assert.Equal(0.9, cage.animalHolder.Position.Y, 0.001);
        // Assert.Single also proves that the earlier levels' model is gone.
        Assert.Equal(Cages.Sale(1, 3), Assert.Single(cage.cageHolder.Children).Get<MeshRenderer>().Mesh);
        Assert.Contains(("Cage", "Stage1_Index0_Upgrade_Use_AdWatch_Level3"), game.Device.Events);

        Assert.Equal(Vector3.One, cage.Node.Find<GaugeBasedActivator>()!.Node.LocalScale);
        game.StepAside();
        game.StandOn(GaugePad);
        // Twice the time the gauge needs, so a popup that was going to open would have done so.
        game.RunFor(2);
        Assert.False(Popup.IsOpen);
    }

    [Fact]
    public void ALevelIsSavedWithItsPaymentBeforeTheCameraArrives()
    {
        using var game = TestGame.Start(Park(1).WithGems(3));
        OpenPopup(game);
        game.Press(Popup.view.useGemsButton);
        game.KillAndRestart();

        Assert.Equal((15, 0), (game.CageNo(0).GetCurrentPrice(), game.Gems));
        // The level comes back from the save without replaying the upgrade's sound.
        Assert.Equal(0, game.TimesHeard(Sounds.CageUpgrade));
    }

    [Fact]
    public void ALevelBoughtDuringAnotherTourIsShownAfterIt()
    {
        using var game = TestGame.Start(Park(1).WithGems(3));
        var prices = new List<int>();
        MainCamera.Instance.OnFocusComplete += () => prices.Add(game.CageNo(0).GetCurrentPrice());
        MainCamera.Instance.FocusOnTarget(FieldSteps.Meadow.Position);
        OpenPopup(game);
        game.Press(Popup.view.useGemsButton);

        game.RunUntil(() => prices.Count == 2);
        // The first entry belongs to the meadow tour and still has the old price; the second is
        // the cage's own tour.
        Assert.Equal([10, 15], prices);
    }

    [Fact]
    public void AnAnimalInTheAirLandsOnAFloorThatHasRisenMeanwhile()
    {
        using var game = TestGame.Start(Park(1));
        var cage = game.CageNo(0);
        var animal = cage.AnimalData.Spawn(cage.Node);
        cage.SetAnimal(animal);
        // Raises the floor during the flight, so a landing height fixed at take-off would be
        // wrong.
        cage.ApplyUpgrade(3);
        game.RunUntil(() => cage.AnimalNum == 1);
        Assert.Equal(0.9, animal.Position.Y, 0.001);
    }

    [Fact]
    public void SteeringPausesTheGaugeAndLeavingClosesThePopup()
    {
        using var game = TestGame.Start(Park(1));
        game.StandOn(GaugePad);
        game.RunFor(0.5);
        game.TouchDown(new Vector2(0, -400));
        game.RunFor(2);
        game.TouchUp();
        // Half a second before steering and half after it make up the full second; the two seconds
        // of steering add nothing.
        Assert.Equal(0.5, game.RunUntil(() => Popup.IsOpen), 0.04);

        game.StepAside();
        Assert.False(Popup.IsOpen || UIManager.IsAnyUIActive);
    }

    [Fact]
    public void AnotherPanelEmptiesTheGaugeAndOutlastsLeavingThePad()
    {
        using var game = TestGame.Start(Park(1));
        game.StandOn(GaugePad);
        game.RunFor(0.5);
        UIManager.SetUIActive(true);
        game.RunFor(1);
        Assert.Equal(0, game.Find<GaugeBasedActivator>().progressGauge.Fill);

        // The flag was set by another panel, so leaving the pad must not clear it.
        game.StepAside();
        Assert.True(UIManager.IsAnyUIActive);
    }

    [Fact]
    public void GaugePadsAppearWhenTheTutorialEnds()
    {
        using var game = TestGame.Start(Park(1).AtTutorialStep(Tutorial.CollectStep));
        Assert.DoesNotContain(game.FindAll<GaugeBasedActivator>(), pad => pad.IsRunning);
        Tutorial.Instance.MoveToNextStep(Tutorial.Finished);
        game.Step(2);
        // One cage is built, so one pad runs; those of unbuilt cages stay off.
        Assert.Single(game.FindAll<GaugeBasedActivator>(), pad => pad.IsRunning);
    }

    private static void OpenPopup(TestGame game)
    {
        // Leaving first makes the next step count as a new entry, even when the character is
        // already on the pad.
        game.StepAside();
        game.StandOn(GaugePad);
        game.RunUntil(() => Popup.IsOpen, 1.1);
        game.RunFor(0.3);
    }
}
