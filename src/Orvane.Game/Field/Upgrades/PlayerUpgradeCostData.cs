namespace Orvane;

/// <summary>The prices of the character's grades.</summary>
public sealed class PlayerUpgradeCostData : GradeCostData;
