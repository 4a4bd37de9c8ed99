namespace Orvane.Activation;

/// <summary>A pad whose gauge fills over one second of standing still, and which shows the level of what it belongs to.</summary>
public sealed class GaugeBasedActivator : GroundPad
{
    // Sixty frames add up to a hair less than a second.
    private const float Full = 0.9999f;

    public required Image progressGauge;
    public required Label levelText;
    public required Collider activationCollider;
    public required CanvasGroup maxLevelTextCanvasGroup;

    public Action? OnGaugeFilled { get; set; }

    public Action? OnGaugeExit { get; set; }

    public void UpdateLevelDisplay(int level, int maxLevel)
    {
        levelText.Enabled = level < maxLevel;
        levelText.Text = Localization.Text("CageUpgrade-Level") + level;
        maxLevelTextCanvasGroup.Alpha = level < maxLevel ? 0 : 1;
    }

    public void DisableActivator()
    {
        activationCollider.Enabled = false;
        ExitTrigger();
        ResetGauge();
    }

    protected override IEnumerator<Wait> Visit()
    {
        var accumulatedTime = 0f;
        while (!UIManager.IsAnyUIActive)
        {
            if (!Input.IsHeld)
                progressGauge.Fill = accumulatedTime += Time.Delta;
            if (accumulatedTime >= Full)
            {
                OnGaugeFilled?.Invoke();
                yield break;
            }

            yield return Wait.Frame;
        }

        ResetGauge();
    }

    protected override void OnPlayerLeft()
    {
        ResetGauge();
        OnGaugeExit?.Invoke();
    }

    private void ResetGauge() => progressGauge.Fill = 0;
}
