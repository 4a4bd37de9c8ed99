/*
 * Starts a single linear tween at creation that scales the node to afterScale and back, repeating
 * by itself.
 */
namespace Orvane;

/// <summary>Makes a button pulse without end.</summary>
public sealed class PlayButtonEffect : Component
{
    private const float PulseTime = 0.8f;

    public required Node playButtonRect;
    public required float afterScale;

    protected override void OnCreate() => playButtonRect.ScaleTo(afterScale, PulseTime).Linear().Yoyo();
}
