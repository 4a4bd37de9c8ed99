/*
 * Offers a free unlock once the player's level reaches a requirement made from the base level, the
 * stage and the pattern. OnCreate works that out and listens for level-ups; OnStart then restores
 * a saved unlock in silence, or lights the zone if the level is already reached. Otherwise a later
 * level-up lights it. Standing still on the pad then activates the target, saves the flag, logs
 * the unlock and removes the pad.
 */
namespace Orvane.Activation;

/// <summary>A pad that unlocks its target for nothing once the player's level is high enough, and glows from then on.</summary>
public sealed class LevelBasedActivator : GroundPad
{
    private const int LevelsPerStage = 6;

    public required IActivatable activationTarget;
    public required string activationID;
    public required ActivationPattern activationPattern;
    public required int baseRequiredLevel;
    public required Label requiredLevelText;
    public required Canvas activationCanvas;
    public required Collider activatorCollider;
    public required ParticleEffect zoneHighlight;

    private int requiredLevel;

    public enum ActivationPattern
    {
        RareAnimalArea,
        NextStage,
    }

    // The canvas's own scale is that of its units, so its holder is what swells.
    protected override Node SwellingNode => activationCanvas.Node.Parent!;

    private string SaveKey => this.UnlockKey(activationID);

    private bool IsLevelReached => LevelUpUIController.Instance.CurrentLevel >= requiredLevel;

    /// <summary>
    /// With a base of 3 at stage 2, NextStage gives 3 * 2 = 6 and RareAnimalArea gives 3 + 6 = 9.
    /// At stage 1 both give the base itself.
    /// </summary>
    public int CalculateRequiredLevel(int baseLevel, int stageNo) => activationPattern switch
    {
        ActivationPattern.NextStage => baseLevel * stageNo,
        ActivationPattern.RareAnimalArea => baseLevel + LevelsPerStage * (stageNo - 1),
        _ => throw new ArgumentException("Unknown unlock pattern"),
    };

    protected override void OnCreate()
    {
        requiredLevel = CalculateRequiredLevel(baseRequiredLevel, this.StageNo());
        requiredLevelText.ShowRequiredLevel(requiredLevel);
        LevelUpUIController.Instance.OnLevelUp += HandleLevelUp;
    }

    protected override void OnStart()
    {
        var isActivated = SaveData.GetIntInRange(SaveKey, 0, 0, 1) != 0;
        // An existing entry is written back as the flag just read, while a missing one stays
        // missing.
        if (SaveData.ContainsKey(SaveKey))
            SaveFlag(isActivated);

        if (isActivated)
        {
            activationTarget.RestoreActivationState();
            Disappear();
        }
        else if (IsLevelReached)
        {
            zoneHighlight.Play();
        }
    }

    protected override IEnumerator<Wait> Visit()
    {
        // A visit that begins below the required level ends at once, so a character who levels up
        // on the pad has to step off and on again.
        if (activationTarget.IsActivated || !IsLevelReached)
            yield break;
        while (Input.IsHeld)
            yield return Wait.Frame;

        activationTarget.Activate();
        SaveFlag(true);
        this.LogUnlock(activationID);
        Disappear();
        // Comes last because it stops the very routine that is running.
        ExitTrigger();
    }

    private void HandleLevelUp(int level)
    {
        // Tests for equality, so that levels beyond the required one do not move the camera again.
        if (level != requiredLevel)
            return;
        zoneHighlight.Play();
        MainCamera.Instance.FocusOnTarget(Position);
    }

    private void SaveFlag(bool isActivated)
    {
        SaveData.SetBool(SaveKey, isActivated);
        SaveData.Save();
    }

    private void Disappear()
    {
        (activationCanvas.Enabled, activatorCollider.Enabled) = (false, false);
        zoneHighlight.Stop();
    }
}
