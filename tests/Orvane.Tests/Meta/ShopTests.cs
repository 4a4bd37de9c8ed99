/*
 * Plays through the shop's two kinds of offer, cash for gems and a daily gem for an advert, and
 * compares the wallet, the scroll position and the badges. Both tests start a game from saved
 * values and reach the panel through the menu. Quits and clock changes then check what was saved.
 */
using static Orvane.Tests.MetaSteps;

namespace Orvane.Tests;

public class ShopTests
{
    private static Shop Shop => Shop.Instance;

    private static ScrollView List => Shop.Node.Find<ScrollView>()!;

    [Fact]
    public void OffersFollowTheHighestStageAndTooFewGemsOnlyScrollTheList()
    {
        using var game = StartWithMenu(("MaxStageNo", "3"));
        PlayerInventory.AddItem(ItemType.Gem, 29);
        game.Use(game.Menu._shopButton);
        var (offers, cash) = (Shop.cashOffersUI.offerUIs, game.Cash);
        Assert.Equal(["1.6K", "3.6K", "8K"], offers.Select(offer => offer.cashText.Text));

        game.Use(offers[1].exchangeButton);
        // The offer costs 10 gems (29 to 19) and pays 7200, twice the 3.6K on its label.
        Assert.Equal((19, cash + 7200, 1), (game.Gems, game.Cash, List.VerticalPosition));
        Assert.Contains(("Shop", "Stage1_GemToCashExchange_Index1"), game.Device.Events);

        game.Use(offers[2].exchangeButton);
        // With 19 gems the third offer changes nothing in the wallet; the list merely moves from 1
        // to 0.
        Assert.Equal((19, cash + 7200, 0), (game.Gems, game.Cash, List.VerticalPosition));

        List.VerticalPosition = 1;
        game.Press(offers[0].exchangeButton);
        game.Restart();
        Assert.Equal((14, cash + 7200 + 3200), (game.Gems, game.Cash));
    }

    [Fact]
    public void TheFreeGemComesOnceADayEvenIfTheClockIsSetBack()
    {
        using var game = StartWithMenu(("TotalDaysPlayed", "7"));
        OpenAtBottom(game);
        game.UseForAdvert(Shop.baseButtonForDailyGemBonus);
        game.Use(Shop.baseButtonForDailyGemBonus);
        Assert.Equal((1, false), (game.Gems, Shop.notificationBadgeForMainMenu.IsShown));
        Assert.False(game.Find<LocalAdverts>().IsShowing);

        game.RestartAfter(days: -1);
        OpenAtBottom(game);
        Assert.False(Shop.notificationBadgeForFreeGem.Enabled);

        // Midnight passing in the running game renews the gem, although the clock went back a day
        // before.
        game.PassMidnight();
        Assert.StartsWith("23h<space=0.2em>59m", Shop.dailyGemBonusLimitedTimeText.Text);
        game.UseForAdvert(Shop.baseButtonForDailyGemBonus);
        game.RestartAfter(days: 1);
        Assert.Equal((2, true), (game.Gems, Shop.notificationBadgeForMainMenu.IsShown));
    }

    private static void OpenAtBottom(TestGame game)
    {
        game.Use(game.Menu._shopButton);
        List.VerticalPosition = 0;
    }
}
