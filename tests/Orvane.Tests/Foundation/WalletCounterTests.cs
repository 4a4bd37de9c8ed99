/*
 * Checks that a reward sent flying to the wallet counter is added once, at the end of its
 * animation or on a quit. The tests sample moments before and after payment, which falls between
 * 1.1 and 1.3 seconds.
 */
namespace Orvane.Tests;

public sealed class WalletCounterTests
{
    private static PlayerInventoryDisplay Display => PlayerInventoryDisplay.Instance;

    [Fact]
    public void ARewardIsPaidWhenItsCounterHasRolledUp()
    {
        using var game = TestGame.Start(new SavedPark(1).WithCash(10));
        var arrivals = 0;
        PlayerInventoryController.Instance.AnimateIconAndAddToInventory(ItemType.Cash, Vector3.Zero, 40, () => arrivals++);
        PlayerInventoryController.Instance.AnimateIconAndAddToInventory(ItemType.Gem, Vector3.Zero, 3);
        Assert.False(Display._gemCanvas.IsShown);

        game.RunFor(1.1);
        // The label is already rolling while the wallet still holds the old 10.
        Assert.Equal((10, 0), (game.Cash, arrivals));
        Assert.InRange(int.Parse(Display._cashText.Text), 11, 49);

        game.RunFor(0.2);
        // Cash is doubled as it is added, so 10 + 2 × 40 = 90, while the 3 gems stay 3.
        Assert.Equal((90, "90", 1), (game.Cash, Display._cashText.Text, arrivals));
        Assert.Equal(("3", true), (Display._gemText.Text, Display._gemCanvas.IsShown));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(1.1)]
    [InlineData(2)]
    public void AQuitPaysARewardExactlyOnce(double secondsInFlight)
    {
        using var game = TestGame.Start(new SavedPark(1));
        // The callback counts in the save, because a local counter could not show a call made
        // after the restart.
        PlayerInventoryController.Instance.AnimateIconAndAddToInventory(
            ItemType.Cash, Vector3.Zero, 40, () => SaveData.SetInt("Arrivals", SaveData.GetInt("Arrivals") + 1));
        game.RunFor(secondsInFlight);
        game.Restart();

        Assert.Equal((80, 1), (game.Cash, SaveData.GetInt("Arrivals")));
    }
}
