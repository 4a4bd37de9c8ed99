namespace Orvane.Character;

/// <summary>Keeps the feeder's level.</summary>
public sealed class FeederUpgradeManager : UpgradeManagerBase<Feeder>;
