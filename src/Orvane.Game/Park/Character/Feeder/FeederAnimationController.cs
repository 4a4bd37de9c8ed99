/*
 * Adds a walk with empty hands and two carrying clips to the inherited idle one; the feeder's
 * state decides which walk is played.
 */
namespace Orvane;

/// <summary>The feeder's clips.</summary>
public sealed class FeederAnimationController : StaffAnimationController
{
    public required AnimationClip walkingAnimation;
    public required AnimationClip carryIdleAnimation;
    public required AnimationClip carryWalkingAnimation;

    public void PlayWalkingAnimation() => Play(walkingAnimation);

    public void PlayCarryIdleAnimation() => Play(carryIdleAnimation);

    public void PlayCarryWalkingAnimation() => Play(carryWalkingAnimation);
}
