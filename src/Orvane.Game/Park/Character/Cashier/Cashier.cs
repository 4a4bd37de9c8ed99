namespace Orvane.Character;

/// <summary>Sits at the register, which then serves its queue without the player.</summary>
public sealed class Cashier : Component
{
    private CashierAnimationController animationController => field ??= Node.Get<CashierAnimationController>();

    public void StartWorking() => animationController.PlayWorkingAnimation();

    public void StopWorking() => animationController.PlayIdleAnimation();
}
