/*
 * Sells one thing once: the price runs from 0 to the stage's cost, and the base pad collects cash
 * until the total covers it. At start-up a pad already paid for restores its target in silence and
 * hides. A purchase made during play goes through Complete instead, which activates the target,
 * hides the pad and logs the unlock.
 */
namespace Orvane.Activation;

/// <summary>A pad that unlocks its target for a price, and then disappears.</summary>
public sealed class CostBasedActivator : CostPad
{
    public required IActivatable activationTarget;
    public required string activationID;
    public required ContentActivationCostData activationCostData;
    public required CanvasGroup activationCanvasGroup;
    public required Collider activationCollider;

    /// <summary>Valid from creation on, before the target has been restored.</summary>
    public bool IsPaid => RemainingCost == 0;

    protected override string SaveKey => this.UnlockKey(activationID);

    /// <summary>
    /// With a cost of 300 the step is (0, 300), and a paid total of 120 leaves 180.
    /// </summary>
    protected override (int From, int To) Step => (0, activationCostData.GetActivationCost(this.StageNo()));

    protected override bool HasMoreToSell => activationTarget.IsDeactivated;

    protected override Vector3 BundleOrigin => Player.Instance.Position;

    public void SetActivationComponentsEnabled(bool isEnabled) =>
        (activationCanvasGroup.Alpha, activationCollider.Enabled) = (isEnabled ? 1 : 0, isEnabled);

    protected override void OnStart()
    {
        if (IsPaid)
        {
            activationTarget.RestoreActivationState();
            SetActivationComponentsEnabled(false);
        }

        UpdateUI();
    }

    protected override void Complete()
    {
        activationTarget.Activate();
        SetActivationComponentsEnabled(false);
        this.LogUnlock(activationID);
    }
}
