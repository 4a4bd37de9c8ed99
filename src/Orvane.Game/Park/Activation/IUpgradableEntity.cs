namespace Orvane;

/// <summary>Something that has a level.</summary>
public interface IUpgradableEntity
{
    /// <summary>Takes on the state of a level, whichever level it had before.</summary>
    void ApplyUpgrade(int level);
}
