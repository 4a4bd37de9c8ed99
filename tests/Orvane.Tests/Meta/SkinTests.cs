/*
 * Checks how skins are unlocked, worn, saved and announced, working through the shop's tiles and
 * its one main button. A tile is chosen first and the main button then acts on that choice, so the
 * order of the two presses matters. What is worn is read from the character itself, not from the
 * shop, and restarts show what reached the save.
 */
using static Orvane.Tests.MetaSteps;

namespace Orvane.Tests;

public class SkinTests
{
    private static SkinShop Skins => SkinShop.Instance;

    private static SkinEntryButton MainButton => Skins.enterButton.Get<SkinEntryButton>();

    private static List<SkinButtonContent> Tiles => Skins.Node.FindAll<SkinButtonContent>();

    /// <summary>
    /// Single throws unless the holder has exactly one child, so reading this also proves that the
    /// previous character was removed.
    /// </summary>
    private static string Worn => Player.Instance.characterHolder.Children.Single().Name;

    [Fact]
    public void AdvertsAndGemsUnlockAndEquip()
    {
        using var game = StartWithMenu();
        PlayerInventory.AddItem(ItemType.Gem, 14);
        game.Use(game.Menu._skinButton);
        game.Use(Tiles[1]);
        game.UseForAdvert(MainButton);
        // One advert of two leaves the old skin on; the second unlocks the new one and puts it on.
        Assert.Equal(("1/2", "Ranger"), (MainButton.buttonDesigns[1].Find<Label>()!.Text, Worn));
        game.UseForAdvert(MainButton);
        Assert.Equal("Explorer", Worn);

        game.Use(Tiles[3]);
        game.Use(MainButton);
        // The skin costs 15 gems, so 14 are one too few and nothing changes.
        Assert.Equal((14, "Explorer"), (game.Gems, Worn));
        PlayerInventory.AddItem(ItemType.Gem, 16);
        game.Use(MainButton);
        // The repeated press must not charge again: 14 + 16 - 15 leaves 15, with a single gem
        // event.
        game.Use(MainButton);
        Assert.Equal(
            ["OpenUI", "Unlock_Use_AdWatch_Skin_Index1", "Unlock_Use_Gem_Skin_Index3"],
            game.Device.Events.Where(sent => sent.ContentType == "Skin").Select(sent => sent.ItemId));

        game.KillAndRestart();
        game.Step();
        Assert.Equal((15, "Pirate"), (game.Gems, Worn));
        // In tile order: index 3 is worn and has the check, index 1 is owned but not worn and has
        // no icon, and index 2 still asks for an advert.
        Assert.Equal(
            [null, null, Icons.AdvertPlay, Icons.Check, Icons.Lock, Icons.Lock, null, Icons.Lock, Icons.Lock],
            Tiles.Select(tile => tile.typeImg.Sprite));
    }

    [Theory]
    [InlineData(6, 135, 1, 1)]
    [InlineData(7, 90, 1.2f, 1)]
    [InlineData(8, 90, 1, 0.8f)]
    public void AnEffectLastsAsLongAsItsSkinIsWorn(int skin, float sightAngle, float sales, float captureTime)
    {
        using var game = StartWithMenu(("CurrentSkin", $"{skin}"), ("Skin_Royal", "5"), ("Skin_Robot", "5"));
        Assert.Equal((sightAngle, sales, captureTime), Effects());
        game.Use(game.Menu._skinButton);
        game.Use(Tiles[0]);
        game.Use(MainButton);
        Assert.Equal((90, 1, 1), Effects());

        // The two multipliers are static and would keep a skin's value if changing skins did not
        // set them back to 1.
        static (float, float, float) Effects() =>
            (Player.Instance.fov.Angle, SkinEffectController.shopSalesMultiplier,
                AnimalCaptureIndicator.totalCaptureSpeedMultiplier);
    }

    [Fact]
    public void CustomersPayTheRoyalAFifthMore()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1).WithStock(0, 1).With("CurrentSkin", 7).With("Skin_Royal", 5));
        // One animal from a first-level cage costs 10, and 10 * 1.2 = 12.
        Assert.Equal(12, game.WaitFor<Customer>(customer => customer.CalculateTotalSaleAmount() > 0).CalculateTotalSaleAmount());
    }

    [Fact]
    public void TheBagKeepsItsAnimalsThroughAChangeOfSkin()
    {
        using var game = TestGame.Start(new SavedPark(cages: 1).WithBag(0, 0));
        game.Use(game.Menu._skinButton);
        game.Use(Tiles[6]);
        game.Use(MainButton);
        Assert.Equal(("DinoSuit", 2), (Worn, game.Bag.CurrentAnimalCount));
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("5")]
    [InlineData("99")]
    public void ASavedSkinThatIsNotOwnedIsNotWorn(string saved)
    {
        using var game = StartWithMenu(("CurrentSkin", saved));
        game.Step();
        Assert.Equal("Ranger", Worn);
    }

    [Fact]
    public void ASpecialSkinIsNewUntilItHasBeenLookedAt()
    {
        using var game = StartWithMenu();
        Assert.True(Skins.notificationBadge.IsShown);
        game.Use(game.Menu._skinButton);
        game.Use(Tiles[7]);
        game.Use(Tiles[6]);
        Assert.False(Skins.notificationBadge.IsShown);

        game.Restart();
        Assert.False(Skins.notificationBadge.IsShown);
        Skins.UnlockLoginRewardSkins(5);
        Assert.True(Skins.notificationBadge.IsShown);
        // Tile 7 was looked at earlier, yet the unlock makes it new again together with tile 8.
        Assert.Equal(Tiles[7..], Tiles.Where(tile => tile.IsNotificationBadgeVisible));
    }

    [Fact]
    public void ClosingTheCalendarGivesTheScreenBackToTheSkins()
    {
        using var game = StartWithMenu();
        game.Use(game.Menu._skinButton);
        game.Use(Tiles[8]);
        game.Use(MainButton);
        Assert.False(game.CanPress(DailyReward.Instance.claimButton) || game.CanPress(Tiles[0]));

        game.Close(DailyReward.Instance);
        // The calendar lies over the skins, so closing it must leave the screen marked as taken;
        // closing the skins too frees it.
        Assert.Equal((true, 3), (UIManager.IsAnyUIActive, PlayerInventoryDisplay.Instance._gemCanvas.SortingOrder));
        game.Close(Skins);
        Assert.Equal((false, 0), (UIManager.IsAnyUIActive, PlayerInventoryDisplay.Instance._gemCanvas.SortingOrder));
    }
}
