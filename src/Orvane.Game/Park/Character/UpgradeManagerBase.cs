/*
 * Counts levels from 1 and passes them to the character, which turns them into speed. Initialize
 * must run before Upgrade or RestoreUpgradeState, as both need the character.
 */
using Orvane.Activation;

namespace Orvane.Character;

/// <summary>Keeps the level of a member of staff, whose level pad it shows once there is somebody to raise.</summary>
public abstract class UpgradeManagerBase<T> : Component, IUpgradable
    where T : WalkingStaff
{
    public required int maxLevel;
    public required Template upgradeEffect;
    public required AudioClip upgradeSoundRef;
    public Node costBasedUpgraderObject = null!;

    private int currentLevel = 1;
    private T character = null!;

    public bool IsMaxLevel => currentLevel >= maxLevel;

    public void Initialize(IUpgradableEntity upgradableEntity)
    {
        character = (T)upgradableEntity;
        costBasedUpgraderObject.IsActive = true;
    }

    /// <summary>
    /// The level rises at once, but the character gets it only when the camera shows it.
    /// RevealLevel reads the level at that moment, so two quick upgrades both end at the newest
    /// one.
    /// </summary>
    public void Upgrade()
    {
        if (!IsMaxLevel)
            currentLevel++;
        After(
            Wait.Until(MainCamera.IsScreenFree),
            () => MainCamera.Instance.FollowCharacterDuringUpgrade(character.Node, RevealLevel));
    }

    public void RestoreUpgradeState(int level) => character.ApplyUpgrade(currentLevel = level);

    private void RevealLevel()
    {
        character.ApplyUpgrade(currentLevel);
        upgradeEffect.Spawn(character.Node);
        Feedback.Play(upgradeSoundRef);
    }
}
