namespace Orvane.Engine;

/// <summary>A shape that is modelled when it is first drawn, so a headless game never pays for it. Runs share meshes.</summary>
public sealed class Mesh(Func<Geometry> build, Skeleton? skeleton = null)
{
    private readonly Lazy<Geometry> geometry = new(build);

    public Geometry Geometry => geometry.Value;

    public bool IsModelled => geometry.IsValueCreated;

    public Skeleton? Skeleton => skeleton;
}
