namespace Orvane;

/// <summary>The offer, after a knock-back, to be put down right beside the rare animal.</summary>
public sealed class GuardianSkipUIController : OfferPopup<GuardianSkipUIController>
{
    private const int requiredGems = 3;

    public void Show()
    {
        if (UIManager.IsAnyUIActive)
            return;
        PlayerController.Instance.SetPlayerControl(false);
        Open(requiredGems);
    }

    protected override void Grant(string useType)
    {
        RareAnimalArea.Instance.SkipToRareAnimal();
        Analytics.LogEvent("RareAnimalArea", $"Stage{StageManager.Instance.CurrentStageNo}_Skip_{useType}");
    }

    protected override void OnClosed() => PlayerController.Instance.SetPlayerControl(true);
}
