namespace Orvane;

/// <summary>The controls of one row of an upgrade menu.</summary>
public sealed class UpgradeMenuRow
{
    /// <summary>The row's own rectangle, which pops when the row is bought.</summary>
    public required Node panel;
    public required BaseButton buyUpgradeWithCashButton;
    public required BaseButton buyUpgradeWithAdWatchButton;
    public required Label priceText;
    public required Label maxText;
    public required Grade grade;
}
