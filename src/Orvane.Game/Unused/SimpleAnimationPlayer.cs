namespace Orvane;

/// <summary>Plays one clip from its first frame on.</summary>
public sealed class SimpleAnimationPlayer : Component
{
    public required ClipPlayer clipPlayer;
    public required AnimationClip animationClip;

    protected override void OnStart() => clipPlayer.Play(animationClip);
}
