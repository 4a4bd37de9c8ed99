/*
 * Shows one cage slot as it goes from locked to built. SetActivationUI switches the unlock pad and
 * its icon together, and InstantiateCage swaps in the model of a level. Initialize must come
 * first, because InstantiateCage reads the config and animal kind that it stores.
 */
using Orvane.Activation;

namespace Orvane;

/// <summary>What a cage slot shows: its unlock pad, and then the model of the cage's level.</summary>
public sealed class CageVisualController : Component
{
    public required Image cagePanelIcon;
    public required CostBasedActivator costActivator;
    public required Node cageHolder;
    public required Node buildingSite;

    private CageUpgradeConfig cageUpgradeConfig = null!;
    private AnimalData animalData = null!;
    private Node? cageInstance;

    public void Initialize(CageUpgradeConfig config, AnimalData kind)
    {
        (cageUpgradeConfig, animalData) = (config, kind);
        cagePanelIcon.Sprite = kind._iconImage;
    }

    public CageUpgradeConfig GetCageUpgradeConfig() => cageUpgradeConfig;

    public void SetActivationUI(bool isActive)
    {
        costActivator.SetActivationComponentsEnabled(isActive);
        cagePanelIcon.Enabled = isActive;
    }

    public void InstantiateCage(int level)
    {
        buildingSite.IsActive = false;
        // The old model goes first; a level the config lacks yields no template, which leaves the
        // slot without a model.
        cageInstance?.Destroy();
        cageInstance = cageUpgradeConfig.GetCagePrefabForLevel(level)?.Spawn(cageHolder);
        cageInstance?.Find<CageBubbleIconSetter>()?.SetAnimalIcon(animalData._iconImage);
    }
}
