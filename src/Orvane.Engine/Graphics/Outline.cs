namespace Orvane.Engine;

/// <summary>While enabled, draws a line around the meshes on and below its node, down to the next outline.</summary>
public sealed class Outline : Component
{
    public Color Color { get; init; } = Color.White;

    /// <summary>In world units.</summary>
    public float Width { get; init; } = 0.04f;
}
