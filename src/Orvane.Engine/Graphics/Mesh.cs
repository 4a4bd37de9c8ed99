namespace Orvane.Engine;

/// <summary>A shape that is modelled when it is first drawn, so a headless game never pays for it. Runs share meshes.</summary>
public sealed class Mesh(Func<Geometry> build, Skeleton? skeleton = null, Func<Geometry>? buildCoarse = null)
{
    private Lazy<Geometry> geometry = new(build);

    public Geometry Geometry => geometry.Value;

    public bool IsModelled => geometry.IsValueCreated;

    public Skeleton? Skeleton => skeleton;

    /// <summary>The same shape with fewer sides to its round parts, on the same skeleton, for when it is small on the screen.</summary>
    public Mesh? Coarse { get; } = buildCoarse is null ? null : new Mesh(buildCoarse, skeleton);

    /// <summary>The meshes of a branch, apart from those that are switched off or kept out of the picture.</summary>
    public static IEnumerable<Mesh> AllDrawnIn(Node node) => node.Components
        .OfType<MeshRenderer>()
        .Select(renderer => renderer.Mesh)
        .Concat(node.Children.Where(child => child is { IsActive: true, IsDrawn: true }).SelectMany(AllDrawnIn));

    /// <summary>Gives up the shape, to be modelled again if it is needed again.</summary>
    public void Forget()
    {
        geometry = new(build);
        Coarse?.Forget();
    }
}
