namespace Orvane;

/// <summary>Keeps a skin's model moving while it is on show.</summary>
public sealed class CharacterPreviewIdleAnimationController : Component
{
    public required AnimationClip idleAnimation;
    public required ClipPlayer clipPlayer;

    /// <summary>The model's animator is switched off, or it would choose a clip of its own.</summary>
    public void PlayIdleAnimation()
    {
        Node.TryGet<Animator>()?.Enabled = false;
        clipPlayer.Play(idleAnimation);
    }

    public void StopIdleAnimation() => clipPlayer.Stop();
}
