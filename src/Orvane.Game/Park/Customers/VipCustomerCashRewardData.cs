namespace Orvane;

/// <summary>What a pickup that a VIP has dropped is worth on each stage.</summary>
public sealed record VipCustomerCashRewardData(IReadOnlyList<int> cashAmounts) : CashRewardData(cashAmounts);
