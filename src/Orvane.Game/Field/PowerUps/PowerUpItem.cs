using System.Globalization;

namespace Orvane;

/// <summary>A power-up lying on the ground. Letting go of the joystick on it opens its offer, once for each visit.</summary>
public sealed class PowerUpItem : Component
{
    public required StageCashBoostRewardData stageCashBoostRewardData;
    public required ItemEffect effect;
    public required Node uiIndicator;
    public required Node itemVisual;

    private bool _playerInside;

    protected override void OnStart()
    {
        itemVisual.MoveLocalYTo(Node.LocalPosition.Y + 1, 1).Eased(Ease.InOutSine).Yoyo();
        if (effect.type == ItemEffect.PowerUpType.CashBoost)
        {
            effect.description = stageCashBoostRewardData.GetCashBoostAmount(StageManager.Instance.CurrentStageNo)
                .ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnContactEnter(Collider other) => SetPlayerInside(other, true);

    protected override void OnContactExit(Collider other) => SetPlayerInside(other, false);

    protected override void OnUpdate()
    {
        if (!_playerInside || Input.IsHeld)
            return;
        _playerInside = false;
        ItemRewardUIController.Instance.Show(effect);
    }

    // A used item is hidden under the character's feet, so it never hears the character leave.
    protected override void OnDisable() => uiIndicator.SetScale(1);

    private void SetPlayerInside(Collider other, bool isInside)
    {
        if (!other.IsPlayer())
            return;
        _playerInside = isInside;
        uiIndicator.ScaleTo(isInside ? 1.2f : 1, 0.2f);
    }
}
