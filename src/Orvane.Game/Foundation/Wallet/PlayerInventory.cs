/*
 * Keeps the wallet as a list of items in the current run's state, where Find takes the first entry
 * of a kind. AddItem and RemoveItem both end in Change, which clamps the quantity, tells the
 * subscribers and then writes the list. LoadInventoryData replaces the list, so it has to run
 * before anything is added.
 */
namespace Orvane;

/// <summary>The player's wallet, saved after every change. All cash that enters it is doubled.</summary>
public static class PlayerInventory
{
    public const int CashMultiplier = 2;

    private const string _savekey = "PlayerInventoryData";
    private const string OldCashKey = "HasBillsAmount";
    private const int StartingCash = 50;
    private const int MostEntries = 20;

    /// <summary>Raised after every addition and removal, before the save.</summary>
    public static event Action? OnInventoryChanged
    {
        add => Run.State<State>().OnInventoryChanged += value;
        remove => Run.State<State>().OnInventoryChanged -= value;
    }

    public static List<Item> Items => Run.State<State>().Items;

    public static void LoadInventoryData()
    {
        Run.State<State>().Items = SaveData.GetCheckedList<Item>(_savekey, item => Enum.IsDefined(item.Type), MostEntries);
        foreach (var item in Items.Where(item => item.Quantity < 0))
        {
            SaveData.ReportDamage(_savekey, $"holds {item.Quantity} of {item.Type}: using 0");
            item.Quantity = 0;
        }

        // Any Cash entry, even one of 0, ends the load here, so a player who has spent everything
        // is not given the starting cash again.
        if (HasItemType(ItemType.Cash))
            return;
        // AddItem doubles this too, so the default of 50 becomes 100. The wallet is written before
        // the old key is removed, which keeps the amount from being missing in both places.
        AddItem(ItemType.Cash, SaveData.GetIntInRange(OldCashKey, StartingCash, 0, int.MaxValue));
        SaveData.Remove(OldCashKey);
    }

    public static void AddItem(ItemType itemType, int quantity)
    {
        // Change ignores a kind that has no entry, so an empty one must exist first.
        if (!HasItemType(itemType))
            Items.Add(new Item(itemType, 0));
        // Widened to long before doubling: 1,500,000,000 becomes 3,000,000,000, which Change cuts
        // to int.MaxValue instead of wrapping to a negative number.
        Change(itemType, itemType == ItemType.Cash ? (long)quantity * CashMultiplier : quantity);
    }

    /// <summary>Never refuses: removing more than is held leaves 0.</summary>
    public static void RemoveItem(ItemType itemType, int quantity) => Change(itemType, -(long)quantity);

    public static void RemoveAllItems(ItemType itemType) => RemoveItem(itemType, GetItemCount(itemType));

    public static int GetItemCount(ItemType itemType) => Find(itemType)?.Quantity ?? 0;

    public static bool HasItem(ItemType itemType) => GetItemCount(itemType) > 0;

    /// <summary>Whether the kind has an entry, even an empty one.</summary>
    public static bool HasItemType(ItemType itemType) => Find(itemType) is not null;

    public static bool HasEnoughItems(ItemType itemType, int quantity) => GetItemCount(itemType) >= quantity;

    private static Item? Find(ItemType itemType)
    {
        foreach (var item in Items)
        {
            if (item.Type == itemType)
                return item;
        }

        return null;
    }

    /// <summary>
    /// Takes a signed amount. A kind without an entry gains nothing, yet the event is still raised
    /// and the list still saved.
    /// </summary>
    private static void Change(ItemType itemType, long amount)
    {
        if (Find(itemType) is { } item)
            item.Quantity = (int)Math.Clamp(item.Quantity + amount, 0, int.MaxValue);
        Run.State<State>().OnInventoryChanged?.Invoke();
        SaveData.SetList(_savekey, Items);
        SaveData.Save();
    }

    private sealed class State
    {
        public List<Item> Items = [];
        public Action? OnInventoryChanged;
    }
}
