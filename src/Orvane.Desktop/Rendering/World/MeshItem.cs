namespace Orvane.Desktop;

/// <summary>A mesh that is in this frame's picture, or whose shadow is.</summary>
internal struct MeshItem
{
    // Below this many vertices a draw call costs more than moving the vertices by hand.
    private const int SmallMesh = 500;

    public MeshRenderer Renderer;

    /// <summary>The renderer's mesh, or its coarse version if it is small on the screen.</summary>
    public Mesh Mesh;
    public ClipPlayer? Player;
    public Outline? Outline;
    public ShowThrough? ShowThrough;
    public Matrix4x4 World;
    public bool IsSeen;
    public bool CastsShadow;

    /// <summary>Items are drawn in rising order of this.</summary>
    public (int Group, float Rank) Order;

    /// <summary>Where its vertices begin in the stream, if it is streamed.</summary>
    public int FirstVertex;

    /// <summary>Where its indices lie in the stream.</summary>
    public (int First, int Count) Surface;

    /// <summary>The same for the triangles that cast its shadow.</summary>
    public (int First, int Count) Shadow;

    public readonly Geometry Geometry => Mesh.Geometry;

    public readonly Material Material => Renderer.Material;

    public readonly bool IsSkinned => Mesh.Skeleton is not null;

    public readonly bool IsMirrored => Renderer.Node.Scale is var scale && scale.X * scale.Y * scale.Z < 0;

    /// <summary>Whether it goes through the <see cref="MeshStream"/> in place of having a copy on the GPU.</summary>
    public readonly bool IsStreamed => IsSkinned || Geometry.Vertices.Length < SmallMesh || IsMirrored;

    /// <summary>Multiplies a normal so that the world matrix, whatever its scale, leaves it square to its surface.</summary>
    public readonly Vector3 NormalScale => Vector3.One / (Renderer.Node.Scale * Renderer.Node.Scale);
}
