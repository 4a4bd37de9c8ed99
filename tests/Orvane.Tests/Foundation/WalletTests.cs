/*
 * Checks the rules of the static wallet: what loading makes of missing, old or damaged data, how
 * cash is doubled, and where quantities stop. Start opens a scene over a given save and then loads
 * the wallet explicitly, so each test begins with those rules applied.
 */
namespace Orvane.Tests;

public class WalletTests
{
    private const string Key = "PlayerInventoryData";

    /// <summary>
    /// Without a usable cash entry the wallet starts at 100, while a stored 0 is kept and a
    /// negative becomes 0. HasBillsAmount is converted at double its value, so 300 gives 600.
    /// </summary>
    [Theory]
    [InlineData("Unrelated", "", 100)]
    [InlineData("HasBillsAmount", "300", 600)]
    [InlineData("HasBillsAmount", "-300", 0)]
    [InlineData(Key, """{"target":[{"_type":0,"_quantity":0}]}""", 0)]
    [InlineData(Key, """{"target":[null,{"_type":0,"_quantity":-5}]}""", 0)]
    [InlineData(Key, """{"target":[{"_type":1}]}""", 100)]
    [InlineData(Key, "scribble", 100)]
    public void LoadingAlwaysLeavesSoundCashAndGivesNothingTwice(string key, string stored, int cash)
    {
        using var game = Start(new() { [key] = stored });
        Assert.Equal(cash, game.Cash);

        game.Restart();
        // A second load must not convert HasBillsAmount again; that holds because the key is
        // removed once it has been used.
        PlayerInventory.LoadInventoryData();
        Assert.Equal(cash, game.Cash);
        Assert.False(SaveData.ContainsKey("HasBillsAmount"));
    }

    [Fact]
    public void OnlyCashIsDoubledAndEveryChangeIsAnnouncedAndSaved()
    {
        using var game = Start();
        var changes = 0;
        PlayerInventory.OnInventoryChanged += () => changes++;
        // Removing a ticket that is not held still announces a change, yet leaves no entry in the
        // saved text below.
        PlayerInventory.RemoveItem(ItemType.UpgradeTicket, 1);
        PlayerInventory.AddItem(ItemType.Gem, 3);
        PlayerInventory.AddItem(ItemType.Cash, 10);
        Assert.Equal(3, changes);
        Assert.True(PlayerInventory.HasEnoughItems(ItemType.Gem, 3) && !PlayerInventory.HasEnoughItems(ItemType.Gem, 4));

        game.KillAndRestart();
        // Cash is 100 + 2 × 10 = 120, while gems are added as they are.
        Assert.Equal("""{"target":[{"_type":0,"_quantity":120},{"_type":1,"_quantity":3}]}""", SaveData.GetString(Key));
    }

    [Fact]
    public void QuantitiesStayBetweenNothingAndTheLargestNumber()
    {
        using var game = Start();
        PlayerInventory.AddItem(ItemType.Cash, 2_000_000_000);
        // Doubling gives 4,000,000,000, more than an int can hold, so the quantity stops at
        // int.MaxValue instead of wrapping to a wrong number.
        Assert.Equal(int.MaxValue, game.Cash);

        PlayerInventory.RemoveAllItems(ItemType.Cash);
        PlayerInventory.RemoveItem(ItemType.Cash, 500);
        Assert.Equal(0, game.Cash);
        // The cash entry stays at quantity 0, so the type is known although there is nothing to
        // spend.
        Assert.True(PlayerInventory.HasItemType(ItemType.Cash) && !PlayerInventory.HasItem(ItemType.Cash));
    }

    private static TestGame Start(Dictionary<string, string>? save = null)
    {
        var game = TestGame.InScene(save: save);
        PlayerInventory.LoadInventoryData();
        return game;
    }
}
