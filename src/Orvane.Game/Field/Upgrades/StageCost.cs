namespace Orvane;

/// <summary>One stage's prices, one for each step from a level to the next.</summary>
public sealed record StageCost(IReadOnlyList<int> levelCosts);
