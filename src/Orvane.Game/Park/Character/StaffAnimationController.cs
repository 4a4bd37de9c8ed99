namespace Orvane;

/// <summary>Plays the clips of a member of staff.</summary>
public abstract class StaffAnimationController : Component
{
    public required AnimationClip idleAnimation;

    public void PlayIdleAnimation() => Play(idleAnimation);

    protected void Play(AnimationClip clip) => Node.Get<ClipPlayer>().Play(clip);
}
