namespace Orvane.Desktop;

/// <summary>What the renderer spends on shadows and smooth edges.</summary>
/// <param name="ShadowSize">The side of the shadow map in pixels.</param>
/// <param name="ShadowTaps">Looks at the shadow map for each pixel: 2 or 9.</param>
/// <param name="Samples">Samples for each pixel. With none, edges are smoothed in the finished picture.</param>
public sealed record Quality(int ShadowSize, int ShadowTaps, int Samples)
{
    public static readonly Quality Full = new(2048, 9, 4);
    public static readonly Quality Software = new(1024, 2, 0);

    public static Quality For(Gpu gpu) => gpu.IsSoftware ? Software : Full;
}
