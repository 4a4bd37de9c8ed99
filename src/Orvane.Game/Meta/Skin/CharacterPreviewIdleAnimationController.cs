namespace Orvane;

/// <summary>Keeps a skin's model moving while it is on show.</summary>
public sealed class CharacterPreviewIdleAnimationController : Component
{
    public required AnimationClip idleAnimation;
    public required ClipPlayer clipPlayer;

    public void PlayIdleAnimation() => clipPlayer.Play(idleAnimation);

    public void StopIdleAnimation() => clipPlayer.Stop();
}
