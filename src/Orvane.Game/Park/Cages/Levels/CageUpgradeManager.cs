using Orvane.Activation;

namespace Orvane;

/// <summary>Keeps a cage's level, and offers the next one through the cage's gauge pad once the tutorial is over.</summary>
public sealed class CageUpgradeManager : LocalizedComponent, IUpgradable
{
    public required int maxLevel;
    public required Template upgradeEffect;
    public required AudioClip upgradeSoundRef;
    public required GaugeBasedActivator gaugeBasedActivator;

    public int CurrentLevel { get; private set; } = 1;

    public bool IsMaxLevel => CurrentLevel >= maxLevel;

    public Cage CageInstance { get; private set; } = null!;

    private CageVisualController cageVisualController => field ??= Node.FindAbove<CageVisualController>()!;

    public CageUpgradeConfig GetCageUpgradeConfig() => cageVisualController.GetCageUpgradeConfig();

    public void Initialize(IUpgradableEntity upgradableEntity)
    {
        CageInstance = (Cage)upgradableEntity;
        gaugeBasedActivator.OnGaugeFilled = () => CageUpgradeUIController.Instance.Show(this, GetCageUpgradeConfig());
        gaugeBasedActivator.OnGaugeExit = () => CageUpgradeUIController.Instance.Hide();
        if (Tutorial.Instance.IsCompleted)
            ShowGaugePad();
        else
            Tutorial.OnTutorialCompleted += ShowGaugePad;
    }

    /// <summary>The level is saved at once, with its payment, and shown when the camera has flown to the cage.</summary>
    public void Upgrade()
    {
        if (IsMaxLevel)
            return;
        CageInstance.SaveLevel(++CurrentLevel);

        // The gauge also fills during another tour, and two tours would fight over the camera.
        var camera = MainCamera.Instance;
        After(Wait.Until(() => !camera.IsFocusing), () => camera.FocusOnTarget(Position).OnComplete(RevealLevel));
    }

    public void RestoreUpgradeState(int level)
    {
        CurrentLevel = level;
        ApplyLevel();
    }

    protected override void Localize() => gaugeBasedActivator.UpdateLevelDisplay(CurrentLevel, maxLevel);

    private void ShowGaugePad() => gaugeBasedActivator.Node.IsActive = true;

    private void RevealLevel()
    {
        ApplyLevel();
        upgradeEffect.SpawnAt(Position);
        Feedback.Play(upgradeSoundRef);
    }

    private void ApplyLevel()
    {
        CageInstance.ApplyUpgrade(CurrentLevel);
        cageVisualController.InstantiateCage(CurrentLevel);
        Localize();
        if (IsMaxLevel)
            gaugeBasedActivator.DisableActivator();
    }
}
