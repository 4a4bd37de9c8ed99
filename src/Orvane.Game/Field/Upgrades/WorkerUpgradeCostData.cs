namespace Orvane;

/// <summary>The prices of the workers' grades.</summary>
public sealed class WorkerUpgradeCostData : GradeCostData;
