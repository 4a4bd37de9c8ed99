/*
 * Adds cleaning and walking clips to the inherited idle one, all played through the node's own
 * ClipPlayer.
 */
namespace Orvane;

/// <summary>The cleaner's clips.</summary>
public sealed class CleanerAnimationController : StaffAnimationController
{
    public required AnimationClip cleaningAnimation;
    public required AnimationClip walkingAnimation;

    public void PlayCleaningAnimation() => Play(cleaningAnimation);

    public void PlayWalkingAnimation() => Play(walkingAnimation);
}
