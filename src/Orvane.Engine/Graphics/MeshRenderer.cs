namespace Orvane.Engine;

/// <summary>
/// Draws a mesh at its node. A mesh with a skeleton is posed by the nearest <see cref="ClipPlayer"/> on or above it.
/// </summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    public Mesh Mesh => mesh;

    public Material Material { get; set; } = Material.Default;
}
