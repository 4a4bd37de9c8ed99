/*
 * Offers one task row's reward, plain or doubled, and hands the choice back to that row. Show
 * remembers the row and pops the panel in; either button ends in Claim, which hides the panel and
 * calls the row's ClaimReward, the doubled one by way of AdManager. The row itself decides whether
 * anything is paid.
 */
namespace Orvane;

/// <summary>The popup that offers a task's gems, or twice as many for an advert.</summary>
public sealed class ClaimOptionsPanel : Component
{
    private const float PopTime = 0.2f;

    public required AudioClip _popupSoundRef;
    public required Node _claimOptionPanel;
    public required BaseButton _claimButton;
    public required BaseButton _claimX2Button;

    /// <summary>Holds the panel and the shade behind it.</summary>
    public required CanvasGroup _canvasGroup;

    public required Label _rewardQuantityText;

    private DailyAndWeeklyTaskUnit? _selectedTaskUnit;
    private Tween? pop;

    public void Show(DailyAndWeeklyTaskUnit taskUnit)
    {
        _selectedTaskUnit = taskUnit;
        Feedback.PlayAndVibrate(_popupSoundRef);
        _rewardQuantityText.Text = taskUnit.RewardQuantity.ToString();
        _canvasGroup.Alpha = 1;
        pop?.Kill();
        // Touch is turned on when the pop completes, not when it starts.
        pop = _claimOptionPanel.PopIn(PopTime).OnComplete(() => _canvasGroup.SetTouchable(true));
    }

    public void Hide()
    {
        // A pop left running would complete later and make the hidden panel touchable.
        pop?.Kill();
        _canvasGroup.SetTouchable(false);
        _canvasGroup.Alpha = 0;
        _claimOptionPanel.SetScale(0);
    }

    public void OnClaimButtonClicked() => Claim(isX2Claim: false);

    public void OnClaimX2ButtonClicked() => AdManager.Offer(() => Claim(isX2Claim: true));

    protected override void OnCreate()
    {
        _claimButton.onClickCallback = OnClaimButtonClicked;
        _claimX2Button.onClickCallback = OnClaimX2ButtonClicked;
    }

    private void Claim(bool isX2Claim)
    {
        Hide();
        // Hide leaves the row remembered, so this still finds it.
        _selectedTaskUnit?.ClaimReward(isX2Claim);
    }
}
