/*
 * Follows animals into the bag and out to the cages, and compares what is carried, the counter's
 * text and the rows of the panel. Tests start from a saved park, often with a given bag, and clear
 * the field so that chance catches cannot disturb the counts. Restarts check that the saved state
 * agrees with what was shown.
 */
using static Orvane.Tests.FieldSteps;

namespace Orvane.Tests;

public sealed class BagTests
{
    private static List<(Sprite?, string)> Rows(TestGame game) =>
    [
        .. game.FindAll<PossessionAnimalPanel>().Where(row => row.Node.IsActiveInScene)
            .Select(row => (row.icon.Sprite, row.numText.Text)),
    ];

    [Fact]
    public void TheLastPlaceSwitchesTheSightOffEvenAfterARestartOrAChangeOfSkin()
    {
        // Eleven zeros are eleven animals of cage 0, one short of the 12 places.
        using var game = TestGame.Start(new SavedPark(2).With("Player_Capacity_Stage1", 2).WithBag(new int[11])).Cleared();
        game.Step(2);
        Assert.Equal("11/12", BagDisplay.Instance._bagText.Text);

        game.GoOutTo(Meadow);
        game.Catch(Kind(1));
        game.RunFor(0.5);
        Assert.Equal((false, "Maxed"), (Player.Instance.fov.Enabled, BagDisplay.Instance._bagText.Text));
        Localization.Current.Select("de-DE");
        game.Step(2);
        Assert.Equal("Voll", BagDisplay.Instance._bagText.Text);

        game.Restart();
        // The sight must stay off although the restart and the new skin both come after the last
        // catch.
        Player.Instance.ChangeSkin(SkinModels.Of(SkinLooks.All[1]));
        game.GoOutTo(Meadow);
        Assert.Equal((12, 12, false), (game.Bag.CurrentAnimalCount, game.Bag.MaxCapacity, Player.Instance.fov.Enabled));
        Assert.Equal(Kind(1).Name, game.Carried[^1]);
    }

    [Fact]
    public void ACageTakesOnlyItsKindAndTheStackClosesUp()
    {
        using var game = TestGame.Start(new SavedPark(2).WithBag(0, 1, 0)).Cleared();
        Assert.Equal([(Kind(0)._iconImage, "2"), (Kind(1)._iconImage, "1")], Rows(game));

        game.StepUpToCage(0);
        Assert.Equal([Kind(0).Name, Kind(1).Name], game.Carried);
        game.RunFor(0.5);

        // The animal from the upper place has moved down to the bottom one.
        Assert.Equal(Vector3.Zero, Assert.Single(game.Bag.Animals).Node.LocalPosition);
        Assert.Equal([(Kind(1)._iconImage, "1")], Rows(game));
        game.KillAndRestart();
        Assert.Equal([Kind(1).Name], game.Carried);
    }

    [Fact]
    public void AQuitDuringAReleaseLeavesEachAnimalInOnePlace()
    {
        using var game = TestGame.Start(new SavedPark(1).WithBag(0, 0, 0, 0, 0)).Cleared();
        game.StepUpToCage(0);
        game.RunFor(0.3);
        game.Restart();

        // After 0.3 s two of the five have gone over; 3 + 2 shows none lost or doubled.
        Assert.Equal((3, 2), (game.Carried.Count, game.Find<Cage>().animalHolder.Children.Count));
    }

    [Fact]
    public void ARowChangesWhenItsIconArrives()
    {
        using var game = TestGame.Start(new SavedPark(2).WithBag(AnimalKinds.ForSale(2)[0].Name, Kind(1).Name)).Cleared();
        game.GoOutTo(Meadow);
        game.Catch(Kind(0));
        game.RunFor(2.2);
        // The catch has added a row, but its number waits for the icon, which arrives between 2.2
        // and 2.6 s. The animal from ForSale(2) gets no row.
        Assert.Equal([(Kind(1)._iconImage, "1"), (Kind(0)._iconImage, "0")], Rows(game));

        game.RunFor(0.4);
        Assert.Equal([(Kind(1)._iconImage, "1"), (Kind(0)._iconImage, "1")], Rows(game));
    }

    /// <summary>
    /// Both ages fall before the icon's arrival, so the change of stage meets it under way.
    /// </summary>
    [Theory]
    [InlineData(0.8)]
    [InlineData(1.8)]
    public void AChangeOfStageEmptiesTheBagAndEndsItsIconsQuietly(double iconAge)
    {
        using var game = TestGame.Start(new SavedPark(6)).Cleared();
        game.GoOutTo(Meadow);
        game.Catch(Kind(0));
        game.RunFor(iconAge);
        game.StandOn(StageLayout.NextStageGate);
        game.WaitOutFade();

        Assert.Equal((0, "0/10"), (game.Bag.CurrentAnimalCount, BagDisplay.Instance._bagText.Text));
        Assert.Empty(Rows(game));
        Assert.Empty(game.FindAll<AnimalEffect>());
    }
}
