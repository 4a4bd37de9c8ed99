namespace Orvane;

/// <summary>What the wallet can hold. The numbers are saved.</summary>
public enum ItemType
{
    Cash = 0,
    Gem = 1,
    UpgradeTicket = 2,
    Skateboard = 3,
}
