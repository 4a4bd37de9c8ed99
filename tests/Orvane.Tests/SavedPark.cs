/*
 * Builds the saved keys for TestGame.Start through chained calls, each of which writes to this
 * dictionary and returns it. A later call replaces the value of an earlier one, which is how a
 * test overrides what the constructor sets, such as the finished tutorial.
 */
using System.Text.Json;

namespace Orvane.Tests;

/// <summary>The saved keys of a first stage that has been played past the tutorial, with an empty wallet.</summary>
public sealed class SavedPark : Dictionary<string, string>
{
    /// <summary>
    /// Cash and gems share one saved key, so the quantities are kept here and the whole list is
    /// written again at each change; WithCash(5).WithGems(2) saves both.
    /// </summary>
    private readonly Dictionary<ItemType, int> wallet = [];

    /// <param name="cages">How many sale cages are open.</param>
    public SavedPark(int cages)
    {
        // Two cages, for example, give grade 2, a holder value of 1, and Cage0 and Cage1 paid in
        // full.
        AtTutorialStep(Tutorial.Finished).WithCash(0).With("LicenseGrade", cages).With("CageHolder1", cages - 1);
        for (var index = 0; index < cages; index++)
            WithPaid($"Cage{index}", Economy.CageCosts[0][index]);
    }

    public SavedPark With(string key, object value)
    {
        this[key] = $"{value}";
        return this;
    }

    public SavedPark WithList<T>(string key, params T[] target) =>
        With(key, JsonSerializer.Serialize(new { target }, new JsonSerializerOptions { IncludeFields = true }));

    public SavedPark WithCash(int cash) => WithItem(ItemType.Cash, cash);

    public SavedPark WithGems(int gems) => WithItem(ItemType.Gem, gems);

    public SavedPark WithBag(params string[] kinds) => WithList("Bag", kinds);

    /// <summary>One animal for each of the given cages.</summary>
    public SavedPark WithBag(params int[] cages) => WithBag([.. cages.Select(cage => AnimalKinds.ForSale(1)[cage].Name)]);

    public SavedPark AtTutorialStep(int step) => With("Tutorial Clear", step);

    public SavedPark WithStock(int cage, int animals) => With($"Cage_Stage1_{cage}", animals);

    public SavedPark WithPaid(string padId, int cash) => With($"Unlock_Content_Stage1_{padId}", cash);

    public SavedPark WithShowcase() => WithPaid("ShowcaseCage", Economy.ShowcaseCosts[0]);

    /// <summary>
    /// No int price can exceed this, so the job counts as paid whatever it costs.
    /// </summary>
    public SavedPark WithHired(string job) => WithPaid(job, int.MaxValue);

    private SavedPark WithItem(ItemType type, int quantity)
    {
        wallet[type] = quantity;
        return WithList("PlayerInventoryData", [.. wallet.Select(item => new { _type = item.Key, _quantity = item.Value })]);
    }
}
