namespace Orvane.Character;

/// <summary>Keeps the cleaner's level.</summary>
public sealed class CleanerUpgradeManager : UpgradeManagerBase<Cleaner>;
