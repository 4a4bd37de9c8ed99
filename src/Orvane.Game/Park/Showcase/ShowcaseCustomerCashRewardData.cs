namespace Orvane;

/// <summary>What a pickup that a visitor has dropped is worth on each stage.</summary>
public sealed record ShowcaseCustomerCashRewardData(IReadOnlyList<int> cashAmounts) : CashRewardData(cashAmounts);
