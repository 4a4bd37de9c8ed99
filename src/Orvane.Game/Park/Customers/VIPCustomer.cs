namespace Orvane;

/// <summary>A customer who buys three animals at once and drops cash while browsing.</summary>
public sealed class VIPCustomer : Customer
{
    public const string TypeName = "VIP";

    public required Template cashPrefab;

    public override string CustomerType => TypeName;

    public override int MaxCarryCapacity => 3;

    public void ForceDropCash() => DropCash();

    protected override void OnCagePassedOver() => DropCashOnChance();

    private void DropCashOnChance()
    {
        if (Dice.Whole(0, 2) == 0)
            DropCash();
    }

    private void DropCash() => DroppedCash.Toss(cashPrefab, Node);
}
