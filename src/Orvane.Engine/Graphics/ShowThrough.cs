namespace Orvane.Engine;

/// <summary>
/// While enabled, the meshes on and below its node show as a flat figure wherever something else stands in front of them, so
/// that they are never lost from sight.
/// </summary>
public sealed class ShowThrough : Component
{
    /// <summary>The figure's fill; its edges are paler. The alpha is how much it covers what stands in front.</summary>
    public Color Color { get; init; } = Color.White.WithAlpha(0.7f);
}
