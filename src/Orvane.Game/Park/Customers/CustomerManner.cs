namespace Orvane;

/// <summary>How customers move and what their bubbles show.</summary>
public sealed class CustomerManner
{
    public required AnimationClip idleClip;
    public required AnimationClip walkClip;
    public required AnimationClip browseClip;
    public required AnimationClip carryingIdleClip;
    public required AnimationClip carryingWalkClip;

    /// <summary>Eases the flight of a taken animal.</summary>
    public required Func<float, float> customEasing;

    /// <summary>For an empty cage.</summary>
    public required Sprite exclamationSprite;

    /// <summary>For a dirty or unfed cage.</summary>
    public required Sprite crossSprite;
}
