/*
 * Adds the working clip to the inherited idle one, for a seated cashier.
 */
namespace Orvane;

/// <summary>The cashier's clips.</summary>
public sealed class CashierAnimationController : StaffAnimationController
{
    public required AnimationClip workingAnimation;

    public void PlayWorkingAnimation() => Play(workingAnimation);
}
