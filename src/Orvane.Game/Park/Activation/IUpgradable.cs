namespace Orvane.Activation;

/// <summary>Keeps the level of something that is raised step by step. Levels count from 1.</summary>
public interface IUpgradable
{
    bool IsMaxLevel { get; }

    /// <summary>Binds the keeper to what it raises and makes its pad usable. Comes before everything else.</summary>
    void Initialize(IUpgradableEntity upgradableEntity);

    /// <summary>Raises the level by one, with effects.</summary>
    void Upgrade();

    /// <summary>Sets the level at once and in silence, at start-up.</summary>
    void RestoreUpgradeState(int level);
}
